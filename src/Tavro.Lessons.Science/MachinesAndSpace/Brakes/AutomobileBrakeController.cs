namespace Tavro.MSIC;

/// <summary>
/// A car on a road: how far it goes before it stops, in three info steps, and a brake pedal to stop it on a dry, wet
/// or snowy road, where a hard stamp on the pedal makes it skid.
/// </summary>
public class AutomobileBrakeController : MachineAndSpaceCharacterBase
{
    private const string Idle = "idle";
    private const string Move = "move";
    private const string Brakes = "shache";
    private const string Opening = "open";

    /// <summary>How long the car stands after it has stopped, before the exercise starts again.</summary>
    private const float RestartSeconds = 8;

    private const float SlideSeconds = 0.5f;
    private const float SlowDownSeconds = 3;
    private const float MoveEndSeconds = 1;
    private const int DryTip = 0;
    private const int SkidTip = 1;

    /// <summary>Shown in the third info step: how far the car would go on a wet road.</summary>
    public SceneObject? show;

    public SceneObject? rain;
    public SceneObject? snow;

    private bool _IsRainOrSnow;

    /// <summary>The speed of the road going by, while it is tweened.</summary>
    private float _Speed = 1;

    private Tween? _T;

    public override void InitCharacter()
    {
        StopRoutines();
        _T?.Kill();
        m_Character?.KillTweens();
        base.InitCharacter();
        _IsRainOrSnow = false;
        _Speed = 1;
        SetObjsActive([show, rain, snow], false);
        PlayAnim(Idle);
        CloseUIView(UIPanelName.InfoPanel);
        CloseUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
    }

    /// <summary>The car drives on, and the info panel shows how far it goes before it stops.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        PlayAnim(Move);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The car drives on in a dry, rainy or snowy day, and the pedal is the learner's.</summary>
    public override void MsicIIIEvent()
    {
        InitCharacter();
        PlayAnim(Move);
        var weather = Chance.Between(0, 3);
        if (weather < 2)
        {
            _IsRainOrSnow = true;
            SetObjActive(weather == 1 ? rain : snow, true);
        }
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void InfoHandle(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 1:
                SetObjActive(show, false);
                _T?.Kill();
                StopAllAnim();
                ResetAnim(Idle);
                StartRoutine(PlayStep("step1", 0.1f));
                break;
            case 2: StartRoutine(PlayStep("step2", 1)); break;
            case 3: ShowWetRoad(); break;
        }
    }

    /// <summary>The car has driven in: the road slows to a stop, then goes by again.</summary>
    public override void MoveEnd()
    {
        _T?.Kill();
        _T = SlowRoad(MoveEndSeconds)
            .Then(() =>
            {
                _Speed = 1;
                PlayAnim(Move);
            });
    }

    /// <summary>The pedal, pushed as far as the brakes bite past its free travel (0 to 1), brakes the car that far.</summary>
    public override void SpeedUpOrDown(float speed)
    {
        var brake = Math.Clamp(speed, 0, 1);
        PlayAnim(Brakes, 0, PlayMode.StopSameLayer);
        SetAnimNormalizedTime(Brakes, brake);
        PlayAnim(Move, 1 - brake);
    }

    /// <summary>The pedal is down: the car stops, sliding on if its wheels locked.</summary>
    public override void Brake(bool isSide)
    {
        StopAllAnim();
        if (isSide && m_Character is { } car)
        {
            var slide = _IsRainOrSnow ? Chance.Between(0.45f, 0.55f) : Chance.Between(0.25f, 0.35f);
            var ahead = Vector3.Transform(Vector3.UnitZ, car.LocalRotation);
            car.TweenLocalPosition(car.LocalPosition + slide * ahead, SlideSeconds)
                .Eased(Ease.OutQuart)
                .Then(() => OpenUIView(UIPanelName.TipPanel, _IsRainOrSnow ? SkidTip : DryTip));
            if (_IsRainOrSnow)
            {
                var spin = Chance.Between(30, 60) * EngineTool.RandomSign;
                car.TweenLocalAngles(new Vector3(0, spin, 0), Chance.Between(0.2f, 0.3f), TurnMode.AddOwn);
            }
        }
        else
            OpenUIView(UIPanelName.TipPanel, DryTip);
        StartRoutine(Wait());
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEvent(
            m_Animation,
            Opening,
            nameof(MachineAndSpaceAnimEvent.MoveEnd),
            GetAnimLength(Opening) - MoveEndSeconds
        );
        SetAnimLayer(Move, 1);
        SetAnimLayer(Brakes, 2);
        SetAnimLayer("step3", 2);
        PlayAnim(Idle);
    }

    private void ShowWetRoad()
    {
        SetObjActive(show, true);
        PlayAnim("step3", 0.2f);
        _T?.Kill();
        _T = SlowRoad(SlowDownSeconds)
            .Then(() =>
            {
                _Speed = 1;
                StopAnim("step3");
                SendMsg(CommonUIEvent.EnablePanel);
            });
    }

    /// <summary>Tweens the speed of the road going by down to nothing.</summary>
    private Tween SlowRoad(float seconds) =>
        Tween
            .Value(
                () => _Speed,
                speed =>
                {
                    _Speed = speed;
                    SetAnimSpeed(Move, speed);
                },
                0,
                seconds
            )
            .Owner(this);

    private IEnumerator<Wait> PlayStep(string clip, float speed)
    {
        PlayAnim(clip, speed);
        yield return Engine.Wait.Seconds(GetAnimLength(clip) / speed);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    /// <summary>The car stands a while, then the exercise starts again in new weather.</summary>
    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(RestartSeconds);
        InitCharacter();
        MsicIIIEvent();
    }
}
