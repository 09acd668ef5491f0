namespace Tavro.App.Character;

/// <summary>A dial that is turned, either way, until the bar beside it is full.</summary>
public sealed class Stirring
{
    private const float StepDegrees = 10;
    private const int Steps = 72;

    private readonly CircleSlider? _dial;
    private readonly UISlider? _bar;

    /// <summary>The handle's angle at the last counted step.</summary>
    private float lastValue;

    /// <param name="pose">Gets the share of a turn at which the handle stands.</param>
    /// <param name="finished">Follows a release with the bar full.</param>
    /// <param name="counted">Follows each step that the bar counts, with the bar's new value. A full bar counts no more.</param>
    public Stirring(
        CircleSlider? dial,
        UISlider? bar,
        Action<float> pose,
        Action finished,
        Action<float>? counted = null
    )
    {
        (_dial, _bar) = (dial, bar);
        dial?.onValueChanged.Add(share =>
        {
            pose(share);
            if (MathF.Abs(dial.Angle - lastValue) < StepDegrees || bar.IsFull)
                return;
            lastValue = dial.Angle;
            bar?.Value += 1;
            counted?.Invoke(bar?.Value ?? 0);
        });
        dial?.onPointerUp.Add(() =>
        {
            if (!bar.IsFull)
                return;
            dial.Close();
            finished();
        });
    }

    public void Open()
    {
        lastValue = 0;
        _bar.Reset(Steps);
        _dial.Card.Show();
        _dial?.initAngle = 0;
        _dial?.Init();
    }
}
