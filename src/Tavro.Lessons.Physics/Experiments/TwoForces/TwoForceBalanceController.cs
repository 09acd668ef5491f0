using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The balance of two forces: a cart is pulled to the left and to the right by hook weights over two pulleys. In the
/// App the learner hangs a weight on each side, may turn the cart so that the pulls leave one line, and lets it go:
/// it stays, moves to the heavier side or turns back.
/// </summary>
public class TwoForceBalanceController : ExperimentController, IPulledCartLab
{
    /// <summary>Seconds after a release that ends without a clip before the trial starts again.</summary>
    public const float RestartAfter = PulledCartTrial.RestartAfter;

    private const float TrialSpeed = 0.32f;

    /// <summary>Carries "__erli1" and "_erli2", the two forces drawn on the cart.</summary>
    public SceneNode? otheranima;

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
    public SceneNode? addbg1;
    public UIButton? left50;
    public UIButton? left100;
    public UIButton? addright;
    public SceneNode? addbg2;
    public UIButton? right50;
    public UIButton? right100;
    public UIButton? chosPos;
    public SceneNode? posBG;
    public UIButton? left;
    public UIButton? right;

    /// <summary>Lets the cart go.</summary>
    public UIButton? ok;

    /// <summary>Points the way in; gone at the first release.</summary>
    public SceneNode? hand;

    /// <summary>The cart moves or turns.</summary>
    public SceneNode? qinxieTip;

    /// <summary>The cart stays: the forces balance.</summary>
    public SceneNode? pinghengTip;

    /// <summary>Unequal weights on a turned cart: the forces fail to balance.</summary>
    public SceneNode? falTip;

    public int currleft;
    public int currright;

    /// <summary>Turn of the cart in steps of 30°, −2 to 2; positive for the right button.</summary>
    public int a;

    public bool isPos;
    public bool leftopen;
    public bool rightopen;
    public bool chosopen;

    /// <summary>A release ended without a clip: the trial starts again after <see cref="RestartAfter"/>.</summary>
    public bool noth;

    public float _time;

    public override void ClickIntroduce()
    {
        playAnima("_force1", 0.32f, NarrationFit.ConceptOrIntroduce);
        record();
    }

    public override void ClickConcept()
    {
        playAnima("_force2", 0.35f, NarrationFit.ConceptOrIntroduce);
        record();
    }

    public override void ClickApp()
    {
        playAnima("_force8", TrialSpeed, NarrationFit.ConceptOrIntroduce);
        apprecord();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    public void showBG1() => this.ToggleLeftMenu();

    public void showbg2() => this.ToggleRightMenu();

    public void playleft50() => this.HangLeft(50, "_fangzuo50");

    public void playleft100() => this.HangLeft(100, "_fangzuo100");

    public void playright50() => this.HangRight(50);

    public void playright100() => this.HangRight(100);

    public void openPos() => this.ToggleTurnMenu();

    public void rotaleft() => this.TurnCart(-1);

    public void rotaright() => this.TurnCart(1);

    /// <summary>Lets the cart go: what it does depends on the two weights and its turn.</summary>
    public void shifang() => this.Release();

    /// <summary>The left weight hangs: the right one may follow.</summary>
    public void shownextbtn() => this.OfferRight();

    /// <summary>Both weights hang: the cart may be turned and let go.</summary>
    public void showshifang() => this.OfferRelease();

    /// <summary>Back to the start of a trial: the weights come off and the cart stands straight.</summary>
    public void startbtn() => this.Restart();

    /// <summary>What a step starts from; the weights' values and the cart's turn stay as they were.</summary>
    public void record()
    {
        _time = 0;
        noth = false;
        SetObjsActive([addright, chosPos, posBG, addbg1, addbg2, pinghengTip, falTip, qinxieTip, ok, addLeft], false);
        chosopen = leftopen = rightopen = isPos = false;
        a = 0;
        SetInteractable(left, true);
        SetInteractable(right, true);
    }

    /// <summary>The App's start: as <see cref="record"/>, with the left weight offered.</summary>
    public void apprecord()
    {
        record();
        SetObjActive(addLeft, true);
    }

    protected override void OnStart()
    {
        BtnFunc(chosPos, openPos);
        BtnFunc(left, rotaleft);
        BtnFunc(right, rotaright);
        BtnFunc(ok, shifang);
        BtnFunc(addLeft, showBG1);
        BtnFunc(left50, playleft50);
        BtnFunc(left100, playleft100);
        BtnFunc(addright, showbg2);
        BtnFunc(right50, playright50);
        BtnFunc(right100, playright100);
        foreach (var clip in (ReadOnlySpan<string>)["_fangzuo50", "_fangzuo100"])
            AddAnimEndEvent(clip, shownextbtn);
        foreach (var clip in (ReadOnlySpan<string>)["_fangyou50100", "_fangyou10050", "_fangyou100100", "_fangyou5050"])
            AddAnimEndEvent(clip, showshifang);
        foreach (var clip in PulledCart.TurnBackClips)
            AddAnimEndEvent(clip, startbtn);
        foreach (var clip in (ReadOnlySpan<string>)["_50100youqin", "_10050zuoqin"])
            AddAnimEndEvent(clip, startbtn);
    }

    protected override void OnEveryFrame() => this.Follow(Clock.Delta);

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnima("_force2", 0.35f, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                playAnima("_force3", 0.48f, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                playAnima("_force4", 0.25f, NarrationFit.ConceptOrIntroduce);
                otheranima.Alive()?.Get<ClipPlayer>()?.Play("__erli1", PlayMode.StopSameLayer);
                break;
            case 3:
                playAnima("_force5", 0.38f, NarrationFit.ConceptOrIntroduce);
                otheranima.Alive()?.Get<ClipPlayer>()?.Play("_erli2", PlayMode.StopSameLayer);
                break;
            case 4:
                playAnima("_force6", 0.28f, NarrationFit.ConceptOrIntroduce);
                break;
            case 5:
                playAnima("_force7", 1.72f, NarrationFit.ConceptOrIntroduce);
                if (isLeft)
                    record();
                break;
        }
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
