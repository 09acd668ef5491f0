using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// How a submarine rises and dives: its tanks take in water or let it out. In App each press of the water menu moves a
/// water level between −3 and 5, and the submarine heads for the point of its level at the speed of that level, with
/// arrows that show whether it rises, hovers or sinks.
/// </summary>
public class FloatingController : PhysicsCharacterBase
{
    public const int Lowest = -3;
    public const int Highest = 5;

    /// <summary>The target point, the seconds to reach it (0 for the lesson's own speed) and the arrows, by level from −3.</summary>
    private static readonly (int Point, int Seconds, int Arrows)[] Levels =
    [
        (10, 2, 2),
        (8, 3, 1),
        (7, 5, 0),
        (1, 0, 3),
        (0, 0, 4),
        (5, 45, 5),
        (5, 35, 6),
        (5, 25, 7),
        (5, 4, 8),
    ];

    /// <summary>The animated object.</summary>
    public SceneNode? anim;

    /// <summary>The submarine that the App moves.</summary>
    public SceneNode? qianshuiting;

    /// <summary>Its target points; entries 0, 1, 5, 7, 8 and 10 are used.</summary>
    public SceneNode?[] obj = [];

    public UIButton? btn_button1;
    public SceneNode? btn1BG;
    public bool isbtn1Open;

    /// <summary>Let water out, take water in.</summary>
    public UIButton?[] btn1_ = [];

    public SceneNode? tipshangsheng;
    public SceneNode? tipxiajiang;
    public SceneNode? tipfuchushuimian;
    public SceneNode? tipmorushuimian;
    public SceneNode? up1;
    public SceneNode? up2;
    public SceneNode? up3;
    public SceneNode? Idel;
    public SceneNode? down1;
    public SceneNode? down2;
    public SceneNode? down3;
    public SceneNode? down4;
    public SceneNode? down5;
    public SceneNode? pa1;
    public SceneNode? pa2;
    public SceneNode? pa3;

    [MayBeUnset]
    public UIButton? btn_button2;

    [MayBeUnset]
    public SceneNode? btn2BG;

    public bool isbtn2Open;

    /// <summary>Seconds of the move at levels 0 and 1; set by the water handlers.</summary>
    public int Speed = 4;

    /// <summary>The water level, −3 to 5.</summary>
    public int waterNum = -1;

    /// <summary>The App runs: the submarine follows the level.</summary>
    public bool ispatr4;

    // The move under way, and the level and seconds it was started for.
    private Tween? _move;
    private int _movedFor = int.MinValue;
    private int _movedIn;

    private SceneNode?[] Arrows => [up1, up2, up3, Idel, down1, down2, down3, down4, down5];

    private UIButton? LetOut => btn1_.At(0);
    private UIButton? TakeIn => btn1_.At(1);

    public override void ClickIntroduce()
    {
        playAnima("_float1", 0.3f);
        LeaveApp();
        SetObjsActive([pa1, pa2, pa3, btn_button1], false);
        repick();
        SetObjActive(m_Desk, true);
    }

    public override void ClickConcept()
    {
        playAnima("_float2", 0.3f);
        SetObjsActive([pa1, pa2, pa3, btn_button1], false);
        LeaveApp();
        repick();
        SetObjActive(m_Desk, true);
    }

    public override void ClickApp()
    {
        playAnima("_floatapp", 0.3f);
        ispatr4 = true;
        SetObjActive(btn_button1, true);
        SetObjsActive([tipshangsheng, tipxiajiang, tipfuchushuimian, tipmorushuimian, pa1, pa2, pa3], false);
        closeBtnORbg();
        waterNum = 0;
        SetObjActive(m_Desk, false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    /// <summary>Tips and arrows hidden, the water menu shut, the level at 0.</summary>
    public void repick()
    {
        SetObjsActive([tipshangsheng, tipxiajiang, tipfuchushuimian, tipmorushuimian, .. Arrows], false);
        closeBtnORbg();
        waterNum = 0;
    }

    /// <summary>Opens or shuts the water menu.</summary>
    public void showBtn1Bg() => SetObjActive(btn1BG, isbtn1Open = !isbtn1Open);

    public void closeBtnORbg()
    {
        SetObjActive(btn1BG, false);
        isbtn1Open = false;
    }

    /// <summary>Asks the main panel for App text n.</summary>
    public void changeDetailTxt(int n) => SendIntMsg(CommonUIEvent.SwitchAppTxt, n);

    /// <summary>Takes water into the tanks: one level heavier.</summary>
    public void jiashui()
    {
        if (waterNum >= Highest)
            return;
        var before = waterNum++;
        LetOut.Alive()?.Interactable = true;
        switch (before)
        {
            case < -1:
                OnlyTip(tipxiajiang);
                Speed = 10;
                break;
            case -1:
                OnlyTip(tipxiajiang);
                Speed = 4;
                break;
            case 0:
                OnlyTip(tipmorushuimian);
                Speed = 5;
                break;
            case 1:
                SetObjActive(tipxiajiang, true);
                SetObjsActive([tipfuchushuimian, tipmorushuimian, tipshangsheng], false);
                break;
            default:
                SetObjsActive([tipfuchushuimian, tipmorushuimian, tipshangsheng], false);
                break;
        }
    }

    /// <summary>Lets water out of the tanks: one level lighter.</summary>
    public void paishui()
    {
        if (waterNum <= Lowest)
            return;
        var before = waterNum--;
        TakeIn.Alive()?.Interactable = true;
        switch (before)
        {
            case <= 0:
                OnlyTip(tipshangsheng);
                break;
            case 1:
                OnlyTip(tipfuchushuimian);
                Speed = 5;
                break;
            case 2:
                SetObjActive(tipshangsheng, true);
                SetObjsActive([tipfuchushuimian, tipxiajiang], false);
                Speed = 30;
                break;
            default:
                Speed = 30;
                break;
        }
    }

    /// <summary>Caps the level at 5; water can be taken in below it.</summary>
    public void num()
    {
        var was = waterNum;
        if (waterNum > Highest - 1)
            waterNum = Highest;
        TakeIn.Alive()?.Interactable = was < Highest;
    }

    /// <summary>Caps the level at −3; water can be let out above it.</summary>
    public void num2()
    {
        var was = waterNum;
        if (waterNum < Lowest + 1)
            waterNum = Lowest;
        LetOut.Alive()?.Interactable = was > Lowest;
    }

    /// <summary>Plays a clip of the animated object at that speed.</summary>
    public void playAnima(string name, float speed)
    {
        if (anim.Alive()?.Get<ClipPlayer>() is { } player)
            PlayAnim(player, name, speed);
    }

    protected override void OnStart()
    {
        BtnFunc(btn_button1, showBtn1Bg);
        BtnFunc(LetOut, paishui);
        BtnFunc(TakeIn, jiashui);
        var player = anim.Alive()?.Get<ClipPlayer>();
        foreach (var clip in (ReadOnlySpan<string>)["_float2", "_float3", "_float4"])
            SetAnimSpeed(player, clip, 0.3f);
        SetAnimSpeed(player, "_float5", 0.5f);
    }

    /// <summary>
    /// While the App runs, heads the submarine for the point of its level. A move is started when the level or its
    /// seconds change, and the one before it is stopped: a move started afresh in every frame piled up thousands of
    /// moves, which went on carrying the submarine after the App was left.
    /// </summary>
    protected override void OnEveryFrame()
    {
        if (!ispatr4)
            return;
        num();
        num2();
        var (point, seconds, arrows) = Levels[Math.Clamp(waterNum, Lowest, Highest) - Lowest];
        seconds = seconds == 0 ? Speed : seconds;
        if (waterNum == _movedFor && seconds == _movedIn && _move is { IsAlive: true })
            return;
        _move?.Kill();
        _move = null;
        (_movedFor, _movedIn) = (waterNum, seconds);
        if (qianshuiting.Alive() is { } submarine && obj.At(point).Alive() is { } target)
            _move = submarine.TweenPosition(target.Position, seconds);
        var all = Arrows;
        for (var i = 0; i < all.Length; i++)
            SetObjActive(all[i], i == arrows);
    }

    private static void BtnFunc(UIButton? button, Action action) => button.AddListener(action);

    private void ConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnima("_float2", 0.3f);
                break;
            case 1:
                playAnima("_float3", 0.3f);
                break;
            case 2:
                playAnima("_float4", 0.3f);
                SetObjsActive([pa1, pa2, pa3], false);
                SetObjActive(m_Desk, true);
                break;
            case 3:
                playAnima("_float5", 0.46f);
                SetObjActive(pa1, true);
                SetObjsActive([pa2, pa3], false);
                LeaveApp();
                SetObjActive(btn_button1, false);
                repick();
                SetObjActive(m_Desk, false);
                break;
        }
    }

    /// <summary>The second menu's toggle, which no control is wired to.</summary>
    private void showBtn2Bg()
    {
        SetObjActive(btn2BG, isbtn2Open = !isbtn2Open);
        closeBtnORbg();
    }

    /// <summary>Leaves the App: the submarine stops where it is.</summary>
    private void LeaveApp()
    {
        ispatr4 = false;
        _move?.Kill();
        _move = null;
        _movedFor = int.MinValue;
    }

    private void OnlyTip(SceneNode? tip)
    {
        foreach (var each in (ReadOnlySpan<SceneNode?>)[tipshangsheng, tipxiajiang, tipfuchushuimian, tipmorushuimian])
            SetObjActive(each, each == tip);
    }
}
