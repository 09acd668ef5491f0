namespace Tavro.App;

/// <summary>
/// Scrolls the picture of its object's surface, along the picture's x or y, at a steady speed in scaled time: it
/// stands still while the lesson is paused, and each time the object is shown it starts again from no offset.
/// </summary>
public class PELMOffsetChangeAni : ScriptComponent
{
    /// <summary>The renderer on the same object; found at the first frame.</summary>
    [MayBeUnset]
    public MeshView? mr;

    [RunState]
    public float offset;

    /// <summary>Picture widths per second.</summary>
    public float scrollSpeed = 0.5f;

    /// <summary>Along the picture's x, else its y.</summary>
    public bool isXValue;

    /// <summary>The offset grows; else it shrinks.</summary>
    public bool valueOrientation = true;

    /// <summary>Scaled time when the object was last shown.</summary>
    [RunState]
    public float curtime;

    protected override void OnActivated() => curtime = Clock.Time;

    protected override void OnFirstFrame() => mr ??= Get<MeshView>();

    protected override void OnEveryFrame()
    {
        offset = (Clock.Time - curtime) * scrollSpeed;
        var value = valueOrientation ? offset : -offset;
        // The object's own copy of its material: others that share it do not scroll.
        mr?.OwnMaterial?.TextureOffset = isXValue ? new Vector2(value, 0) : new Vector2(0, value);
    }
}
