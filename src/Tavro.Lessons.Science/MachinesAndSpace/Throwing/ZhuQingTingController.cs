namespace Tavro.MSIC;

/// <summary>
/// A throwing game with a bamboo dragonfly or a plastic one: the learner charges the spin by holding a button, lets go,
/// and reads how far it flew.
/// </summary>
public class ZhuQingTingController : MachineAndSpaceCharacterBase
{
    public const string ChargeButton = "PressBtn";
    private const float PowerPerSecond = 5;

    /// <summary>The spin is capped at 10 radians a second.</summary>
    private const float MaxSpin = 10 * 180 / MathF.PI;

    /// <summary>
    /// A landed toy falls over about its foot until a blade touches the grass: its stick is twice as long as a blade.
    /// </summary>
    private static readonly float LyingTilt = MathF.Atan(2);

    public UIText? txt;
    public UIButton? toCaozuoBtn;
    public SceneObject? playObjects;
    public SceneObject? showObject;
    public SceneObject? playBtn;
    public SceneObject? toggleGroup;
    public UIToggle? zqtTg;
    public UIToggle? slqtTg;
    public SceneObject? zhuQingting;
    public SceneObject? suliaoQingting;
    public MeshView? suliaoMeshRender;
    public Material[] suliaoMaterials = [];
    public SceneNode? playModel;
    public SceneObject? xuliBtn;
    public Sprite[] xuliSprite = [];
    public Sprite[] resetSprite = [];
    public SceneObject[] pressStateImgs = [];
    public UIImage? powerStateImage;
    public UIText? maxDistanceText;
    public UIText? currentDistanceText;
    public SceneObject? flyingAudio;

    public float minPowerValue = 5;
    public float maxPowerValue = 15;
    public float mass = 0.2f;
    public float scaleFactor = 100;

    /// <summary>The bamboo dragonfly is chosen, not the plastic one.</summary>
    public bool isSelectLeft = true;

    public bool isReady;
    public bool isOnGround;
    public float currentPower;
    public float changValue;
    public float currentDistance;
    public float maxDistance;
    private Body? playModelRb;
    private Vector3 originaPlayModelPosition;
    private Vector3 originaPlayModelRotation;

    private bool IsAtRest =>
        playModel is not null && Vector3.DistanceSquared(playModel.LocalPosition, originaPlayModelPosition) < 1e-10f;

    /// <summary>
    /// The distance of a throw: the charge's share of its range, less up to a tenth at random for the bamboo toy. The toy
    /// is thrown so that it comes down that far from its stand.
    /// </summary>
    public static float DistanceOf(float share, bool isBamboo, float random) =>
        MathF.Round(Math.Clamp(share - (isBamboo ? random / 10 : 0), 0, 1) * (isBamboo ? 4 : 2.3f) + 0.5f, 2);

    public override void InitCharacter()
    {
        Node.KillTweens();
        this.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
        SetObjsActive([playBtn, playObjects], false);
        SetObjActive(showObject, true);
        isReady = false;
        SetObjActive(flyingAudio, false);
    }

    public override void MsicIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        isSelectLeft = true;
        zqtTg?.IsOn = true;
        slqtTg?.IsOn = false;
        SetObjActive(zhuQingting, true);
        SetObjActive(suliaoQingting, false);
    }

    /// <summary>The toy chosen: the bamboo one on the left, the plastic one, in a colour of its three, on the right.</summary>
    public void toggleSelectChanged(bool isSelectRight)
    {
        if (isSelectLeft == !isSelectRight)
            return;
        isSelectLeft = !isSelectRight;
        SetObjActive(zhuQingting, isSelectLeft);
        SetObjActive(suliaoQingting, !isSelectLeft);
        if (isSelectRight && suliaoMeshRender is not null && suliaoMaterials.Length > 0)
            suliaoMeshRender.Material = suliaoMaterials[Chance.Between(0, Math.Min(3, suliaoMaterials.Length))];
    }

    /// <summary>The game is armed: the toy back on its stick, ready to be spun.</summary>
    public void clickcaozuo()
    {
        StopUIEffectMusic();
        SetObjsActive([playBtn, playObjects], true);
        SetObjActive(showObject, false);
        CloseUIView(UIPanelName.OperatePanel);
        (isReady, isOnGround) = (true, false);
        ShowChargeLook(xuliSprite);
        SetObjsActive(pressStateImgs, true);
        if (playModel?.Get<Body>() is not null)
            DestroyT<Body>(playModel);
        playModelRb = null;
        this.KillTweens();
        playModel?.LocalPosition = originaPlayModelPosition;
        playModel?.LocalAngles = originaPlayModelRotation;
        SetObjActive(toggleGroup, true);
        SetObjActive(flyingAudio, false);
    }

    /// <summary>The toy is down: it stops, and the distances are read out.</summary>
    public void receiveGround()
    {
        SetObjActive(flyingAudio, false);
        isReady = true;
        if (playModelRb is not null)
            (playModelRb.Velocity, playModelRb.Spin, playModelRb.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        FallOver();
        ShowChargeLook(resetSprite);
        SetObjsActive(pressStateImgs, false);
        // Both read to the centimetre the distance is worked out to, so that a round 2.8 m does not stand beside 2.35.
        if (maxDistance != 0)
            maxDistanceText?.Text = $"最远：{maxDistance:0.00}m";
        if (currentDistance != 0)
            currentDistanceText?.Text = $"当前：{currentDistance:0.00}m";
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        zqtTg?.Changed.Add(_ => toggleSelectChanged(false));
        slqtTg?.Changed.Add(_ => toggleSelectChanged(true));
        toCaozuoBtn?.Clicked.Add(clickcaozuo);
        originaPlayModelPosition = playModel?.LocalPosition ?? Vector3.Zero;
        originaPlayModelRotation = playModel?.LocalAngles ?? Vector3.Zero;
        changValue = maxPowerValue - minPowerValue;
        currentPower = minPowerValue;
    }

    protected override void OnEveryFrameLate()
    {
        base.OnEveryFrameLate();
        if (!isReady)
            return;
        var isHeld = HeldButton.IsNamedHeld(ChargeButton);
        if (isHeld && IsAtRest)
        {
            if (currentPower < maxPowerValue)
                currentPower += PowerPerSecond * Clock.Delta;
            else
                currentPower = maxPowerValue;
            powerStateImage?.Fill = Math.Clamp((currentPower - minPowerValue) / changValue, 0, 1);
        }
        else if (isHeld)
            isOnGround = true;
        else if (currentPower > minPowerValue)
            Launch();
        else if (isOnGround)
            clickcaozuo();
    }

    private void Launch()
    {
        playModelRb = AddT<Body>(playModel?.SceneObject);
        if (playModelRb is not null)
            (playModelRb.Mass, playModelRb.Falls, playModelRb.Drag, playModelRb.SpinDrag) = (mass, true, 0, 0);
        var per = isSelectLeft ? 100 : 80;
        var b = currentPower * per / scaleFactor;
        var share = (b - minPowerValue * per / scaleFactor) / ((maxPowerValue - minPowerValue) * per / scaleFactor);
        currentDistance = DistanceOf(share, isSelectLeft, Chance.Between(0f, 0.9999f));
        maxDistance = Math.Max(maxDistance, currentDistance);
        var heading = Chance.Between(0, 361) * MathF.PI / 180;
        playModelRb?.Push(new Vector3(0, 2 * b, 0));
        // Sideways just fast enough to come down as far from the stand as the distance read out.
        playModelRb?.Kick(
            new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * (SidewaysSpeed(playModelRb) * playModelRb.Mass)
        );
        // A push of 10^12 about the stick spins it up to its cap at once.
        playModelRb?.Spin = new Vector3(0, MaxSpin, 0);
        SetObjActive(toggleGroup, false);
        currentPower = minPowerValue;
        powerStateImage?.Fill = 0;
        isReady = false;
        SetObjActive(flyingAudio, true);
    }

    /// <summary>The speed across the field that takes the toy, as it rises and falls, to <see cref="currentDistance"/>.</summary>
    private float SidewaysSpeed(Body body)
    {
        var gravity = MathF.Abs(Scene.System<PhysicsSystem>().Gravity.Y);
        var height = MathF.Max(0, body.Node.Position.Y - (playObjects?.Node.Position.Y ?? 0));
        var up = body.Velocity.Y;
        var seconds = (up + MathF.Sqrt(up * up + 2 * gravity * height)) / gravity;
        return seconds > 0 ? currentDistance / seconds : 0;
    }

    private void FallOver()
    {
        if (playModel is not { } toy)
            return;
        var (upright, lying) = (
            toy.LocalRotation,
            toy.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, LyingTilt)
        );
        var share = 0f;
        Tween
            .Value(() => share, s => toy.LocalRotation = Quaternion.Slerp(upright, lying, share = s), 1, 0.45f)
            .Eased(Ease.InQuad)
            .Owner(this);
    }

    /// <summary>The charge button's picture; its pressed look is the button's own darker tint.</summary>
    private void ShowChargeLook(Sprite[] look)
    {
        if (xuliBtn?.Node.Descendant("Icon")?.Get<UIImage>() is { } icon && look.At(0) is { } normal)
            icon.Sprite = normal;
    }
}
