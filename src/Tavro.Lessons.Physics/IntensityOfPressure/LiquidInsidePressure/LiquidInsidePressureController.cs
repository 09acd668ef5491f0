/*
 * Drives the pressure gauge lesson and reports a table row for each reading. The liquid, direction
 * and depth fields hold the state of the gauge; slider, turn and liquid changes update them, and
 * Report turns them into one row number. Turns and liquid changes finish through clip events,
 * which also bring back the panel's controls.
 */
namespace Tavro.App;

/// <summary>The learner reads a pressure gauge at three depths and in three directions, in water and in brine.</summary>
public class LiquidInsidePressureController : PhysicsLessonController
{
    private const float DipSpeed = 0.35f;
    private const float ChangeSpeed = 0.5f;
    private const int RowsPerDepth = 3;
    private const int RowsPerLiquid = 9;

    private static readonly float[] StepSpeeds = [1.1f, 0.35f, 0.14f, 0.07f, 0.04f, 0.09f, 0.033f, 0.191f, 0.62f];

    /// <summary>
    /// Clip names put the target first: "shangxia" turns from Xia to Shang. A direction paired with
    /// itself has no row.
    /// </summary>
    private static readonly (string Clip, Dir From, Dir To)[] Turns =
    [
        ("shangxia", Dir.Xia, Dir.Shang),
        ("shangce", Dir.Ce, Dir.Shang),
        ("xiashang", Dir.Shang, Dir.Xia),
        ("xiace", Dir.Ce, Dir.Xia),
        ("ceshang", Dir.Shang, Dir.Ce),
        ("cexia", Dir.Xia, Dir.Ce),
    ];

    /// <summary>The liquid is water, not brine.</summary>
    private bool _isShui = true;

    private Dir _Dir = Dir.Xia;
    private Depth _Depth;

    /// <summary>The set-up of the introduction.</summary>
    private SceneNode? _Chi;

    private LiquidInsidePressureOperatePanel? _OperatePanel;

    /// <summary>The measuring head faces up, down or sideways.</summary>
    public enum Dir : byte
    {
        Shang,
        Xia,
        Ce,
    }

    /// <summary>From shallow to deep.</summary>
    public enum Depth : byte
    {
        D1,
        D2,
        D3,
    }

    public override void InitCharacter()
    {
        DOKill(m_Character);
        DOKill(_Chi);
        SetObjsActive([_Chi, m_Character], false);
        // Must match the panel's own reset, which puts the slider at 0 and marks the downward
        // direction.
        StartAfresh(inWater: true);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(_Chi, true);
        DOShowCharacter(_Chi);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(m_Character, true);
        ResetAnim("idle");
        // The panel stays closed until this clip ends and Shui opens it.
        PlayAnim("shui", DipSpeed);
        ScaleIn();
    }

    /// <summary>The depth slider was moved.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var value })
            return;
        // Only the ends are exact: 0 gives D1 and 2 gives D3, while anything between, such as 0.3,
        // gives D2.
        _Depth = value switch
        {
            <= 0 => Depth.D1,
            >= 2 => Depth.D3,
            _ => Depth.D2,
        };
        var clip = _isShui ? "weishui" : "weiyan";
        // Speed 0 holds the clip still, and the normalized time then poses it: 0, 0.5 or 1 for the
        // three depths.
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, (int)_Depth / 2f);
        Report();
    }

    /// <summary>Changes to water.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        StartAfresh(inWater: true);
        // The clip runs backward, so its arrival at water is caught by the start event that
        // OnStart ties to Shui2.
        PlayAnimBackRunSetTime("shui2", -1, -ChangeSpeed);
    }

    /// <summary>Changes to brine.</summary>
    public override void MsicIVEvent(MsgBase msg)
    {
        StartAfresh(inWater: false);
        PlayAnim("yan2", ChangeSpeed);
    }

    public void ShangBtn() => TurnTo(Dir.Shang);

    public void XiaBtn() => TurnTo(Dir.Xia);

    public void CeBtn() => TurnTo(Dir.Ce);

    protected override void OnStart()
    {
        _Chi = GetAssignChild("chi");
        _OperatePanel = GetUIViewT<LiquidInsidePressureOperatePanel>(UIPanelName.OperatePanel);
        PutOnLayer(3, "weishui", "weiyan");
        foreach (var (clip, _, to) in Turns)
        {
            // Turns sit on layer 2 and the depth poses on layer 3, apart from each other. _Dir
            // changes only when a turn's clip has ended.
            SetAnimLayer(clip, 2);
            AddAnimEndEvent(clip, () => Face(to));
        }
        AddAnimEndEvent("shui", Shui);
        AddAnimEndEvent("yan2", Yan);
        AddAnimStartEvent("shui2", Shui2);
        SetObjActive(m_Character, false);
    }

    protected override void StepForwardTo(int step)
    {
        if (step >= StepSpeeds.Length)
            return;
        SetObjActive(_Chi, false);
        SetObjActive(m_Character, true);
        // Steps count from 0 and clips from 1: step 0 resets with "resetstep1" and plays "step1"
        // at 1.1.
        ResetAnim($"resetstep{step + 1}");
        PlayAnim($"step{step + 1}", StepSpeeds[step]);
    }

    protected override void StepBackTo(int step)
    {
        // Step 8, the last, is the one entered back from the App, which has to be left first.
        if (step == StepSpeeds.Length - 1)
            LeaveApp();
        StepForwardTo(step);
    }

    private void StartAfresh(bool inWater)
    {
        (_isShui, _Dir, _Depth) = (inWater, Dir.Xia, Depth.D1);
        StopAllAnim();
    }

    private void TurnTo(Dir direction)
    {
        // With no matching row Find returns a default tuple whose Clip is null, so nothing plays.
        if (Array.Find(Turns, turn => turn.From == _Dir && turn.To == direction).Clip is { } clip)
            PlayAnim(clip, ChangeSpeed);
    }

    private void Face(Dir direction)
    {
        _Dir = direction;
        Report();
        _OperatePanel?.Show(_isShui);
    }

    /// <summary>The head is in the water for the first time.</summary>
    private void Shui()
    {
        _OperatePanel?.OpenPanel();
        Report();
    }

    /// <summary>It is back in water.</summary>
    private void Shui2() => _OperatePanel?.R(true);

    /// <summary>It is in brine.</summary>
    private void Yan()
    {
        _OperatePanel?.R(false);
        Report();
    }

    private void Report()
    {
        // Columns run up, sideways, down, which is not the order of Dir, so a cast would not do.
        var column = _Dir switch
        {
            Dir.Shang => 0,
            Dir.Ce => 1,
            _ => 2,
        };
        // Rows run from 0 to 17: brine at D2 facing sideways is 9 + 3 * 1 + 1 = 13.
        SendIntMsg(CommonUIEvent.LabReport, (_isShui ? 0 : RowsPerLiquid) + RowsPerDepth * (int)_Depth + column);
    }
}
