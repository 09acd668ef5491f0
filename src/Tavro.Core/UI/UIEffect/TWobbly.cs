namespace Tavro.Core;

/// <summary>Runs a wave through the characters of the range.</summary>
public class TWobbly : TBaseEffect
{
    public bool autoUpdate = true;
    public float speed;

    /// <summary>Radians from one character to the next.</summary>
    public float density;
    public float magnitude;

    private UIText? _Text;

    public void UpdateWobble() => _Text?.MarkDirty();

    protected override void OnFirstFrame() => _Text = Get<UIText>();

    protected override void OnEveryFrame()
    {
        if (autoUpdate)
            UpdateWobble();
    }

    protected override UIVertex[] ProcessCharacters(UIVertex[] vertices, int index)
    {
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Position += new Vector3(1, magnitude * MathF.Sin(Clock.Time * speed + density * index), 1);
        return vertices;
    }
}
