namespace Tavro.App.Character;

/// <summary>Something that happens at a moment of a demonstration: to tags, to objects and to a clip.</summary>
public abstract class Cue<TClip, TTag, TObject>
{
    /// <summary>Of a clip cue: 0 at the start, 1 at its frame, 2 the same but holding the clip there, 3 at the end.</summary>
    public int callbackType = -1;

    /// <summary>The clip to play or resume.</summary>
    public TClip? animal;
    public TTag[] tagArray = [];
    public TObject[] uiObjectArray = [];

    /// <summary>1 switches the cue off.</summary>
    public int stopUse;

    internal bool IsInUse => stopUse != 1;
}
