using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The bombing run as one exercise: won once a run has hit the target.</summary>
public class BombingRunSteps : Component, ILessonSteps
{
    public UIText? task;

    private BombSight? Sight => Get<BombSight>();

    public string Place => Sight is { hit: true } ? "Hit" : "Run";

    public bool IsExercise => true;

    public string Caption => task?.Text ?? "";

    public IEnumerable<SceneNode> Tabs => [];

    public SceneNode? Forward => null;

    public SceneNode? Backward => null;

    public bool IsWon => Sight is { hit: true };
}
