namespace Tavro.App;

/// <summary>Draws the eye to an exercise's options: each label in turn glows and swells for a second.</summary>
public static class LabelWave
{
    private const float HalfSeconds = 0.5f;
    private const float Swell = 1.2f;

    public static void Start(TwoStateToggle?[] options) => Pass(Labelled(options), 0);

    /// <summary>Cuts the wave short, and leaves each label showing its toggle's state.</summary>
    public static void Stop(TwoStateToggle?[] options)
    {
        foreach (var (toggle, label) in Labelled(options))
        {
            label.KillTweens();
            label.Node.KillTweens();
            label.Color = RestColor(toggle);
            label.Node.LocalScale = Vector3.One;
        }
    }

    private static void Pass((TwoStateToggle, UIText)[] options, int index)
    {
        if (index == options.Length)
            return;
        var (toggle, label) = options[index];
        SwellsFromItsStart(label);
        label.TweenColor(toggle.onColor, HalfSeconds).Then(() => label.TweenColor(RestColor(toggle), HalfSeconds));
        label
            .Node.TweenScale(Swell, HalfSeconds)
            .Then(() => label.Node.TweenScale(1, HalfSeconds).Then(() => Pass(options, index + 1)));
    }

    /// <summary>
    /// A label that reads from its left edge swells from there, as it would grow about its middle over the box or the
    /// ring beside it. Its rectangle stays where it was.
    /// </summary>
    private static void SwellsFromItsStart(UIText label)
    {
        if (label.Node is not UIRect { Pivot.X: not 0 } rect)
            return;
        if (label.Align is not (TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft))
            return;
        var (min, max) = (rect.CornerMin, rect.CornerMax);
        rect.Pivot = rect.Pivot with { X = 0 };
        rect.CornerMin = min;
        rect.CornerMax = max;
    }

    private static Color RestColor(TwoStateToggle toggle) => toggle.isOn ? toggle.onColor : toggle.offColor;

    private static (TwoStateToggle, UIText)[] Labelled(TwoStateToggle?[] options) =>
        [
            .. from toggle in options
            let label = toggle.Alive()?.Node.FirstBelow<UIText>()
            where label is not null
            select (toggle, label),
        ];
}
