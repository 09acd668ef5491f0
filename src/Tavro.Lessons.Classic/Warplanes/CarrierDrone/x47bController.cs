namespace Tavro.Classic;

/// <summary>
/// A carrier-based drone: shown and turned on the ground, it takes off from a small carrier along a path and climbs
/// away; in the air the learner fires at a practice target, freely or aimed; and it comes back to land on the deck.
/// </summary>
public class x47bController : WarplaneLesson
{
    private const string ShowClip = "showState";
    private const string TakeOffClip = "takeoff";
    private const float OnDeckScale = 0.1054007f;
    private const float EngineRamp = 0.3f;
    private const float WindRamp = 0.15f;
    private const float RunwayRamp = 0.3f;
    private const float SilentDistance = 100;

    private static readonly Vector3 DeckStart = new(-0.4878f, 0.1159f, -0.023f);

    public x47bController() => arY = -0.5f;

    /// <summary>The local z of the aircraft in flight in AR.</summary>
    public float fixZ;

    /// <summary>The yaw that the aircraft turns back to on the ground, and its local height in flight.</summary>
    public float startRotateY;
    public float MaxTopY = 1;

    /// <summary>The small aircraft carrier that it takes off from and lands on.</summary>
    public SceneObject? hangmu;

    /// <summary>Its take-off path, on its own object.</summary>
    [RunState]
    public PathTween? qifeiPath;

    /// <summary>A node whose turn the placement clears.</summary>
    [MayBeUnset]
    public SceneNode? imageTarget;

    /// <summary>The practice target, its intact look, and the wreck copied at each hit.</summary>
    [MayBeUnset]
    public SceneObject? lingshiTarget;

    [MayBeUnset]
    public SceneObject? hitTarget;
    public SceneObject? Target_wasHit;

    /// <summary>The aircraft's missile launchers.</summary>
    public Launcher[] launch = [];

    /// <summary>0 free fire, 1 aimed fire.</summary>
    [RunState]
    public int currentShotType;

    public UIImage? shotTypeImg;
    public UIButton? shotTypeBtn;

    /// <summary>The free-fire image and its pressed button, then the aimed-fire image and its pressed button.</summary>
    public Sprite[] shotTypeSprites = [];

    /// <summary>The view of the target in aimed fire, the aiming animation, the aiming mark, and the camera on the target.</summary>
    public SceneObject? renderTexture,
        miaozhunAniObj,
        miaozhunFlag,
        observeTargetCamera;

    public SceneObject? addNewTargetTip,
        targetDestoryTip;

    /// <summary>The info card, the afterburner, the flight controls and the weapons; looked up when unset.</summary>
    [MayBeUnset]
    public SceneObject? ziliaokaUI,
        afterburner,
        FlyingControlsCanvas,
        daodanParent;

    /// <summary>A deck that scrolls, with its animator, when the scene has one.</summary>
    [MayBeUnset]
    public SceneObject? runWay;

    [MayBeUnset]
    public ClipMachine? runWayAni;

    /// <summary>Set in the scene for the exhaust of <see cref="ParticleStart"/>; the lesson never changes them.</summary>
    public bool takeOffFlag,
        landFlag;

    [RunState]
    public bool isHiting;

    /// <summary>Targets shot down since take-off.</summary>
    [RunState]
    public int jiluoCount;

    private ClipPlayer? animation;
    private UIText? countjisuanText;

    protected override SceneObject? InfoCard => ziliaokaUI;

    public override void placedModel()
    {
        OnFound();
        mainModel?.LocalPosition = Vector3.Zero;
        mainModel?.LocalScale = new Vector3(0.01f);
        imageTarget?.LocalRotation = Quaternion.Identity;
    }

    public override void OnFound()
    {
        if (ifChuChang)
            return;
        ifChuChang = true;
        Phase = FlightPhase.Ground;
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 1).Owner(this);
        AddScaleRotate();
        if (isInar && showFX?.Node is { } effect)
            (effect.LocalScale, effect.LocalPosition) = (new Vector3(0.003034386f), Vector3.Zero);
        showFX.Show();
        Node.TweenAngles(new Vector3(0, 360, 0), 4, TurnMode.AddInWorld)
            .Owner(this)
            .Then(() =>
            {
                EndShowEffect();
                ziliaokaUI.Hide();
                zlkToggle.Show();
                takeoffBtn.Show();
                peiyin?.SceneObject.Show();
                animation?.Play(ShowClip);
            });
    }

    public void takeOffAction()
    {
        if (IsBusy || isTakeoff)
            return;
        ClickSound();
        StopNarration();
        animation?.StopAll();
        Phase = FlightPhase.TakingOff;
        BehindFade(
            () =>
            {
                ziliaokaUI.Hide();
                zlkToggle.Hide();
                takeoffBtn.Hide();
                RemoveScaleRotate();
                hangmu.Show();
                PoseFirstFrame(ShowClip);
                (Node.Angles, Node.LocalPosition, Node.LocalScale) = (new(0, 90, 0), DeckStart, new(OnDeckScale));
                PlayAt(ShowClip, 2);
            },
            AlongThePath
        );
    }

    public void landAction()
    {
        if (IsBusy || !isTakeoff)
            return;
        ClickSound();
        jiluoCount = 0;
        lingshiTarget.Hide();
        Phase = FlightPhase.Landing;
        BehindFade(() =>
        {
            if (isInar && mainModel is not null)
                (mainModel.LocalPosition, mainModel.LocalScale) = (Vector3.Zero, new Vector3(0.01f));
            FlyingControlsCanvas.Hide();
            daodanParent.Hide();
            hangmu.Show();
            m_WindSoundSource?.Stop();
            SetPitch(0.4f, 0.4f);
            Afterburner.Hide();
            isTakeoff = false;
            Node.TweenLocalPosition(new Vector3(0.34f, 0.264f, -0.023f), 3).Owner(this);
            Node.TweenAngles(new Vector3(0, -90, 0), 3).Owner(this);
            Node.TweenScale(new Vector3(OnDeckScale), 3).Owner(this).Then(Approach);
        });
    }

    /// <summary>Switches between free and aimed fire.</summary>
    public void setShotType()
    {
        if (currentShotType == 1)
        {
            currentShotType = 0;
            ShowShotType(0);
            miaozhunFlag.Hide();
        }
        else
        {
            currentShotType = 1;
            ShowShotType(2);
            // With the target down there is nothing to mark until the next one is up.
            if (!isHiting)
            {
                miaozhunAniObj.Show();
                miaozhunFlag.Show();
                CallLater(hidemiaozhunAniObj, 2);
            }
        }
        renderTexture?.Active = currentShotType == 1;
        foreach (var launcher in launch)
            launcher.changeDaodanType(currentShotType);
    }

    public void hidemiaozhunAniObj() => miaozhunAniObj.Hide();

    /// <summary>A shot struck the target: it goes down, and a new one comes up after a while.</summary>
    public void wasHit()
    {
        if (isHiting)
            return;
        isHiting = true;
        jiluoCount++;
        hitTarget.Hide();
        // The marks stand on the target: they go with it.
        miaozhunFlag.Hide();
        miaozhunAniObj.Hide();
        if (Target_wasHit is not null && lingshiTarget is not null)
        {
            var wreck = Target_wasHit.Copy(lingshiTarget.Node);
            wreck.Node.LocalScale = new Vector3(6.245457f, 6.245463f, 6.245463f);
            wreck.Node.LocalAngles = new Vector3(-2.964f, 10.694f, -2.498f);
            wreck.Node.LocalPosition = new Vector3(2.2f, 34.4f, 15.9f);
            wreck.Active = true;
            AimAt(wreck.Node);
        }
        observeTargetCamera?.Node.TweenLocalAngles(new Vector3(57.803f, 60.457f, 0), 3).Owner(this);
        StartRoutine(AfterTheHit());
    }

    public void onTakeoffOver() { }

    /// <summary>Back on the ground, from wherever the aircraft was.</summary>
    public void groundPlaneChangeInitLocalPosition()
    {
        CancelSequence();
        StopRoutines();
        jiluoCount = 0;
        isHiting = false;
        lingshiTarget.Hide();
        FlyingControlsCanvas.Hide();
        daodanParent.Hide();
        StopLoops();
        Afterburner.Hide();
        isTakeoff = false;
        hangmu.Hide();
        ziliaokaUI.Hide();
        zlkToggle.Show();
        takeoffBtn.Show();
        AddScaleRotate();
        (Node.Angles, Node.LocalPosition, Node.LocalScale) = (new(0, startRotateY, 0), Vector3.Zero, Vector3.One);
        Phase = FlightPhase.Ground;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (Node.Angles, Node.LocalPosition, Node.LocalScale) = (new(0, -86.715f, 0), Vector3.Zero, Vector3.One);
        ziliaokaUI ??= Scene.Find("ziliaokaMain")?.Node.Child("ziliaoka")?.SceneObject;
        qifeiPath = Get<PathTween>();
        hitTarget ??= lingshiTarget is { Node.Children.Length: > 0 } root ? root.Node.Children[0].SceneObject : null;
        countjisuanText = targetDestoryTip?.Node.Child("countText")?.Get<UIText>();
        if (Scene.Find("runwayParent")?.Node.Child("GroundRunway") is { } deck)
            (runWay, runWayAni) = (deck.SceneObject, deck.Get<ClipMachine>());
        animation = Node.Child("x-47b")?.Get<ClipPlayer>();
        FlyingControlsCanvas ??= Scene.Find("FlyingCanvasParent")?.Node.Child("FlyingControlsCanvas")?.SceneObject;
        daodanParent ??= Node.Child("daodanParent")?.SceneObject;
    }

    protected override void OnEveryFrame()
    {
        var volume = 0.1f + 0.9f * Maths.Saturate((SilentDistance - Node.Position.Length()) / SilentDistance);
        m_EngineSoundSource?.Volume = volume;
        m_WindSoundSource?.Volume = volume;
        if (!landSpeedDown)
            return;
        var step = Clock.Delta;
        if (runWayAni is { Speed: not 0 } deck)
        {
            deck.Speed = MathF.Max(deck.Speed - RunwayRamp * step, 0);
            landSpeedDown = deck.Speed > 0;
        }
        if (m_EngineSoundSource is { } engine && m_WindSoundSource is { } wind && (engine.Pitch > 0 || wind.Pitch > 0))
            SetPitch(MathF.Max(engine.Pitch - EngineRamp * step, 0), MathF.Max(wind.Pitch - WindRamp * step, 0));
    }

    private SceneObject? Afterburner => afterburner ??= Node.Child("Afterburner")?.SceneObject;

    /// <summary>Level 1 of the take-off: along the carrier's deck and off its bow.</summary>
    private void AlongThePath()
    {
        qifeiPath?.Restart();
        Debuger.Log("newTakeOffLevel");
        SetPitch(0.4f, 0.4f);
        m_EngineSoundSource?.Play();
        landSpeedUp = true;
        CallLater(Climb, qifeiPath?.Duration ?? 0);
    }

    /// <summary>Level 2: up and round, growing to full size as it comes close.</summary>
    private void Climb()
    {
        Afterburner.Show();
        isTakeoff = true;
        animation?.Play(TakeOffClip);
        Node.TweenLocalPosition(new Vector3(0, MaxTopY, 0), 4).Owner(this);
        Node.TweenAngles(new Vector3(0, 180, 0), 4).Owner(this);
        Node.TweenScale(Vector3.One, 4).Owner(this).Then(() => BehindFade(IntoTheAir));
    }

    /// <summary>Level 3: in the air, with the controls, the weapons and the target.</summary>
    private void IntoTheAir()
    {
        if (isInar && mainModel is not null)
            (mainModel.LocalScale, mainModel.LocalPosition) = (Vector3.One, new Vector3(0, arY, 0));
        hangmu.Hide();
        (Node.Angles, Node.LocalPosition, Node.LocalScale) = (
            new(0, 180, 0),
            new(0, MaxTopY, isInar ? fixZ : 0),
            Vector3.One
        );
        SetPitch(1, 1);
        m_WindSoundSource?.Play();
        FlyingControlsCanvas.Show();
        daodanParent.Show();
        landSpeedUp = false;
        Phase = FlightPhase.Flying;
        if (lingshiTarget is null)
            return;
        lingshiTarget.Show();
        ShowNewTargetTip(3);
    }

    /// <summary>The approach to the deck, the touch-down and the taxi to the parking place.</summary>
    private void Approach()
    {
        Node.TweenLocalPosition(new Vector3(-0.104f, 0.1159f, -0.023f), 3)
            .Owner(this)
            .Then(() =>
                Node.TweenLocalPosition(DeckStart, 4)
                    .Owner(this)
                    .Then(() =>
                    {
                        StopLoops();
                        landSpeedDown = true;
                        if (animation?[ShowClip] is { } show)
                        {
                            animation.Play(ShowClip);
                            (show.Speed, show.Time) = (-1, show.Length);
                        }
                        Node.TweenLocalPosition(new Vector3(-0.328f, 0.1159f, 0.077f), 4).Owner(this);
                        Node.TweenLocalAngles(new Vector3(0, 180, 0), 4).Owner(this).Then(() => BehindFade(Parked));
                    })
            );
    }

    private void Parked()
    {
        hangmu.Hide();
        ziliaokaUI.Hide();
        zlkToggle.Show();
        takeoffBtn.Show();
        AddScaleRotate();
        (Node.Angles, Node.LocalPosition, Node.LocalScale) = (new(0, startRotateY, 0), Vector3.Zero, Vector3.One);
        Phase = FlightPhase.Ground;
        HasLanded = true;
    }

    private IEnumerator<Wait> AfterTheHit()
    {
        yield return Wait.Seconds(6);
        renderTexture.Hide();
        if (currentShotType == 1)
            setShotType();
        countjisuanText?.Text = $"恭喜您，已经击落了{jiluoCount}架敌机";
        targetDestoryTip.Show();
        yield return Wait.Seconds(3);
        targetDestoryTip.Hide();
        yield return Wait.Seconds(2);
        observeTargetCamera?.Node.LocalAngles = new Vector3(15.274f, 60.457f, 0);
        hitTarget.Show();
        if (currentShotType == 1)
            miaozhunFlag.Show();
        if (lingshiTarget is not null)
            AimAt(lingshiTarget.Node);
        addNewTargetTip.Show();
        yield return Wait.Seconds(3);
        addNewTargetTip.Hide();
        isHiting = false;
    }

    private void ShowNewTargetTip(float seconds)
    {
        if (addNewTargetTip?.Node is not { } tip)
            return;
        addNewTargetTip.Show();
        tip.TweenScale(Vector3.One, seconds).Owner(this).Then(() => addNewTargetTip.Hide());
    }

    private void AimAt(SceneNode target)
    {
        foreach (var launcher in launch)
            launcher.target = target;
    }

    /// <summary>The fire-mode image, and a button whose only state sprite is the pressed one of that mode.</summary>
    private void ShowShotType(int image)
    {
        shotTypeImg?.Sprite = shotTypeSprites.At(image);
        shotTypeBtn?.PressedSprite = shotTypeSprites.At(image + 1);
    }

    private void PoseFirstFrame(string clip)
    {
        if (animation?[clip] is not { } state)
            return;
        animation.Play(clip);
        state.Time = 0;
        state.Enabled = true;
        animation.Sample();
        state.Enabled = false;
    }

    private void PlayAt(string clip, float speed)
    {
        if (animation?[clip] is not { } state)
            return;
        animation.Play(clip);
        state.Speed = speed;
    }
}
