namespace Tavro.MSIC;

/// <summary>
/// A throwing game with a paper plane: the learner sets its angle, charges the throw by holding a button and lets go,
/// watches it fly and reads how far it went.
/// </summary>
public class PaperPlaneController : MachineAndSpaceCharacterBase
{
    public const string ChargeButton = "PressBtn";
    private const string FlySound = "flyaudio";
    private const string TurnSound = "adjustAngle";
    private const float PowerPerSecond = 10;
    private const float FlightTimeScale = 0.5f;

    /// <summary>The angles in order, from nose up to nose down; <see cref="jiaoduImgs"/> marks each.</summary>
    private static readonly float[] Angles = [-30, -15, 0, 30];

    public UIText? txt;
    public UIButton? up;
    public UIButton? down;

    /// <summary>The game's controls and readings.</summary>
    public SceneObject? caozuoUI;

    /// <summary>The angle buttons, put away while the plane flies.</summary>
    public SceneObject? haqiAndAdjustRotateBtns;

    /// <summary>The marks of -30, -15, 0 and 30 degrees.</summary>
    public SceneObject[] jiaoduImgs = [];

    /// <summary>The charge button's look once a plane has landed, as normal and pressed.</summary>
    public Sprite[] resetSprite = [];

    /// <summary>The charge button's look before a throw.</summary>
    public Sprite[] xuliSprite = [];

    /// <summary>What says how to charge, hidden once the plane is down.</summary>
    public SceneObject[] pressStateImgs = [];

    public UIText? maxDistanceText;
    public UIText? currentDistanceText;

    /// <summary>The plane that is thrown; its parent holds the field.</summary>
    public SceneNode? playModel;

    /// <summary>The plane on show in the other steps.</summary>
    public SceneObject? showModel;

    /// <summary>The charge button, whose picture is its child "Icon".</summary>
    public SceneObject? xuliBtn;

    public UIImage? powerStateImage;

    public float maxPowerValue = 30;
    public float minPowerValue = 10;
    public float scaleFactor = 100;
    public float mass = 0.05f;

    public float maxDistance;
    public float currentDistance;
    public float currentAngle;
    public float aniDuration = 0.5f;
    public Vector3 originaPlayModelPosition;
    public Vector3 originaPlayModelRotation;
    public bool isOnGround;
    public bool isadjusting;
    public bool isReady;
    public bool isincaozuo;
    public float currentPower;
    public float changValue;

    private Tween? caozuoTween;
    private SoundSource? otherAudio;
    private Body? playModelRb;

    private bool IsAtRest =>
        playModel is not null && Vector3.DistanceSquared(playModel.LocalPosition, originaPlayModelPosition) < 1e-10f;

    public override void InitCharacter()
    {
        SetObjActive(showModel, true);
        SetObjActive(playModel?.Parent, false);
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
        SetObjActive(caozuoUI, false);
        isincaozuo = false;
        currentAngle = 0;
        ShowAngleMark(currentAngle);
        playModel?.LocalPosition = originaPlayModelPosition;
        playModel?.LocalAngles = originaPlayModelRotation;
        resetPlayScene();
    }

    /// <summary>The game: the plane on the field, ready to be thrown.</summary>
    public override void MsicIIEvent()
    {
        DisableSwipeAndPinch();
        OpenUIView(UIPanelName.OperatePanel);
        SetObjActive(caozuoUI, true);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        isincaozuo = true;
        SetObjActive(playModel?.Parent, true);
        SetObjActive(showModel, false);
        isReady = true;
    }

    /// <summary>Turns the nose up a step: 30 to 0, then -15 and -30.</summary>
    public void upRotate()
    {
        if (currentAngle <= -30 || isadjusting)
            return;
        Turn(currentAngle <= 0 ? -15 : -30);
    }

    /// <summary>Turns the nose down a step: -30 to -15, then 0 and 30.</summary>
    public void downRotate()
    {
        if (currentAngle >= 30 || isadjusting)
            return;
        Turn(currentAngle < 0 ? 15 : 30);
    }

    /// <summary>Puts the plane back in the hand, ready for the next throw at the same angle.</summary>
    public void resetPlayScene()
    {
        playModel?.LocalPosition = originaPlayModelPosition;
        playModel?.LocalAngles = originaPlayModelRotation with { X = currentAngle };
        otherAudio?.Stop();
        currentPower = minPowerValue;
        powerStateImage?.Fill = 0;
        StopOtherEffectMusic();
        if (playModelRb is not null || playModel?.Get<Body>() is not null)
            DestroyT<Body>(playModel);
        playModelRb = null;
        isOnGround = false;
        SetObjActive(haqiAndAdjustRotateBtns, true);
        isadjusting = false;
        isReady = true;
        ShowChargeLook(xuliSprite);
        SetObjsActive(pressStateImgs, true);
        Clock.Scale = 1;
        caozuoTween?.Kill();
    }

    /// <summary>The plane has touched the ground: the distances are read out.</summary>
    public void receiveGround()
    {
        Clock.Scale = 1;
        isReady = true;
        ShowChargeLook(resetSprite);
        SetObjsActive(pressStateImgs, false);
        StopOtherEffectMusic();
        otherAudio?.Stop();
        // Both read to the centimetre the distance is worked out to, so that a whole 19 m does not stand beside 26.82.
        if (maxDistance != 0)
            maxDistanceText?.Text = $"最远：{maxDistance:0.00}m";
        if (currentDistance != 0)
            currentDistanceText?.Text = $"当前：{currentDistance:0.00}m";
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        up?.Clicked.Add(upRotate);
        down?.Clicked.Add(downRotate);
        originaPlayModelPosition = playModel?.LocalPosition ?? Vector3.Zero;
        originaPlayModelRotation = Positive(playModel?.LocalAngles ?? Vector3.Zero);
        changValue = maxPowerValue - minPowerValue;
        currentPower = minPowerValue;
        otherAudio = AddT<SoundSource>();
        if (otherAudio is not null)
            (otherAudio.Loops, otherAudio.PlaysOnActivation, otherAudio.Sound) = (true, false, GetAudioClip(FlySound));
    }

    protected override void OnEveryFrameLate()
    {
        base.OnEveryFrameLate();
        if (!isReady || !isincaozuo)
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
            Throw();
        else if (isOnGround)
            resetPlayScene();
    }

    protected override void OnDestroyed()
    {
        // A flight cut short leaves the clock at half speed.
        Clock.Scale = 1;
        base.OnDestroyed();
    }

    private void Turn(float by)
    {
        isadjusting = true;
        PlayOtherEffectMusic(TurnSound);
        var from = currentAngle;
        currentAngle += by;
        caozuoTween = playModel
            ?.TweenLocalAngles(originaPlayModelRotation with { X = currentAngle }, aniDuration)
            .Then(() =>
            {
                isadjusting = false;
                SetObjActive(jiaoduImgs.At(Array.IndexOf(Angles, currentAngle)), true);
                SetObjActive(jiaoduImgs.At(Array.IndexOf(Angles, from)), false);
            });
    }

    private void Throw()
    {
        Clock.Scale = FlightTimeScale;
        playModelRb = AddT<Body>(playModel?.SceneObject);
        if (playModelRb is not null)
            (playModelRb.Drag, playModelRb.Falls, playModelRb.Mass) = (0, true, mass);
        var p = currentPower /= scaleFactor;
        var f = Math.Clamp(powerStateImage?.Fill ?? 0, 0, 1);
        float distance = 0;
        // csharpier-ignore
        switch (currentAngle)
        {
            case 0: playModelRb?.Push(new Vector3(-50 * p, 0, 0)); Sound(1.5f, 1); distance = 8 + 12 * f; break;
            case -15: playModelRb?.Push(new Vector3(-45 * p, 15 * p, 0)); Sound(1.5f, 1); distance = 9 + 23 * f; break;
            case -30: playModelRb?.Velocity = new Vector3(-5 * p, 15 * p, 0); Sound(0.5f, 0.3f); distance = 3.2f + 4.9f * f; break;
            case 30: playModelRb?.Velocity = new Vector3(-20 * p, -15 * p, 0); Sound(1, 1); distance = 6 + 6 * f; break;
        }
        currentDistance = MathF.Round(distance, 2, MidpointRounding.ToEven);
        maxDistance = Math.Max(maxDistance, currentDistance);
        powerStateImage?.Fill = 0;
        currentPower = minPowerValue;
        isReady = false;
        SetObjActive(haqiAndAdjustRotateBtns, false);
        otherAudio?.Play();
    }

    private void Sound(float pitch, float volume)
    {
        if (otherAudio is not null)
            (otherAudio.Pitch, otherAudio.Volume) = (pitch, volume);
    }

    private void ShowAngleMark(float angle)
    {
        foreach (var (index, mark) in jiaoduImgs.Index())
            SetObjActive(mark, Angles[index] == angle);
    }

    /// <summary>The charge button's picture; its pressed look is the button's own darker tint.</summary>
    private void ShowChargeLook(Sprite[] look)
    {
        if (xuliBtn?.Node.Descendant("Icon")?.Get<UIImage>() is { } icon && look.At(0) is { } normal)
            icon.Sprite = normal;
    }

    private static Vector3 Positive(Vector3 angles) =>
        new((angles.X % 360 + 360) % 360, (angles.Y % 360 + 360) % 360, (angles.Z % 360 + 360) % 360);
}
