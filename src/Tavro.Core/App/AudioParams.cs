namespace Tavro.Core;

/// <summary>The argument of a clip event that plays a sound. Text with too few pieces gives an empty record.</summary>
public struct AudioParams()
{
    public bool isLoop;
    public string audioName = "";

    /// <summary>"name; 1" loops, "name; 0" does not.</summary>
    public static AudioParams ParsePlayAudioParam(string? param) =>
        AnimParams.Pieces(param) is [var name, var loop, ..]
            ? new() { audioName = name, isLoop = loop.ToInt32() == 1 }
            : new();
}
