namespace Tavro.App.Character;

/// <summary>A cue that fires whenever a clip passes its start, a frame or its end.</summary>
public abstract class ClipCue<TClip, TTag, TObject> : Cue<TClip, TTag, TObject>
{
    /// <summary>The clip that carries the cue.</summary>
    public string aniName = "";

    /// <summary>The cue's frame, out of <see cref="totalFrame"/>.</summary>
    public int starFrame;
    public int totalFrame;
}
