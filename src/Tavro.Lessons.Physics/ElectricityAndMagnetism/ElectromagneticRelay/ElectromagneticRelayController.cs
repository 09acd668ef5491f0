/*
 * Keeps two accounts of the water: _Left and _Right hold the amounts aimed at, in fifths, while
 * LLevel and RLevel hold the levels on show, which tweens bring there. In the App, ClickOpen and
 * ClickClose change the amounts and start a clip, whose events set off the tweens and at the end
 * offer the next move. Meanwhile OnEveryFrame compares the right level with AlarmLevel and moves
 * the relay. The concept has a repeating assembly routine, a circuit diagram and the relay at
 * work. InitCharacter stops the routine, the tweens and the App's flag before another mode begins.
 */
namespace Tavro.App;

/// <summary>Builds a relay part by part; the learner then fills a beaker until the relay sets off a water-level alarm.</summary>
public class ElectromagneticRelayController : PhysicsLessonController
{
    /// <summary>
    /// The units in a full beaker. An amount divided by this gives a level, so 4 becomes 0.8.
    /// </summary>
    private const float Fifths = 5;
    /// <summary>
    /// Three fifths: the right beaker starts with one, so the second move to the right reaches it.
    /// </summary>
    private const float AlarmLevel = 0.6f;
    private const float LevelSeconds = 1;
    private const float BoardSeconds = 2.5f;
    private const float PartSeconds = 2;
    /// <summary>
    /// Lies outside the part indices, which Step1 uses as labels and which start at 0.
    /// </summary>
    private const int NoLabel = -1;
    private const int TipEmpty = 0;
    private const int TipFull = 1;

    /// <summary>The scale that the introduction's relay reaches.</summary>
    public float testScale = 0.7f;

    /// <summary>The base board.</summary>
    public SceneObject? ban;

    /// <summary>The electromagnet, the armature, the spring and the contacts.</summary>
    public SceneObject?[] diancitie = [],
        xiantie = [],
        tanhuan = [],
        chudian = [];

    public SceneObject?[] other = [];

    /// <summary>The beakers, and the switch that stands in for them in Concept.</summary>
    public SceneObject?[] shaobei = [],
        kaiguan = [];

    /// <summary>The lamps that the clips light with the armature up and down.</summary>
    public Light? up,
        down;

    public LiquidBody? left,
        right;

    /// <summary>The App is running, so the relay follows the water.</summary>
    private bool _IsExcute;

    // The water in each beaker, in fifths, and the tweens that bring the levels there.
    private float _Left = 4;
    private float _Right = 1;
    private Tween? _LeftT;
    private Tween? _RightT;

    // The introduction's relay, the circuit diagram, and the letters on the contacts.
    private SceneNode? _Test;
    private SceneNode? _DianLu;
    private SceneNode? _ABC;

    private ElectromagneticRelayOperatePanel? _OperatePanel;

    public ElectromagneticRelayController() => characterScale = 0.6f;

    /// <summary>
    /// The setter passes the level on to the liquid. The initial value goes straight into the field
    /// without running the setter, and matches 4 / 5, the amount that _Left starts with.
    /// </summary>
    [RunState]
    public float LLevel
    {
        get;
        set
        {
            field = value;
            left?.Level = value;
        }
    } = 0.8f;

    [RunState]
    public float RLevel
    {
        get;
        set
        {
            field = value;
            right?.Level = value;
        }
    } = 0.2f;

    public override void InitCharacter()
    {
        StopRoutine(Step1);
        DOKill(m_Character);
        DOKill(_Test);
        // The tweens write to the levels, so they have to end before the starting levels are set
        // below.
        _LeftT?.Kill();
        _RightT?.Kill();
        _LeftT = _RightT = null;
        StopAllAnim();
        (_Left, _Right) = (4, 1);
        (LLevel, RLevel) = (_Left / Fifths, _Right / Fifths);
        _IsExcute = false;
        SwitchTagSeq(NoLabel);
        CloseUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
        up.Disable();
        down.Disable();
        SetObjsActive([_DianLu, _ABC], false);
        // Step1 may have been stopped with some parts still hidden.
        ShowOrHideAll(true);
        ResetAnim("step3");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(m_Character, false);
        SetObjActive(_Test, true);
        _Test.GrowIn(testScale);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        // Comes after InitCharacter, which clears the flag.
        _IsExcute = true;
        SetObjsActive(kaiguan, false);
        SetObjActive(_ABC, true);
        // The buttons appear once the model has its full size.
        ShowModel()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
        PlayAnim("up");
    }

    public override void ClickOpen() => MoveWater(1, "jia");

    public override void ClickClose() => MoveWater(-1, "jian");

    /// <summary>
    /// Covers both the beakers and the switch that replaces them, so a caller that shows everything
    /// then hides the one it does not want.
    /// </summary>
    public void ShowOrHideAll(bool shown) =>
        SetObjsActive([ban, .. diancitie, .. xiantie, .. tanhuan, .. chudian, .. other, .. shaobei, .. kaiguan], shown);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<ElectromagneticRelayOperatePanel>(UIPanelName.OperatePanel);
        _Test = GetAssignChild("test");
        _DianLu = GetAssignChild("dian");
        _ABC = GetAssignChild("abc");
        // The pouring clips and the relay's clips have separate layers, so the relay can move
        // while water is still being poured.
        PutOnLayer(2, "jia", "jian");
        PutOnLayer(3, "up", "down");
        AddAnimStartEvent("jia", JiaStart);
        // The beaker that fills follows later than the one that empties: here the left one has
        // started at the clip's start, and in "jian" the right one goes at 1 and the left at 3.
        AddAnimEvent("jia", 2, Jia);
        AddAnimEndEvent("jia", JiaEnd);
        AddAnimEvent("jian", 1, JianStart);
        AddAnimEvent("jian", 3, Jian);
        AddAnimEndEvent("jian", JianEnd);
        PlayAnim("idle", 0);
        up.Disable();
        down.Disable();
        SetObjsActive([_DianLu, _ABC, m_Character], false);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnEveryFrame()
    {
        if (_IsExcute)
            PlayAnim(right?.Level >= AlarmLevel ? "down" : "up");
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ShowModel();
                ResetAnim("step3");
                StartRoutine(Step1);
                break;
            case 1:
                // Stopped first, because the routine would hide the parts again at the start of
                // its next round.
                StopRoutine(Step1);
                ShowOrHideAll(true);
                SetObjsActive(shaobei, false);
                ShowDiagram();
                break;
            case 2:
                ShowWorking();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ResetAnim("step3");
                StartRoutine(Step1);
                SetObjActive(_DianLu, false);
                break;
            case 1:
                SetObjActive(_ABC, false);
                ShowDiagram();
                break;
            case 2:
                // Clears what the App left behind, such as its flag, its panel and the water
                // levels. It also hides the letters, so ShowWorking has to come after it.
                InitCharacter();
                SetObjsActive(shaobei, false);
                ShowWorking();
                ScaleInQuickly();
                break;
        }
    }

    /// <summary>Adds the relay's parts one at a time, each with its label, over and over.</summary>
    private IEnumerator<Wait> Step1()
    {
        // The position in this array is also the number of the label, so the order has to match
        // that of the labels.
        SceneObject?[][] parts = [diancitie, xiantie, tanhuan, chudian];
        // Runs until StopRoutine ends it. One round takes 2.5 + 4 * 2 = 10.5 seconds.
        while (true)
        {
            SwitchTagSeq(NoLabel);
            ShowOrHideAll(false);
            ban.Show();
            yield return Wait.Seconds(BoardSeconds);
            foreach (var (label, part) in parts.Index())
            {
                // Earlier parts stay on show, so the relay builds up on the board.
                SetObjsActive(part);
                SwitchTagSeq(label);
                yield return Wait.Seconds(PartSeconds);
            }
        }
    }

    private Tween? ShowModel()
    {
        SetObjActive(_Test, false);
        SetObjActive(m_Character, true);
        return ScaleInQuickly();
    }

    private void ShowDiagram()
    {
        SwitchTagSeq(NoLabel);
        ResetAnim("step3");
        SetObjActive(_DianLu, true);
    }

    private void ShowWorking()
    {
        SwitchTagSeq(NoLabel);
        SetObjActive(_ABC, true);
        SetObjActive(_DianLu, false);
        PlayOnly("step3");
    }

    private void MoveWater(int fifthsToRight, string clip)
    {
        // A negative number moves water to the left. The sum stays 5: from 4 and 1, a move of 1
        // gives 3 and 2. OfferNextMove keeps the amounts between 0 and 5 by disabling a button at
        // either end.
        _Left -= fifthsToRight;
        _Right += fifthsToRight;
        // Rewound so that a second move the same way plays from the beginning.
        ResetAnim(clip);
        PlayAnim(clip);
    }

    // Water is drawn from one beaker at the start of a move, and let into the other later.
    private void JiaStart() => FollowLeft();

    private void Jia() => FollowRight();

    private void JianStart() => FollowRight();

    private void Jian() => FollowLeft();

    private void JiaEnd() => OfferNextMove();

    private void JianEnd() => OfferNextMove();

    private void FollowLeft()
    {
        _LeftT?.Kill();
        // Starts from the level on show, so a tween that replaces an unfinished one goes on from
        // where the water stands.
        _LeftT = Tween.Value(() => LLevel, level => LLevel = level, _Left / Fifths, LevelSeconds).Owner(this);
    }

    private void FollowRight()
    {
        _RightT?.Kill();
        _RightT = Tween.Value(() => RLevel, level => RLevel = level, _Right / Fifths, LevelSeconds).Owner(this);
    }

    private void OfferNextMove()
    {
        if (_OperatePanel is not { } panel)
            return;
        // Comes before the switch, so that the button disabled there stays disabled.
        panel.EnableBtn();
        // Exact comparison works on this float because it starts at 1 and changes by whole units.
        switch (_Right)
        {
            case Fifths:
                // The right beaker is full and the left one empty, so the way back is the one that
                // stays open.
                OpenUIView(UIPanelName.TipPanel, TipFull);
                panel.DisableJia();
                break;
            case 0:
                OpenUIView(UIPanelName.TipPanel, TipEmpty);
                panel.DisableJian();
                break;
            default:
                panel.EnableJia();
                panel.EnableJian();
                break;
        }
    }
}
