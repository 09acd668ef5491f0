/*
 * Runs a rocket lesson from assembly to orbit. OpenAnim flies loose pieces together in a timed
 * sequence and then swaps them for the finished model. InfoHandle carries the flight: step 0
 * resets and lifts off, later steps play separation clips and change flames, and EnablePanel is
 * sent when a step's motion ends. The steps set flags that OnEveryFrame reads to ramp the flames
 * and to turn the Earth and the satellite. InitCharacter returns the scene to the placements
 * recorded in OnStart, so it has to stop whatever a step may have left running.
 */
namespace Tavro.MSIC;

/// <summary>
/// A carrier rocket: it is put together before the learner's eyes, then lifts off and drops its parts one by one in
/// the info steps, until its satellite goes round the Earth.
/// </summary>
public class ChangZhengRocketController : MachineAndSpaceCharacterBase
{
    /// <summary>
    /// Clips play at this fraction of their speed, so waits are divided by it: a clip 1.5 seconds
    /// long takes 1.5 / 0.3 = 5 seconds.
    /// </summary>
    private const float StepSpeed = 0.3f;
    private const float RampStart = 0.1f;
    /// <summary>
    /// At 10 degrees a second an orbit takes 36 seconds; the Earth's 15 make a turn in 24, and the
    /// minus sign reverses the sense about its own up axis.
    /// </summary>
    private const float OrbitDegreesPerSecond = 10;
    private const float EarthDegreesPerSecond = -15;

    public Particles? smoke;
    public Particles? cloud;
    public Particles? iFire;
    public Particles? iiFire;

    /// <summary>The main engines, which burn from the lift-off until the boosters drop.</summary>
    public Particles[] fires = [];

    /// <summary>
    /// The nodes from sate to ass4 are loose pieces seen during the assembly. Those from satellite2
    /// on belong to the finished rocket and serve as the targets the pieces fly to.
    /// </summary>
    public SceneNode? sate;
    public SceneNode? esacpe;
    public SceneNode? iir;
    public SceneNode? fair;
    public SceneNode? ass;
    public SceneNode? fair1;
    public SceneNode? fair2;
    public SceneNode? ass1;
    public SceneNode? ass2;
    public SceneNode? ass3;
    public SceneNode? ass4;
    public SceneNode? satellite2;
    public SceneObject? escapeTower;
    public SceneObject? iRocket;
    public SceneObject? iiRocket;
    public SceneObject? air;
    public SceneObject[] fairing = [];
    public SceneObject[] assistor = [];

    /// <summary>
    /// How far the ground and the pad fall away below the rocket while it climbs, so that it is seen to leave them;
    /// the rocket itself rises only as high as its tower.
    /// </summary>
    public float groundDrop;

    private SceneNode? _OpenAnim;
    private SceneNode? _Way;
    private SceneNode? _Earth;
    private SceneNode? _Plane;
    private ClipPlayer? _SatelliteAnim;
    private PRSRecord? _PlanePRS;
    private PRSRecord? _SatellitePRS;
    private bool _IsFly;
    private bool _IFire;
    private bool _IIFire;
    private bool _IsEarthRotate;
    private bool _IsRatelliteRotate;
    /// <summary>
    /// The three ramps run from 0.1 to 1 and are put back only by InitCharacter. A flame step
    /// repeated without that reset finds its ramp where it stopped.
    /// </summary>
    private float _IsFlyFlag = RampStart;
    private float _IFireFlag = RampStart;
    private float _IIFireFlag = RampStart;
    private float _OrginalStartSize;
    private Vector3 _CloudPos;
    private Vector3 _SatePos;
    private Vector3 _EsacpePos;
    private Vector3 _IirPos;
    private Vector3 _Fair1Pos;
    private Vector3 _Fair2Pos;
    private Vector3 _Ass1Pos;
    private Vector3 _Ass2Pos;
    private Vector3 _Ass3Pos;
    private Vector3 _Ass4Pos;
    private Vector3 _EarthScale = Vector3.One;
    private Vector3 _AirPos;
    /// <summary>
    /// The assembly sequence. It is killed on a reset and before a new one is built, because its
    /// last callback would otherwise hide the pieces and show the rocket at the wrong moment.
    /// </summary>
    private TweenSequence? _T;

    private bool IsAR => ModeType is ModeType.Plane_AR or ModeType.Image_AR;

    public override void InitCharacter()
    {
        StopCharacterEffectMusic();
        // Routines and tweens are stopped before anything is put back. A StepClip still waiting
        // would later hide its part and send EnablePanel, and a live tween would pull a node away
        // from its restored place.
        StopRoutines();
        StopAllAnim();
        ResetAllAnim();
        Node.KillTweens();
        _T?.Kill();
        satellite2?.KillTweens();
        _Earth?.KillTweens();
        m_Character?.KillTweens();
        cloud?.Node.KillTweens();
        air?.Node.KillTweens();
        _Plane?.KillTweens();
        (_IsFly, _IFire, _IIFire, _IsEarthRotate, _IsRatelliteRotate) = (false, false, false, false, false);
        (_IsFlyFlag, _IFireFlag, _IIFireFlag) = (RampStart, RampStart, RampStart);
        // LiftOff takes the ground out from under Node, so it has to return here before _PlanePRS
        // restores its recorded placement.
        _Plane?.MoveUnder(Node);
        SetObjsActive([cloud, smoke, iFire, iiFire], false);
        foreach (var fire in fires)
            SetObjActive(fire, false);
        // The loose pieces, the satellite, the orbit and the Earth start hidden, while the
        // finished rocket with all its parts is shown. OpenAnim reverses this for the assembly.
        SetObjsActive([iir, sate, esacpe, ass, fair, satellite2, _Way, _Earth, _OpenAnim], false);
        SetObjsActive([escapeTower, iRocket, iiRocket, air], true);
        SetObjsActive(fairing, true);
        SetObjsActive(assistor, true);
        SetObjsActive([_Plane, m_Character], true);
        _PlanePRS?.ResetPRS();
        _SatellitePRS?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        PlayAnim(ScienceAnimName.IDLE);
        _SatelliteAnim?.Play(ScienceAnimName.IDLE);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        cloud?.Node.LocalPosition = _CloudPos;
        air?.Node.LocalPosition = _AirPos;
        sate?.LocalPosition = _SatePos;
        esacpe?.LocalPosition = _EsacpePos;
        iir?.LocalPosition = _IirPos;
        fair1?.LocalPosition = _Fair1Pos;
        fair2?.LocalPosition = _Fair2Pos;
        ass1?.LocalPosition = _Ass1Pos;
        ass2?.LocalPosition = _Ass2Pos;
        ass3?.LocalPosition = _Ass3Pos;
        ass4?.LocalPosition = _Ass4Pos;
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        InitUIView(UIPanelName.AnimPanel);
        CloseUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The rocket as it stands, with its height measured.</summary>
    public override void MsicIEvent()
    {
        SetObjActive(m_Character, true);
        SetObjActive(_OpenAnim, false);
        ResetAllAnim();
        PlayAnim(ScienceAnimName.IDLE);
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);
    }

    public override void MsicIIEvent() => InfoHandle(0);

    /// <summary>
    /// Progress 0 leaves the tags and returns to animation sequence 0; any other value steps back
    /// through SwitchTagBack.
    /// </summary>
    public override void ClickLeft(int progress)
    {
        if (progress != 0)
        {
            SwitchTagBack(progress);
            return;
        }
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);
        SwitchTagSeq(NoTag);
    }

    /// <summary>
    /// Progress 1 also sends -1 as the animation sequence. Progress 0 sets tag 0 first and then
    /// replaces it with NoTag, so no tag remains selected.
    /// </summary>
    public override void ClickRight(int progress)
    {
        SwitchTagSeq(progress);
        if (progress == 1)
            SendIntMsg(CommonUIEvent.SwitchAnimSeq, -1);
        if (progress != 0)
            return;
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);
        SwitchTagSeq(NoTag);
    }

    /// <summary>The measuring marks ask for a better view: the rocket turns back to how it stood.</summary>
    public override void LookAtCamera(Vector2 dir) =>
        m_Character?.TweenLocalAngles(m_CharacterPRS?.LocalRotate ?? Vector3.Zero, 0.3f);

    /// <summary>
    /// Only step 0 resets the scene. Each later step builds on what the ones before it left, such
    /// as hidden parts and a burning flame, so they are meant to run in order. A number outside 0
    /// to 7 does nothing.
    /// </summary>
    public override void InfoHandle(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: LiftOff(); break;
            case 1:
                // Stops the lift-off ramp. It needs (1 - 0.1) / 0.2 = 4.5 seconds, and the climb
                // takes 6, so it is full by the time the climb ends.
                _IsFly = false;
                StartRoutine(StepClip("step1", escapeTower));
                break;
            case 2:
                _IFire = true;
                foreach (var fire in fires)
                    SetObjActive(fire, false);
                SetObjActive(iFire, true);
                StartRoutine(StepClip("step2", assistor));
                break;
            case 3:
                (_IFire, _IIFire) = (false, true);
                // The cloud sinks for 3 seconds and then hides itself. The target is an absolute
                // local height, lower in the AR modes, and InitCharacter restores the start from
                // _CloudPos.
                cloud?.Node.TweenLocalPositionY(IsAR ? -5.5f : -2.5f, 3).Then(() => SetObjActive(cloud, false));
                SetObjActive(iFire, false);
                SetObjsActive([iiFire, cloud], true);
                StartRoutine(StepClip("step3", iRocket));
                break;
            case 4:
                // Above the air the ground goes, and the rocket's shadow that lies on it.
                SetObjActive(air, false);
                SetObjActive(_Plane, false);
                // The satellite is shown before the clip starts, so it is already in place when
                // StepClip switches the fairing off at the end.
                SetObjActive(satellite2, true);
                StartRoutine(StepClip("step4", fairing));
                break;
            case 5:
                // The flag must be cleared before the Earth can turn: while it is set and its ramp
                // is full, OnEveryFrame returns before it reaches the turning code.
                _IIFire = false;
                StartRoutine(StepClip("step5", iiRocket));
                SetObjActive(iiFire, false);
                ShowEarth();
                break;
            case 6: TurnSatellite(); break;
            case 7: StartRoutine(OpenPanels()); break;
        }
    }

    protected override void FindCharacter(string name)
    {
        // If no child has this name, m_Character becomes null while the record and the clip player
        // keep their former values. The clips are played by the child "char", not by the character
        // node itself.
        if ((m_Character = GetAssignChild(name)) is null)
            return;
        m_CharacterPRS = new PRSRecord(m_Character);
        m_Animation = GetAssignChild(m_Character, "char")?.Get<ClipPlayer>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _OpenAnim = GetAssignChild("open");
        _Way = GetAssignChild("earth/guidao");
        _Earth = GetAssignChild("earth/diqiu");
        _Plane = GetAssignChild("plane");
        _SatelliteAnim = satellite2?.Get<ClipPlayer>();
        // These placements are what InitCharacter returns to, so they must be read before any step
        // or assembly moves the nodes.
        _PlanePRS = new PRSRecord(_Plane);
        _SatellitePRS = new PRSRecord(satellite2);
        // The first engine's size serves for all of them, since the lift-off ramp overwrites each
        // engine's size. With no engines it is 0 and goes unused.
        _OrginalStartSize = fires.Length > 0 ? fires[0].Size : 0;
        _CloudPos = cloud?.Node.LocalPosition ?? Vector3.Zero;
        _AirPos = air?.Node.LocalPosition ?? Vector3.Zero;
        _SatePos = sate?.LocalPosition ?? Vector3.Zero;
        _EsacpePos = esacpe?.LocalPosition ?? Vector3.Zero;
        _IirPos = iir?.LocalPosition ?? Vector3.Zero;
        _Fair1Pos = fair1?.LocalPosition ?? Vector3.Zero;
        _Fair2Pos = fair2?.LocalPosition ?? Vector3.Zero;
        _Ass1Pos = ass1?.LocalPosition ?? Vector3.Zero;
        _Ass2Pos = ass2?.LocalPosition ?? Vector3.Zero;
        _Ass3Pos = ass3?.LocalPosition ?? Vector3.Zero;
        _Ass4Pos = ass4?.LocalPosition ?? Vector3.Zero;
        _EarthScale = _Earth?.LocalScale ?? Vector3.One;
    }

    /// <summary>Replaces the family's scale-in: the rocket is put together, stage by stage.</summary>
    protected override void OpenAnim()
    {
        SetObjsActive([_OpenAnim, iir], true);
        SetObjActive(m_Character, false);
        _T?.Kill();
        // Times are seconds from the start, and starts overlap: fair2 sets off at 0.9 and fair1 at
        // 1, while fair2 is still moving. Each piece travels along one axis, so its other two
        // coordinates must already match its twin's.
        _T = new TweenSequence();
        // Each part flies to where its twin stands in the rocket.
        _T.At(0, iir?.TweenLocalPositionY(PlacedOf(iiRocket).Y, 0.5f));
        _T.At(0.5f, () => SetObjActive(sate, true));
        _T.At(0.5f, sate?.TweenLocalPositionY(PlacedOf(satellite2).Y, 0.5f));
        _T.At(0.9f, () => SetObjActive(fair, true));
        _T.At(0.9f, fair2?.TweenLocalPositionX(PlacedOf(fairing.At(1)).X, 0.5f));
        _T.At(1, fair1?.TweenLocalPositionX(PlacedOf(fairing.At(0)).X, 0.5f));
        _T.At(1.4f, () => SetObjActive(esacpe, true));
        _T.At(1.5f, esacpe?.TweenLocalPositionY(PlacedOf(escapeTower).Y, 0.5f));
        _T.At(1.9f, () => SetObjActive(ass, true));
        _T.At(2, ass1?.TweenLocalPositionX(PlacedOf(assistor.At(0)).X, 0.4f));
        _T.At(2, ass2?.TweenLocalPositionZ(PlacedOf(assistor.At(1)).Z, 0.3f));
        _T.At(2.4f, ass3?.TweenLocalPositionX(PlacedOf(assistor.At(2)).X, 0.4f));
        _T.At(2.6f, ass4?.TweenLocalPositionZ(PlacedOf(assistor.At(3)).Z, 0.3f));
        // The swap: the loose pieces vanish and the finished rocket appears in the same callback,
        // so the two are not seen together. Swiping is enabled here too.
        _T.At(
            2.8f,
            () =>
            {
                SetObjsActive([iir, sate, esacpe, ass, fair, _OpenAnim], false);
                SetObjActive(m_Character, true);
                EnableSwipeAndPinch();
            }
        );
        _T.Owner(this);
        OpenUIView(UIPanelName.TagPanel);
        OpenUIView(UIPanelName.AnimPanel);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (_IsFly)
        {
            // A full ramp clears its own flag, and the rest of this frame is skipped.
            if (_IsFlyFlag >= 1)
            {
                _IsFly = false;
                return;
            }
            _IsFlyFlag += 0.2f * Clock.Delta;
            // The ramp can overshoot 1 on its last frame, so it is clamped before use. At t = 0.5
            // the smoke's size is 0.04 + 0.12 * 0.5 = 0.1, and the engines are at half size.
            var t = Math.Clamp(_IsFlyFlag, 0, 1);
            smoke?.Lifetime = 2 + t;
            smoke?.Size = 0.04f + 0.12f * t;
            foreach (var fire in fires)
                (fire.Lifetime, fire.Size) = (0.2f * t, _OrginalStartSize * t);
        }
        if (_IFire)
        {
            // Unlike _IsFly, this flag stays set once its ramp is full, and the return skips all
            // that follows. Step 3 therefore clears _IFire as it sets _IIFire. The ramp takes 0.9
            // / 0.5 = 1.8 seconds.
            if (_IFireFlag >= 1)
                return;
            _IFireFlag += 0.5f * Clock.Delta;
            var t = Math.Clamp(_IFireFlag, 0, 1);
            iFire?.Lifetime = 0.3f * t;
            iFire?.Size = 0.04f * t;
        }
        if (_IIFire)
        {
            if (_IIFireFlag >= 1)
                return;
            _IIFireFlag += 0.5f * Clock.Delta;
            var t = Math.Clamp(_IIFireFlag, 0, 1);
            iiFire?.Lifetime = 0.3f * t;
            iiFire?.Size = 0.001f + 0.049f * t;
        }
        if (_IsRatelliteRotate && _Way is { } way)
            satellite2?.TurnAround(way.Position, way.Forward, OrbitDegreesPerSecond * Clock.Delta);
        if (_IsEarthRotate && _Earth is { } earth)
            earth.Turn(earth.Up, EarthDegreesPerSecond * Clock.Delta, Axes.World);
    }

    /// <summary>
    /// The position is local, so a piece lands on its twin only if their parents share the same
    /// frame. A missing twin gives zero.
    /// </summary>
    private static Vector3 PlacedOf(SceneObject? twin) => twin?.Node.LocalPosition ?? Vector3.Zero;

    private static Vector3 PlacedOf(SceneNode? twin) => twin?.LocalPosition ?? Vector3.Zero;

    /// <summary>Lift-off: the engines burn, the rocket climbs and then tilts over.</summary>
    private void LiftOff()
    {
        // The reset comes first because it also closes the info panel and enables swiping, both of
        // which are reversed just below.
        InitCharacter();
        DisableSwipeAndPinch();
        OpenUIView(UIPanelName.InfoPanel);
        _IsFly = true;
        // Under Node's parent the ground no longer rises or tilts with the rocket.
        _Plane?.MoveUnder(Node.Parent);
        SetObjActive(_Plane, false);
        foreach (var fire in fires)
            SetObjActive(fire, true);
        SetObjActive(smoke, true);
        StartRoutine(RotateRocket());
        PlayCharacterEffectMusic("a1");
        Node.LocalScale = m_OriginalScale;
        // Zero leaves the ground and air where they are. The ground's height is read after the
        // change of parent, because a local position is relative to the parent it has now.
        if (groundDrop > 0)
        {
            air?.Node.TweenLocalPositionY(_AirPos.Y - groundDrop, 6).Eased(Ease.InQuad);
            _Plane?.TweenLocalPositionY(_Plane.LocalPosition.Y - groundDrop, 6).Eased(Ease.InQuad);
        }
        Node.TweenLocalPositionY(0.3f, 6)
            .Then(() =>
            {
                StopCharacterEffectMusic();
                SendMsg(CommonUIEvent.EnablePanel);
            });
    }

    /// <summary>
    /// Runs beside the 6-second climb: the smoke goes at 2 seconds, and the 3-second tilt ends at
    /// 5, before the climb does.
    /// </summary>
    private IEnumerator<Wait> RotateRocket()
    {
        yield return Wait.Seconds(2);
        SetObjActive(_Plane, true);
        SetObjActive(smoke, false);
        Node.TweenLocalAngles(new Vector3(0, 0, -40), 3);
    }

    /// <summary>A part comes away: its clip plays, and then the part is gone.</summary>
    private IEnumerator<Wait> StepClip(string clip, params SceneObject?[] parts)
    {
        PlayAnim(clip, StepSpeed);
        PlayCharacterEffectMusic("a2");
        var seconds = GetAnimLength(clip) / StepSpeed;
        // In the AR modes the rocket also drifts by a random 0.05 to 0.1 along x and y, for as
        // long as the clip lasts.
        if (IsAR)
            Node.TweenLocalPosition(
                Node.LocalPosition + new Vector3(Chance.Between(0.05f, 0.1f), Chance.Between(0.05f, 0.1f), 0),
                seconds
            );
        yield return Wait.Seconds(seconds);
        StopCharacterEffectMusic();
        SetObjsActive(parts, false);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private void ShowEarth()
    {
        if (_Earth is not { } earth)
            return;
        // The scale is zeroed before the Earth is shown, so it does not flash at full size.
        // Turning and the orbit line wait until it has grown.
        earth.LocalScale = Vector3.Zero;
        earth.Show();
        earth
            .TweenScale(_EarthScale, 0.3f)
            .Then(() =>
            {
                _IsEarthRotate = true;
                SetObjActive(_Way, true);
            });
    }

    private void TurnSatellite()
    {
        // Starting from the recorded placement gives the same turn each time the step is run.
        _SatellitePRS?.ResetPRS();
        satellite2
            ?.TweenLocalAngles(new Vector3(-52.78f, 89.632f, -94.163f), 5)
            .Then(() => SendMsg(CommonUIEvent.EnablePanel));
    }

    private IEnumerator<Wait> OpenPanels()
    {
        // The clip starts first and is then moved to 0.3 seconds in. Without such a clip, the step
        // still waits and starts the orbit.
        if (_SatelliteAnim?["normal"] is { } normal)
        {
            _SatelliteAnim.Play("normal");
            normal.Time = 0.3f;
        }
        yield return Wait.Seconds(2);
        _IsRatelliteRotate = true;
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
