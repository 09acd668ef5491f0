namespace Tavro.App;

/// <summary>A compass construction whose steps play clips of "anim" at fixed speeds: a move within Concept only plays
/// the next clip, and the model grows in only when a step is entered afresh.</summary>
public abstract class CompassClipController(int clips) : ClipStepAppController(clips)
{
    /// <summary>The compass, on the grid's points.</summary>
    public SceneNode? yuangiu;

    /// <summary>The App model's clips.</summary>
    public ClipPlayer? a;

    /// <summary>Needle mode: the direction pad that moves the compass, with Confirm.</summary>
    public MIIToggle? mZJian;

    /// <summary>The grid's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    protected override void Move(int from, int to)
    {
        if (from == 0)
            ClickConcept();
        else
            base.ShowDisplay(to);
    }

    public override void ClickApp()
    {
        yuangiu?.KillTweens();
        base.ClickApp();
    }
}
