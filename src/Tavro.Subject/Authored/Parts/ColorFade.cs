namespace Tavro.App.Character;

/// <summary>Fades something from its first colour to a target, in one second.</summary>
public abstract class ColorFade : ScriptComponent
{
    /// <summary>The target colour, from 0 to 255.</summary>
    public float r,
        g,
        b;

    /// <summary>For how long the colour is updated. Below a second it stops short of the target.</summary>
    public float ChangeTimeLength = 1.5f;

    /// <summary>Seconds since the fade started.</summary>
    private float t;
    private Color? orgColor;

    /// <summary>A fade is running, or has run.</summary>
    private bool bChange;

    /// <summary>Null while there is nothing to colour.</summary>
    protected abstract Color? CurrentColor { get; }

    public void reStart() => (t, bChange) = (0, true);

    public void resetColor()
    {
        if (bChange && orgColor is { } original)
            Paint(original);
        bChange = false;
    }

    protected abstract void Paint(Color color);

    protected abstract float TargetAlpha(Color original);

    protected override void OnFirstFrame() => orgColor = CurrentColor;

    protected override void OnEveryFrame()
    {
        if (!bChange || orgColor is not { } original)
            return;
        t += Clock.Delta;
        if (t < ChangeTimeLength)
            Paint(Color.Mix(original, Color.FromBytes(r, g, b) with { A = TargetAlpha(original) }, t));
    }
}
