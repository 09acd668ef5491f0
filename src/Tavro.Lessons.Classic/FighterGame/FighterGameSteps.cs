using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The fighter game as one exercise: won when the sortie's last enemy is down and the learner's aircraft still flies.</summary>
public class FighterGameSteps : Component, ILessonSteps
{
    /// <summary>The task, shown while the game is played.</summary>
    public UIText? task;

    private DYMFightController? Result => Scene.Find<DYMFightController>(activeOnly: false);

    private bool IsOver => Result?.gameOverUI is { Active: true };

    public string Place => IsOver ? (IsWon ? "Won" : "Lost") : "Playing";

    public bool IsExercise => true;

    public string Caption => task?.Text ?? "";

    public IEnumerable<SceneNode> Tabs => [];

    public SceneNode? Forward => null;

    public SceneNode? Backward => null;

    public bool IsWon => IsOver && Result is { survived: true };
}
