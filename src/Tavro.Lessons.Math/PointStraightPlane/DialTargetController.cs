namespace Tavro.App;

/// <summary>
/// A target plane drawn at random, and a dial that turns a line or a plane of the figure: letting go where it stands
/// as the target asks wins, and a new target follows a while later.
/// </summary>
/// <remarks>The targets in <see cref="mian"/> are named by their angle in degrees; the clip "app" turns the node
/// <see cref="t1"/>, whose angle is read back.</remarks>
public abstract class DialTargetController : ObjectStepController
{
    /// <summary>The node whose turn is read as the angle.</summary>
    public SceneNode? t1;

    /// <summary>The target planes, each named by its angle; one is shown for each exercise.</summary>
    public SceneObject[] mian = [];

    public SceneObject? _CurrentObj { get; private set; }

    protected abstract RotarySlider? Dial { get; }

    /// <summary>Seconds from a success to the next exercise.</summary>
    protected virtual float RestartSeconds => 8;

    /// <summary>Where in the clip "app" the dial's progress holds the model.</summary>
    protected virtual float ClipTime(float progress) => progress;

    public void S(float progress)
    {
        Scrub("app", ClipTime(progress));
        Check();
    }

    /// <summary>The angle read from <see cref="t1"/> in whole degrees, with the read-outs brought up to date.</summary>
    public abstract int Check();

    /// <summary>Judges the angle reached when the learner lets go; a target of another name judges nothing.</summary>
    public void Up()
    {
        if (_CurrentObj is null || !int.TryParse(_CurrentObj.Name, out var target) || !IsTarget(target))
            return;
        Judge(target, Check());
    }

    protected abstract bool IsTarget(int target);

    /// <summary>What letting go at <paramref name="angle"/> does for that target.</summary>
    protected abstract void Judge(int target, int angle);

    public void Finish()
    {
        CloseUIView(UIPanelName.OperatePanel);
        MarkWon();
        Tip(0);
        StartRoutine(CS());
    }

    /// <summary>A new exercise, a while after a success.</summary>
    public virtual IEnumerator<Wait> CS()
    {
        yield return Wait.Seconds(RestartSeconds);
        InitCharacter();
        App();
        DOShowCharacter(isKill: false)?.Then(OpenControls);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Dial?.onValueChanged.Add(S);
        Dial?.onPointerUp.Add(Up);
        SetObjsActive(mian, false);
    }

    protected override void App()
    {
        Dial?.Init();
        ResetReadouts();
        app.Show();
        SetObjsActive(mian, false);
        _CurrentObj = mian.GetRandom();
        _CurrentObj.Show();
        Scrub("app", 0);
    }

    protected virtual void ResetReadouts() { }
}
