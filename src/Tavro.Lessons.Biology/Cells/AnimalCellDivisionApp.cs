namespace Tavro.App.Character;

/// <summary>
/// The five phases of an animal cell's division in a row. After a phase that OK started, the cycle that follows the
/// learner's silence begins with the next phase.
/// </summary>
public class AnimalCellDivisionApp : PhaseCarousel
{
    /// <summary>The five phase models, each with its highlight outline.</summary>
    public SceneObject?[] zhouqiSceneObjects = [];

    /// <summary>The five phase animations: object i plays its clip "a" + (i + 1) when shown.</summary>
    public SceneObject?[] zhouqiAniSceneObjects = [];

    /// <summary>OK has started the chosen phase.</summary>
    [RunState]
    public bool currentComplete;

    protected override SceneObject?[] Models => zhouqiSceneObjects;

    protected override SceneObject?[] Animations => zhouqiAniSceneObjects;

    public override void ClickApp()
    {
        currentComplete = false;
        base.ClickApp();
    }

    public override void doAutoPlayBegin()
    {
        if (currentComplete)
            currentModel++;
        currentComplete = false;
        base.doAutoPlayBegin();
    }

    public override void stopAutoPlay()
    {
        base.stopAutoPlay();
        currentComplete = false;
    }

    protected override void PlayChosen()
    {
        currentComplete = true;
        base.PlayChosen();
    }
}
