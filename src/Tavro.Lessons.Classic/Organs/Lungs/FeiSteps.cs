/*
 * Works out the breathing mode's caption and buttons from the controller's current speed and the
 * panel's state at each read, so nothing here needs resetting.
 */
namespace Tavro.Classic;

/// <summary>The lungs' steps: the introduction, the parts, and breathing at each of the three speeds.</summary>
public class FeiSteps : OrganSteps
{
    public SceneObject? breathingPanel;
    public SceneNode? breathingButton,
        faster,
        slower,
        leaveBreathing;

    private tavro_feiController Lungs => Get<tavro_feiController>()!;

    protected override string? Mode =>
        breathingPanel?.ActiveInScene == true ? $"Breathing at {Lungs.speed} km/h" : null;

    protected override string ModeCaption => Lungs.speedtext?.Text ?? "";

    protected override IEnumerable<SceneNode> ModeButtons => [.. new[] { breathingButton }.OfType<SceneNode>()];

    /// <summary>
    /// At 4 and 7 this is the faster button; at 10 upSpeed does nothing, so leaving is the way on.
    /// </summary>
    protected override SceneNode? ModeForward => Lungs.speed < 10 ? faster : leaveBreathing;

    protected override SceneNode? ModeBackward => Lungs.speed > 4 ? slower : leaveBreathing;
}
