using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The eclipses as steps: the two choices of eclipse are the tabs, and the game is the exercise.</summary>
public class EclipseSteps : Component, ILessonSteps
{
    /// <summary>The buttons of the two eclipses.</summary>
    public SceneNode[] tabs = [];

    private MoonEclipseController Lesson => Get<MoonEclipseController>()!;

    private bool InGame => Lesson.panel is { Active: true };

    public string Place =>
        InGame ? $"Game {Lesson.trueCount}"
        : Lesson.isSelectLeft ? "Solar eclipse"
        : "Lunar eclipse";

    public bool IsExercise => InGame;

    public string Caption =>
        (
            InGame
                ? Lesson.panel?.Node.Descendant("gameTask")?.Get<UIText>()?.Text
                : (Lesson.isSelectLeft ? Lesson.rishiLines : Lesson.yueshiLines)
                    ?.Node.Descendant("caption")
                    ?.Get<Text3D>()
                    ?.Text
        ) ?? "";

    public IEnumerable<SceneNode> Tabs => tabs;

    public SceneNode? Forward => InGame ? null : Lesson.showOneSceneBtn?.Node;

    public SceneNode? Backward => InGame ? Lesson.showArSceneBtn?.Node : null;

    public bool IsWon => Lesson.trueCount >= MoonEclipseController.DropsToWin;
}
