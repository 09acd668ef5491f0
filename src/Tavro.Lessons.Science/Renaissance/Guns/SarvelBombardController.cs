namespace Tavro.MSIC;

/// <summary>The learner loads the bombard with a stone ball, holds to raise the barrel, and lets go to fire it.</summary>
public class SarvelBombardController : SarvelCommonCharacterBase
{
    private const string Demonstration = "yunxing";
    private const string Loading = "fangzhi";
    private const string Aiming = "tiaozheng";
    private const float DemonstrationShot = 4.6f;
    private const float AimSpeed = 0.5f;

    /// <summary>The weakest and strongest charge, in force units, and the model scale that gets a full one.</summary>
    private const int WeakestCharge = 100;
    private const int StrongestCharge = 299;
    private const float FullChargeScale = 0.5f;

    /// <summary>The smoke and flash at the muzzle.</summary>
    public SceneObject? gun;

    /// <summary>The debris where the ball lands.</summary>
    public SceneObject? canzha;

    /// <summary>The ball as a part of the model, while it is being loaded.</summary>
    public SceneObject? paodan;

    /// <summary>The mark at the muzzle.</summary>
    [MayBeUnset]
    public SceneNode? paodanPos;

    /// <summary>The ball that is fired, with a body of its own.</summary>
    public SceneObject? replacePaodan;

    /// <summary>A fired ball is in the air.</summary>
    private bool _IsLaunching;

    private PRSRecord? _ReplaceSpherePRS;
    private Body? _ReplaceSphereRig;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _IsLaunching = false;
        Hold(_ReplaceSphereRig);
        _ReplaceSpherePRS?.ResetPRS();
        gun.Hide();
        paodan.Show();
        SetObjsActive([canzha, replacePaodan], false);
        ResetAnim(Loading);
    }

    /// <summary>The bombard fires once by itself; then the load button is the learner's.</summary>
    public override void MsicIIEvent()
    {
        PlayAnim(Demonstration);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIIIEvent()
    {
        paodan.Hide();
        base.MsicIIIEvent();
    }

    /// <summary>A ball is rolled into the barrel.</summary>
    public override void LBtnDownHandle()
    {
        SetObjsActive([canzha, replacePaodan], false);
        paodan.Show();
        PlayAnim(Loading);
    }

    /// <summary>The ball is in: the one that can fly takes its place.</summary>
    public override void ReadyFire()
    {
        paodan.Hide();
        replacePaodan.Show();
        _ReplaceSpherePRS?.ResetPRS();
    }

    /// <summary>Held: the barrel rises.</summary>
    public override void RBtnDownHandle()
    {
        DisableSwipeAndPinch();
        PlayAnim(Aiming, AimSpeed);
    }

    /// <summary>Let go: the barrel stays where it is, and the charge drives the ball out along it.</summary>
    public override void RBtnUpHandle()
    {
        _IsLaunching = true;
        StopAnim(Aiming);
        if (_ReplaceSphereRig is { } ball)
        {
            (ball.Falls, ball.IsKinematic) = (true, false);
            var charge =
                MathF.Min(Node.LocalScale.X / FullChargeScale, 1) * Chance.Between(WeakestCharge, StrongestCharge + 1);
            ball.Push(ball.Node.Forward * charge);
        }
        GunParticle();
    }

    public override void GunParticle()
    {
        gun.Hide();
        gun.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (replacePaodan is { } ball)
        {
            _ReplaceSphereRig = ball.Get<Body>();
            _ReplaceSpherePRS = new PRSRecord(ball.Node);
        }
        SetObjsActive([canzha, replacePaodan], false);
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.GunParticle), DemonstrationShot);
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
        AddAnimEvent(Loading, nameof(SarvelAnimEvent.ReadyFire), AnimEx.ClipEnd);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsLaunching || replacePaodan?.Node is not { } ball || ball.Position.Y >= Node.Position.Y)
            return;
        _IsLaunching = false;
        Hold(_ReplaceSphereRig);
        if (canzha.Show()?.Node is { } debris)
            debris.Position = ball.Position;
        replacePaodan.Hide();
        _ReplaceSpherePRS?.ResetPRS();
        EnableSwipeAndPinch();
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private static void Hold(Body? ball)
    {
        if (ball is null)
            return;
        (ball.Falls, ball.IsKinematic, ball.Velocity, ball.Spin) = (false, true, Vector3.Zero, Vector3.Zero);
    }
}
