using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// Two propeller fighters side by side in one lesson: the learner chooses one, reads its info card, watches it take off
/// in a take-off view of its own, flies it, and lands it, at once or after an approach in that view.
/// </summary>
public class ZeroAndCatController : WarplaneLesson
{
    private const float Fade = 0.5f;
    private const string GearUp = "lunzishouqi";

    public SceneObject? mainLeft,
        mainRight;

    /// <summary>The two aircraft of the take-off view, and the root that carries them.</summary>
    public SceneObject? takeoffLeft,
        takeoffRight,
        takeoffPlaneMain;

    /// <summary>The info card, with a page for each aircraft.</summary>
    public SceneObject? ziliaoka;

    [RunState]
    public SceneObject? ziliaokazero,
        ziliaokacat;

    /// <summary>The common canvas: its image is the fade, its child the take-off button.</summary>
    public SceneObject? commonUICanvas;

    public float startYRotate;

    /// <summary>The world height of the flight.</summary>
    public float maxTopY = 1;

    public SceneObject? CameraTakeOffScene,
        ArCameraScene;

    [RunState]
    public SceneObject? pathModal;

    [RunState]
    public PathTween? takeoffPath;

    [RunState]
    public ClipPlayer? zeroTakeoffAni,
        catTakeoffAni;

    public SceneObject? catLuoxuanjiang,
        zeroLuoxuanjiang;

    [RunState]
    public bool isLeftShow = true;

    [RunState]
    public SceneObject? FlyingControlsCanvas;

    /// <summary>Where the take-off view's aircraft waits for a landing approach, and its turn there.</summary>
    public Vector3 landStartPosition = new(2.466797f, 72.5f, 287.2f);
    public Vector3 landStartRotate = new(0, 180, 0);

    /// <summary>The lesson scene's image or plane mode, and what plane finding hides.</summary>
    [MayBeUnset]
    public UIToggle? imagePlaneToggle;

    [MayBeUnset]
    public SceneObject? planeFindNeedHideUIs;

    protected override (float Engine, float Wind) MovingPitch => (0.8f, 0.8f);

    protected override SceneObject? InfoCard => ziliaoka;

    private ClipPlayer? ChosenTakeoffAni => isLeftShow ? zeroTakeoffAni : catTakeoffAni;

    public override void OnFound()
    {
        if (ifChuChang)
            return;
        takeoffBtn.Show();
        zlkToggle.Show();
        AddScaleRotate();
        ifChuChang = true;
        peiyin?.SceneObject.Show();
        Phase = FlightPhase.Ground;
    }

    public void onStep() { }

    public void toggleSelectChanged(bool isSelectRight)
    {
        var left = !isSelectRight;
        if (left == isLeftShow)
            return;
        ClickSound();
        isLeftShow = left;
        mainLeft?.Active = left;
        mainRight?.Active = !left;
        ziliaokazero?.Active = left;
        ziliaokacat?.Active = !left;
        foreach (var model in (ReadOnlySpan<SceneObject?>)[mainLeft, mainRight])
            model?.Node.FirstBelow<ClipPlayer>(activeOnly: false)?[GearUp]?.Speed = 100;
    }

    public void takeoffBtnClick()
    {
        if (Phase != FlightPhase.Ground)
            return;
        Phase = FlightPhase.TakingOff;
        ClickSound();
        StopNarration();
        takeoffBtn.Hide();
        ziliaoka.Hide();
        zlkToggle.Hide();
        ShowChosenTakeoff();
        CallLater(RaiseGear, 2);
        ShowTakeOffView(true);
        takeoffPath?.Restart();
    }

    public void takeoffComplate()
    {
        if (Phase != FlightPhase.TakingOff)
            return;
        ShowTakeOffView(false);
        if (takeoffPlaneMain?.Node is { } plane)
            (plane.LocalPosition, plane.LocalAngles) = (landStartPosition, landStartRotate);
        BehindFade(
            () =>
            {
                RemoveScaleRotate();
                Node.Angles = new Vector3(0, startYRotate, 0);
                Node.Position = new Vector3(0, maxTopY, 0);
                Node.LocalScale = Vector3.One;
            },
            () =>
            {
                FlyingControlsCanvas.Show();
                isTakeoff = true;
                m_EngineSoundSource?.Play();
                m_WindSoundSource?.Play();
                SpinPropellers(true);
                Phase = FlightPhase.Flying;
            },
            Fade
        );
    }

    /// <summary>Straight back to the ground; the engine's sound goes on.</summary>
    public void landBtnClick()
    {
        if (Phase != FlightPhase.Flying)
            return;
        Phase = FlightPhase.Landing;
        ClickSound();
        BehindFade(
            () =>
            {
                FlyingControlsCanvas.Hide();
                isTakeoff = false;
                Node.Angles = new Vector3(0, startYRotate, 0);
                Node.Position = Vector3.Zero;
            },
            () =>
            {
                BackOnTheGround(landed: true);
                AddScaleRotate();
                SpinPropellers(false);
            },
            Fade
        );
    }

    /// <summary>Back to the ground by an approach to the runway, seen in the take-off view.</summary>
    public void landAction()
    {
        if (Phase != FlightPhase.Flying)
            return;
        Phase = FlightPhase.Landing;
        ClickSound();
        CancelCalls();
        ShowTakeOffView(true);
        ShowChosenTakeoff();
        // The approach comes in on the wheels that the take-off folded away.
        ChosenTakeoffAni?.RewindToFirstFrame();
        FlyingControlsCanvas.Hide();
        StopLoops();
        SpinPropellers(false);
        BehindFade(
            () =>
            {
                Node.Angles = new Vector3(0, startYRotate, 0);
                Node.Position = Vector3.Zero;
            },
            () =>
            {
                isTakeoff = false;
                AddScaleRotate();
                takeoffPlaneMain
                    ?.Node.TweenLocalPosition(Vector3.Zero, 5)
                    .Eased(Ease.OutQuad)
                    .Owner(this)
                    .Then(() =>
                    {
                        BackOnTheGround(landed: true);
                        ShowTakeOffView(false);
                        takeoffPlaneMain?.Node.LocalRotation = Quaternion.Identity;
                    });
            },
            Fade
        );
    }

    public void toFightScene() => Scene.System<ShellRequests>().Open("0_LoadingScene");

    /// <summary>Back on the ground from anywhere, in the normal view with the screen clear.</summary>
    public void ImagePlaneToogle()
    {
        CancelSequence();
        takeoffPath?.Pause();
        ShowTakeOffView(false);
        planeFindNeedHideUIs?.Active = imagePlaneToggle is not { IsOn: true };
        FlyingControlsCanvas.Hide();
        isTakeoff = false;
        StopLoops();
        SpinPropellers(false);
        Node.Angles = new Vector3(0, startYRotate, 0);
        Node.Position = Vector3.Zero;
        AddScaleRotate();
        BackOnTheGround();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        takeoffBtn = commonUICanvas?.Node.Child("takeoffBtn")?.SceneObject;
        fadeImage = commonUICanvas?.Get<UIImage>();
        FlyingControlsCanvas = Scene.Find("FlyingCanvasParent")?.Node.Child("FlyingControlsCanvas")?.SceneObject;
        pathModal = CameraTakeOffScene?.Node.Child("lingShiTakeoffMain")?.SceneObject;
        takeoffPath = pathModal?.Get<PathTween>();
        zeroTakeoffAni = pathModal?.Node.Child("lingshiTakeoff")?.FirstBelow<ClipPlayer>(activeOnly: false);
        catTakeoffAni = pathModal?.Node.Child("diyumaoTakeoff")?.FirstBelow<ClipPlayer>(activeOnly: false);
        ziliaokazero = ziliaoka?.Node.Child("ziliaokalingshi")?.SceneObject;
        ziliaokacat = ziliaoka?.Node.Child("ziliaokacat")?.SceneObject;
        OnFound();
    }

    /// <summary>The button sound; the take-off button and the fade were found at creation.</summary>
    protected override void OnFirstFrame() => commonBtnAudio = Scene.Find("CommonAudioManager")?.Get<SoundSource>();

    private void RaiseGear() => ChosenTakeoffAni?.Play(GearUp);

    /// <summary>Only the chosen aircraft takes off: with both shown, a change of choice sent up two.</summary>
    private void ShowChosenTakeoff()
    {
        takeoffLeft?.Active = isLeftShow;
        takeoffRight?.Active = !isLeftShow;
    }

    private void ShowTakeOffView(bool shown)
    {
        ArCameraScene?.Active = !shown;
        CameraTakeOffScene?.Active = shown;
    }

    private void BackOnTheGround(bool landed = false)
    {
        takeoffBtn.Show();
        ziliaoka.Hide();
        zlkToggle.Show();
        Phase = FlightPhase.Ground;
        HasLanded |= landed;
    }

    private void SpinPropellers(bool spinning)
    {
        foreach (var propeller in (ReadOnlySpan<SceneObject?>)[zeroLuoxuanjiang, catLuoxuanjiang])
        {
            if (propeller is null)
                continue;
            if (spinning && propeller.Get<luoxuanjiangRotate>() is not { IsDestroyed: false })
                propeller.Add(new luoxuanjiangRotate());
            else if (!spinning)
                propeller.Get<luoxuanjiangRotate>()?.DiscardNow();
        }
    }
}
