namespace Tavro.Classic;

/// <summary>The blood-circulation lesson's steps: the introduction, the vessels, the circulation and the heart alone.</summary>
public class XueyexunhuanSteps : OrganSteps
{
    public SceneNode? circulationButton,
        heartButton,
        leaveHeart;

    private tavro_xueyexunhuanController Lesson => Get<tavro_xueyexunhuanController>()!;

    protected override string? Mode =>
        Lesson.modelMain is { Active: false } ? "The heart"
        : Lesson.btn1state ? "Circulation"
        : null;

    protected override string ModeCaption => Lesson.mainInduceText?.Text ?? "";

    protected override IEnumerable<SceneNode> ModeButtons =>
        [.. new[] { circulationButton, heartButton }.OfType<SceneNode>()];

    /// <summary>The circulation's own button stops it.</summary>
    protected override SceneNode? ModeForward => Mode == "Circulation" ? circulationButton : leaveHeart;

    protected override SceneNode? ModeBackward => ModeForward;
}
