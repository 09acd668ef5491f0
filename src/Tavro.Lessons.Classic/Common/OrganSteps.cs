using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// An organ lesson as steps: the introduction, then each knowledge point, then each special mode that a button of the
/// introduction opens. The last point and the end of a mode lead back to the introduction.
/// </summary>
public abstract class OrganSteps : Component, ILessonSteps
{
    /// <summary>Opens the knowledge points, and closes them.</summary>
    public SceneNode? openPoints,
        closePoints;

    public SceneNode? nextPoint,
        previousPoint;

    /// <summary>The text of the introduction.</summary>
    public UIText? introduction;

    public UIText? pointText;

    private OrganLesson Lesson => Get<OrganLesson>()!;

    public string Place => Lesson.PointsOpen ? $"Point {Lesson.CurrentPoint + 1}" : Mode ?? "Introduction";

    public bool IsExercise => !Lesson.PointsOpen && Mode is not null;

    public virtual bool IsOpenEnded => true;

    public virtual bool IsWon => false;

    public string Caption =>
        Lesson.PointsOpen ? pointText?.Text ?? ""
        : Mode is not null ? ModeCaption
        : introduction?.Text ?? "";

    /// <summary>The buttons of the modes come first, since the introduction that they sit on is where the points end.</summary>
    public IEnumerable<SceneNode> Tabs => [.. ModeButtons, .. new[] { openPoints }.OfType<SceneNode>()];

    public SceneNode? Forward =>
        Lesson.PointsOpen ? (Lesson.CurrentPoint < Lesson.PointCount - 1 ? nextPoint : closePoints)
        : Mode is not null ? ModeForward
        : openPoints;

    public SceneNode? Backward =>
        Lesson.PointsOpen ? (Lesson.CurrentPoint > 0 ? previousPoint : closePoints)
        : Mode is not null ? ModeBackward
        : null;

    /// <summary>The special mode that is open, if any.</summary>
    protected abstract string? Mode { get; }

    protected virtual string ModeCaption => "";

    protected virtual IEnumerable<SceneNode> ModeButtons => [];

    /// <summary>What leads on in the mode; at its end, the way out of it.</summary>
    protected virtual SceneNode? ModeForward => null;

    protected virtual SceneNode? ModeBackward => null;
}
