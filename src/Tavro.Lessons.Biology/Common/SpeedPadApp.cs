namespace Tavro.App.Character;

/// <summary>
/// A running person on a speed pad sets the pace of the heart: plus and minus change the person's speed by 1 and the
/// heart's by a quarter, between 1.5 and 9.5 for the person. The speeds carry on from one run to the next.
/// </summary>
public abstract class SpeedPadApp : BiologyCharacterApp
{
    protected const string PersonClip = "caozuo_ren";
    protected const string HeartClip = "caozuo1";

    private const float HeartStep = 0.25f;
    private const float PersonStep = 1;
    private const float PersonTop = 9;
    private const float PersonBottom = 2;

    /// <summary>The pad: "jiaBtn" (plus) and "jianBtn" (minus); its own clips hold the running person.</summary>
    public SceneObject? speedUI;

    public float fCurrentHeartSpeed = 0.5f;

    public float fCurrentRenSpeed = 0.5f;

    private UIButton? _plus;
    private UIButton? _minus;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        _plus = GetAssignChild(speedUI?.Node, "jiaBtn")?.SceneObject.Get<UIButton>();
        _minus = GetAssignChild(speedUI?.Node, "jianBtn")?.SceneObject.Get<UIButton>();
        _plus?.Clicked.Add(Faster);
        _minus?.Clicked.Add(Slower);
    }

    public abstract void reSetAniSpeed();

    protected void RunPerson() => PlayAnim(speedUI?.Get<ClipPlayer>(), PersonClip, fCurrentRenSpeed);

    private void Faster()
    {
        fCurrentHeartSpeed += HeartStep;
        fCurrentRenSpeed += PersonStep;
        _minus?.Interactable = true;
        if (fCurrentRenSpeed >= PersonTop)
            _plus?.Interactable = false;
        reSetAniSpeed();
    }

    private void Slower()
    {
        fCurrentHeartSpeed -= HeartStep;
        _plus?.Interactable = true;
        fCurrentRenSpeed -= PersonStep;
        if (fCurrentRenSpeed <= PersonBottom)
            _minus?.Interactable = false;
        reSetAniSpeed();
    }
}
