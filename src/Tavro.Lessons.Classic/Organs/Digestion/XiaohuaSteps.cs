/*
 * Tells the feeding mode by whether its panel is showing in the scene, and keeps no state of its
 * own.
 */
namespace Tavro.Classic;

/// <summary>The digestion lesson's steps: the introduction, the organs, and the feeding mode.</summary>
public class XiaohuaSteps : OrganSteps
{
    public SceneObject? feedingPanel;
    public SceneNode? feedingButton,
        leaveFeeding;
    public UIText? feedingText;

    protected override string? Mode => feedingPanel?.ActiveInScene == true ? "Feeding" : null;

    protected override string ModeCaption => feedingText?.Text ?? "";

    protected override IEnumerable<SceneNode> ModeButtons => [.. new[] { feedingButton }.OfType<SceneNode>()];

    /// <summary>
    /// Once a fruit is taken, the stages follow one another by tween, so forward leaves just as
    /// backward does.
    /// </summary>
    protected override SceneNode? ModeForward => leaveFeeding;

    protected override SceneNode? ModeBackward => leaveFeeding;
}
