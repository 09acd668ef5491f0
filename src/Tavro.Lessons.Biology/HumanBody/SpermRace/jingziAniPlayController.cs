/// <summary>The beat of a sperm's tail: each time the sperm is shown, its "idle" clip starts after a little while.</summary>
public class jingziAniPlayController : ApplicationBase
{
    private const string TailClip = "idle";

    /// <summary>The sperm's clips.</summary>
    [RunState]
    public ClipPlayer? ani;

    /// <summary>Seconds before the tail starts, so that the sperm do not beat in step.</summary>
    public float startDelayTime;

    public float aniSpeed = 1;

    protected override void OnCreated() => ani ??= Get<ClipPlayer>();

    protected override void OnActivated()
    {
        ani ??= Get<ClipPlayer>();
        CancelCall(Beat);
        CallLater(Beat, startDelayTime);
    }

    protected override void OnDeactivated() => CancelCall(Beat);

    private void Beat() => CharacterBase.PlayAnim(ani, TailClip, aniSpeed);
}
