namespace Tavro.App.Character;

/// <summary>What a cue does to one tag of the tag panel.</summary>
public class TagInfo
{
    public int tagIndex;

    /// <summary>1 shows the tag; anything else hides it.</summary>
    public int showFlag = 1;

    /// <summary>0 hides all other tags; anything else leaves them.</summary>
    public int otherShowFlag;
}
