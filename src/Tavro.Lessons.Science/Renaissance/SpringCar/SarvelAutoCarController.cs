/*
 * Serves two phases of a lesson. While the pages turn, ClickRight and ClickLeft move the motor's
 * parts out and back; then MsicIIEvent sets the car on its track and arms the judging. The
 * operating panel's messages wind the spring, start the run and work the brake. Judge is reached
 * from Brake or from the end of the run's tween, and _IsComplete lets the latter count only if no
 * verdict has been given. It then starts the routine that resets the car and offers a new run.
 */
namespace Tavro.MSIC;

/// <summary>The learner winds up a spring-driven car, lets it run, and brakes it on a mark.</summary>
public class SarvelAutoCarController : SarvelCommonCharacterBase
{
    private const int TipOnMark = 0;
    private const int TipMissed = 1;
    private const float Tolerance = 0.08f;
    /// <summary>
    /// Ten seconds of winding, the most that the panel counts, give a run of 5 seconds, or 1.5
    /// units.
    /// </summary>
    private const float RunPerWinding = 0.5f;
    private const float UnitsPerSecond = 0.3f;
    private const float RunAnimSpeed = -12;
    private const float RestartSeconds = 8;
    private const float LineLength = 0.5f;
    private const float LineSeconds = 0.5f;
    private const float LanternOutX = -0.1143f;
    private const float LanternSeconds = 0.3f;

    private static readonly Vector3 StartPosition = new(0, 0, -0.6f);
    /// <summary>
    /// The height is zero, from which DOScaleY draws the lines up to LineLength.
    /// </summary>
    private static readonly Vector3 RolledUpLine = new(0.006f, 0, 0.001f);
    private static readonly (float Height, float Seconds) Gears = (0.1226f, 0.5f);
    private static readonly (float Height, float Seconds) Drums = (0.1402f, 0.4f);
    private static readonly (float Height, float Seconds) Springs = (0.0501f, 0.3f);

    /// <summary>The great gears.</summary>
    public SceneNode? dunchilun;

    /// <summary>The drums that hold the springs.</summary>
    public SceneNode? tanhuangxiang;

    /// <summary>The spiral springs.</summary>
    public SceneNode? luoxuanxingtanhuang;

    /// <summary>The lantern gear.</summary>
    public SceneNode? longshichilun;

    public SceneNode? startLine;

    /// <summary>The line that rides on the car.</summary>
    public SceneNode? endLine;

    /// <summary>The mark on the track.</summary>
    public SceneNode? checkPos;

    /// <summary>The run has still to be judged.</summary>
    private bool _IsComplete;

    /// <summary>
    /// Rest places, read in OnStart; InitCharacter and the return movements put the parts back
    /// there.
    /// </summary>
    private Vector3 _DunChiLunPos;
    private Vector3 _TanHuangXiangPos;
    private Vector3 _LuoXuanXingTanHuangPos;
    private Vector3 _LongShiChiLunPos;
    private Tween? _MoveTwneer;
    private int _page;

    private float CarX => endLine?.Position.X ?? 0;

    private float MarkX => checkPos?.Position.X ?? 0;

    private bool IsOnMark => MathF.Abs(CarX - MarkX) <= Tolerance;

    public override void InitCharacter()
    {
        // A restart that is still waiting must not reset the car again later.
        StopRoutines();
        base.InitCharacter();
        // Running tweens must end before the parts are put back, or they would go on moving them.
        foreach (
            var node in new[]
            {
                m_Character,
                dunchilun,
                tanhuangxiang,
                luoxuanxingtanhuang,
                longshichilun,
                startLine,
                endLine,
            }
        )
            DOKill(node);
        (_MoveTwneer, _IsComplete) = (null, false);
        startLine.LocalScale(RolledUpLine).Hide();
        endLine.LocalScale(RolledUpLine).Hide();
        dunchilun.LocalPosition(_DunChiLunPos);
        tanhuangxiang.LocalPosition(_TanHuangXiangPos);
        luoxuanxingtanhuang.LocalPosition(_LuoXuanXingTanHuangPos);
        longshichilun.LocalPosition(_LongShiChiLunPos);
        CloseUIView(UIPanelName.TipPanel);
    }

    /// <summary>
    /// The motor is up on pages 1 and 2 and the lantern gear out on page 5, so page 3 lowers the
    /// one and page 6 returns the other.
    /// </summary>
    public override void ClickRight(int progress) =>
        ShowPage(
            progress,
            SwitchTagSeq,
            progress switch
            {
                1 => LiftMotor(),
                3 => LowerMotor(),
                5 => PullLantern(),
                6 => ReturnLantern(),
                _ => null,
            }
        );

    /// <summary>
    /// Undoes the page just left: arriving at 2 from 3 lifts the motor again, and arriving at 5
    /// from 6 pulls the lantern gear out.
    /// </summary>
    public override void ClickLeft(int progress) =>
        ShowPage(
            progress,
            SwitchTagBack,
            progress switch
            {
                0 => LowerMotor(),
                2 => LiftMotor(),
                4 => ReturnLantern(),
                5 => PullLantern(),
                _ => null,
            }
        );

    public override void MsicIIEvent()
    {
        _IsComplete = true;
        DOScaleY(startLine.Show(), LineLength, LineSeconds);
        DOScaleY(endLine.Show(), LineLength, LineSeconds);
        // The quarter turn lays the car's local z, along which it runs, on the x axis that
        // IsOnMark reads.
        Node.LocalAngles = new Vector3(0, -90, 0);
        m_Character.LocalPosition(StartPosition);
        // The stop is judged along the world's x axis, so the track must stay on it.
        DisableSwipe();
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void StartXuLi(float value)
    {
        DisableSwipeAndPinch();
        PlayAnim(ScienceAnimName.XULI);
    }

    public override void EndXuLi(float value)
    {
        PlayAnim(ScienceAnimName.MOVE, RunAnimSpeed);
        if (m_Character is null || endLine is null || checkPos is null)
            return;
        // The value is the seconds of winding: 4 give a run of 2 seconds and 0.6 units, from z =
        // -0.6 to 0.
        var seconds = RunPerWinding * value;
        _MoveTwneer = m_Character
            .TweenLocalPositionZ(m_Character.LocalPosition.Z + UnitsPerSecond * seconds, seconds)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                // The brake may have brought a verdict already, and a run gets just one.
                if (!_IsComplete)
                    return;
                StopAnim(ScienceAnimName.MOVE);
                Judge();
            });
    }

    public override void Brake(int value)
    {
        var isOn = value == 1;
        // Speed 0 turns the clip into a pose, which the next line sets to its end or its start.
        PlayAnim(ScienceAnimName.OPEN, 0);
        SetAnimNormalizedTime(ScienceAnimName.OPEN, isOn ? 1 : 0);
        SetAnimSpeed(ScienceAnimName.MOVE, isOn ? 0 : RunAnimSpeed);
        if (!isOn)
        {
            _MoveTwneer?.Resume();
            return;
        }

        // With the mark at x = 0.5, a car stopped at 0.45 is on it, one at 0.4 has missed at once,
        // and one at 0.6 gets no verdict yet and runs on when the brake is released.
        _MoveTwneer?.Pause();
        // Any other stop is judged when the brake is off again and the spring has run down.
        if (IsOnMark || MathF.Abs(MarkX) - MathF.Abs(CarX) > Tolerance)
            Judge();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _DunChiLunPos = dunchilun?.LocalPosition ?? default;
        _TanHuangXiangPos = tanhuangxiang?.LocalPosition ?? default;
        _LuoXuanXingTanHuangPos = luoxuanxingtanhuang?.LocalPosition ?? default;
        _LongShiChiLunPos = longshichilun?.LocalPosition ?? default;
        SetAnimLayer(ScienceAnimName.OPEN, 1);
    }

    /// <param name="reveal">The movement for which the page's label waits.</param>
    private void ShowPage(int page, Action<int> switchTag, Tween? reveal)
    {
        _page = page;
        switchTag(reveal is null ? page : NoTag);
        // Reads _page when the movement ends, not page, so that turning on from 1 to 2 meanwhile
        // leaves the label of 2.
        reveal?.Then(() => switchTag(_page));
    }

    private Tween? LiftMotor()
    {
        DOLocalMoveY(dunchilun, Gears.Height, Gears.Seconds);
        DOLocalMoveY(luoxuanxingtanhuang, Springs.Height, Springs.Seconds);
        // The label waits for the drums, 0.4 seconds, though the gears take 0.5.
        return DOLocalMoveY(tanhuangxiang, Drums.Height, Drums.Seconds);
    }

    private Tween? PullLantern() => DOLocalMoveX(longshichilun, LanternOutX, LanternSeconds);

    // No label waits for a part that goes back.
    private Tween? LowerMotor()
    {
        DOLocalMove(dunchilun, _DunChiLunPos, Gears.Seconds);
        DOLocalMove(tanhuangxiang, _TanHuangXiangPos, Drums.Seconds);
        DOLocalMove(luoxuanxingtanhuang, _LuoXuanXingTanHuangPos, Springs.Seconds);
        return null;
    }

    private Tween? ReturnLantern()
    {
        DOLocalMove(longshichilun, _LongShiChiLunPos, LanternSeconds);
        return null;
    }

    private void Judge()
    {
        _IsComplete = false;
        if (IsOnMark)
            OpenUIView(UIPanelName.TipPanel, TipOnMark);
        else
            OpenUIView(UIPanelName.TipPanel, TipMissed, true);
        StartRoutine(StartAgain);
    }

    private IEnumerator<Wait> StartAgain()
    {
        SendMsg(CommonUIEvent.DisablePanel);
        yield return Wait.Seconds(RestartSeconds);
        // The order matters: InitCharacter clears _IsComplete and hides the lines, and MsicIIEvent
        // then sets the flag and shows them again.
        InitCharacter();
        MsicIIEvent();
    }
}
