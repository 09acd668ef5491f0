using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The conditions for two forces to balance: a cart on a table is pulled left and right by hook weights over two
/// pulleys, and may be turned before it is let go. Three kinds of trial, unequal weights, equal weights with the cart
/// turned and equal weights with it straight, each fill a row of the record table; the third row brings the conclusion.
/// </summary>
public class OnTheCondController : PhysicsCharacterBase, IPulledCartLab
{
    /// <summary>Seconds after a release that ends without a clip before the trial starts again.</summary>
    public const float RestartAfter = PulledCartTrial.RestartAfter;

    private const float TrialSpeed = 0.8f;

    /// <summary>The record of each kind of trial: size of the two forces, their directions, on one line, the cart moves.</summary>
    public static readonly string[] Unequal = ["不相等", "相反", "是", "是"];

    public static readonly string[] EqualTurned = ["相等", "相反", "否", "是"];
    public static readonly string[] EqualStraight = ["相等", "相反", "是", "否"];

    /// <summary>Carries the clips; their callbacks are bound on the model, which is the same node.</summary>
    public SceneNode? anim;

    /// <summary>Carries "__erli1", the two forces drawn on the cart.</summary>
    public SceneNode? otheranima;

    /// <summary>Carries "_onthecond1", the conditions written up.</summary>
    public SceneNode? lastanima;

    public SceneNode? car;
    public SceneNode? zuo;
    public SceneNode? you;
    public SceneNode? pos1;
    public SceneNode? pos2;
    public SceneNode? pos3;
    public SceneNode? pos4;
    public SceneNode? pos5;
    public SceneNode? pos6;
    public SceneNode? pos7;
    public SceneNode? pos8;
    public SceneNode? pos9;
    public SceneNode? pos10;
    public UIButton? addLeft;
    public UIButton? addright;
    public SceneNode? addbg1;
    public SceneNode? addbg2;
    public UIButton? left50;
    public UIButton? left100;
    public UIButton? right50;
    public UIButton? right100;
    public UIButton? chosPos;
    public SceneNode? posBG;
    public UIButton? left;
    public UIButton? right;

    /// <summary>Lets the cart go.</summary>
    public UIButton? ok;

    /// <summary>Has a listener that does nothing.</summary>
    [MayBeUnset]
    public UIButton? btn_show;

    /// <summary>Points the way in; gone at the first release.</summary>
    public SceneNode? hand;

    /// <summary>The cart moves.</summary>
    public SceneNode? qinxieTip;

    /// <summary>The cart stays.</summary>
    public SceneNode? pinghengTip;

    /// <summary>Unequal weights on a turned cart: nothing is recorded.</summary>
    public SceneNode? falTip;

    /// <summary>Says that a row has been written.</summary>
    public SceneNode? tiping;

    public UIText?[] shuju1 = [];
    public UIText?[] shuju2 = [];
    public UIText?[] shuju3 = [];
    public SceneNode? jielun;

    /// <summary>Stands in the conclusion's place while there is none.</summary>
    public SceneNode? kong;

    public bool first = true;
    public bool second;
    public bool third;
    public bool canjielun;
    public bool shiyan1;
    public bool shiyan2;
    public bool shiyan3;
    public int currleft;
    public int currright;

    /// <summary>Turn of the cart in steps of 30°, −2 to 2.</summary>
    public int a;

    public bool isPos;
    public bool chosopen;
    public bool leftopen;
    public bool rightopen;

    /// <summary>A release ended without a clip: the trial starts again after <see cref="RestartAfter"/>.</summary>
    public bool noth;

    public float _time;

    public override void ClickIntroduce()
    {
        StepReset();
        SetObjActive(addLeft, false);
        playAnimaOO("_force1", 0.3f, true);
    }

    public override void ClickConcept()
    {
        StepReset();
        SetObjActive(addLeft, false);
        playAnimaOO("_forceIdle", 0.3f, false);
    }

    public override void ClickApp()
    {
        StepReset();
        SetObjActive(addLeft, true);
        playAnimaOO("_force8", 0.3f, true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    /// <summary>Plays a clip of <see cref="anim"/> at its speed.</summary>
    public void playAnima(string name, float speed) =>
        ExperimentController.PlayOn(anim, name, speed, NarrationFit.None);

    /// <summary>Plays a clip of <see cref="anim"/>, over the narration of an introduction or Concept step when asked.</summary>
    public void playAnimaOO(string name, float speed, bool isS) =>
        ExperimentController.PlayOn(anim, name, speed, isS ? NarrationFit.ConceptOrIntroduce : NarrationFit.None);

    public void showBG1() => this.ToggleLeftMenu();

    public void showbg2() => this.ToggleRightMenu();

    public void playleft50() => this.HangLeft(50, "_fangzuo50");

    public void playleft100() => this.HangLeft(100, "_fangzuo100");

    public void playright50() => this.HangRight(50);

    public void playright100() => this.HangRight(100);

    public void openPos() => this.ToggleTurnMenu();

    public void rotaleft() => this.TurnCart(-1);

    public void rotaright() => this.TurnCart(1);

    /// <summary>Lets the cart go, and judges the trial by the weights that hang and the cart's turn.</summary>
    public void shifang()
    {
        if (this.Release() == PulledCart.Outcome.Stays)
            Record(ref shiyan3, EqualStraight);
    }

    /// <summary>The left weight has been hung: the right one may follow.</summary>
    public void shownextbtn() => this.OfferRight();

    /// <summary>Both weights hang: the cart may be turned and let go.</summary>
    public void showshifang() => this.OfferRelease();

    /// <summary>A new trial: the weights come off and the cart stands straight again.</summary>
    public void startbtn() => this.Restart();

    /// <summary>Records the trial of equal weights on a turned cart.</summary>
    public void changeF() => Record(ref shiyan2, EqualTurned);

    /// <summary>Records the trial of unequal weights.</summary>
    public void bubianfangxiang() => Record(ref shiyan1, Unequal);

    public void clear() { }

    protected override void OnStart()
    {
        if (otheranima.Alive()?.Get<ClipPlayer>() is { } other)
            SetAnimSpeed(other, "__erli1", 0.25f);
        ExperimentController.BtnFunc(chosPos, openPos);
        ExperimentController.BtnFunc(left, rotaleft);
        ExperimentController.BtnFunc(right, rotaright);
        ExperimentController.BtnFunc(ok, shifang);
        ExperimentController.BtnFunc(addLeft, showBG1);
        ExperimentController.BtnFunc(left50, playleft50);
        ExperimentController.BtnFunc(left100, playleft100);
        ExperimentController.BtnFunc(addright, showbg2);
        ExperimentController.BtnFunc(right50, playright50);
        ExperimentController.BtnFunc(right100, playright100);
        ExperimentController.BtnFunc(btn_show, clear);
        foreach (var clip in (ReadOnlySpan<string>)["_fangzuo50", "_fangzuo100"])
            AddAnimEndEvent(clip, shownextbtn);
        foreach (var clip in (ReadOnlySpan<string>)["_fangyou50100", "_fangyou10050", "_fangyou100100", "_fangyou5050"])
            AddAnimEndEvent(clip, showshifang);
        foreach (var clip in PulledCart.TurnBackClips)
        {
            AddAnimEndEvent(clip, startbtn);
            AddAnimEndEvent(clip, changeF);
        }
        foreach (var clip in (ReadOnlySpan<string>)["_50100youqin", "_10050zuoqin"])
        {
            AddAnimEndEvent(clip, startbtn);
            AddAnimEndEvent(clip, bubianfangxiang);
        }
    }

    protected override void OnEveryFrame()
    {
        this.Follow(Clock.Delta);
        SetObjActive(jielun, canjielun);
        SetObjActive(kong, !canjielun);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void ConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnimaOO("_forceIdle", 0.3f, false);
                break;
            case 1:
                playAnimaOO("_force2", 0.36f, true);
                break;
            case 2:
                playAnimaOO("_force3", 0.46f, true);
                break;
            case 3:
                playAnimaOO("_force4", 0.2f, true);
                otheranima.Alive()?.Get<ClipPlayer>()?.Play("__erli1", PlayMode.StopSameLayer);
                break;
            case 4:
                playAnimaOO("_forceend", 0.3f, true);
                lastanima.Alive()?.Get<ClipPlayer>()?.Play("_onthecond1", PlayMode.StopSameLayer);
                break;
        }
    }

    /// <summary>Writes a kind of trial into the next free row, once per reset.</summary>
    private void Record(ref bool done, string[] cells)
    {
        if (done)
            return;
        done = true;
        var row =
            first ? shuju1
            : second ? shuju2
            : third ? shuju3
            : null;
        if (row is null)
            return;
        for (var i = 0; i < row.Length && i < cells.Length; i++)
            row[i].Alive()?.Text = cells[i];
        SetObjActive(tiping, true);
        if (first)
            (first, second) = (false, true);
        else if (second)
            (second, third) = (false, true);
        else
        {
            third = false;
            canjielun = true;
            MarkWon();
        }
    }

    /// <summary>What every step starts from: no trial made, the menus shut, the table empty.</summary>
    private void StepReset()
    {
        _time = 0;
        noth = false;
        SetObjsActive([addright, chosPos, ok, posBG, addbg1, addbg2, qinxieTip, pinghengTip, falTip], false);
        chosopen = leftopen = rightopen = false;
        SetInteractable(left, true);
        SetInteractable(right, true);
        a = 0;
        isPos = false;
        first = true;
        second = third = canjielun = shiyan1 = shiyan2 = shiyan3 = false;
        SetObjActive(jielun, false);
        SetObjActive(kong, true);
        foreach (var row in (ReadOnlySpan<UIText?[]>)[shuju1, shuju2, shuju3])
        foreach (var cell in row)
            cell.Alive()?.Text = "";
        MarkWon(false);
    }

    private static void SetInteractable(UIButton? button, bool isOn) => button.Alive()?.Interactable = isOn;

    SceneNode? IPulledCartLab.Cart => car;
    (SceneNode?, SceneNode?) IPulledCartLab.Strings => (zuo, you);
    UIButton? IPulledCartLab.AddLeft => addLeft;
    UIButton? IPulledCartLab.AddRight => addright;
    SceneNode? IPulledCartLab.LeftMenu => addbg1;
    SceneNode? IPulledCartLab.RightMenu => addbg2;
    UIButton? IPulledCartLab.ChooseTurn => chosPos;
    SceneNode? IPulledCartLab.TurnMenu => posBG;
    UIButton? IPulledCartLab.TurnLeft => left;
    UIButton? IPulledCartLab.TurnRight => right;
    UIButton? IPulledCartLab.LetGo => ok;
    (SceneNode?, SceneNode?, SceneNode?, SceneNode?) IPulledCartLab.Tips => (hand, qinxieTip, pinghengTip, falTip);
    ref int IPulledCartLab.LeftWeight => ref currleft;
    ref int IPulledCartLab.RightWeight => ref currright;
    ref int IPulledCartLab.Turn => ref a;
    ref bool IPulledCartLab.Turned => ref isPos;
    ref bool IPulledCartLab.LeftMenuOpen => ref leftopen;
    ref bool IPulledCartLab.RightMenuOpen => ref rightopen;
    ref bool IPulledCartLab.TurnMenuOpen => ref chosopen;
    ref bool IPulledCartLab.Waiting => ref noth;
    ref float IPulledCartLab.Waited => ref _time;

    SceneNode? IPulledCartLab.Marker(int place) =>
        place switch
        {
            1 => pos1,
            2 => pos2,
            3 => pos3,
            4 => pos4,
            5 => pos5,
            6 => pos6,
            7 => pos7,
            8 => pos8,
            9 => pos9,
            _ => pos10,
        };

    void IPulledCartLab.PlayTrial(string clip) => playAnima(clip, TrialSpeed);
}
