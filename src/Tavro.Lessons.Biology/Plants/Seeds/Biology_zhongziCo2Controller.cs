using Tavro.App.Character;

/// <summary>
/// Seeds give off carbon dioxide: water drives the air out of two bottles, A of germinating seeds and B of boiled ones,
/// through limewater. Each sample has its button; whichever is tested second brings the closing App text.
/// </summary>
public class Biology_zhongziCo2Controller : BiologyCharacterApp
{
    private const string Opening = "caozuo";
    private const string TestA = "caozuojia";
    private const string TestASecond = "caozuojia1";
    private const string TestB = "caozuoyi";
    private const string TestBFirst = "caozuoyi1";
    private const string RestPose = "yanshi7_init";
    private const float TestSpeed = 0.5f;

    // The test of B begins at this share of its clip: the water is then already on its way.
    private const float BStartsAt = 90f / 170f;

    private const int TipA = 0;
    private const int TipB = 1;
    private const int ClosingText = 1;

    /// <summary>The button of sample A, the germinating seeds.</summary>
    public UIButton? btn_jia;

    /// <summary>The button of sample B, the boiled seeds.</summary>
    public UIButton? btn_yi;

    /// <summary>The App's controls.</summary>
    public SceneObject? caozuoui;

    /// <summary>The parent of the two buttons.</summary>
    public SceneObject? btnPar;

    /// <summary>What the card says while a test runs, in place of the buttons.</summary>
    public SceneObject? testingObj;

    /// <summary>What the card says once both samples are tested.</summary>
    public SceneObject? doneObj;

    [RunState]
    public bool hasClickedJia;

    [RunState]
    public bool hasClickedYi;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        btn_jia?.Clicked.Add(ClickJia);
        btn_yi?.Clicked.Add(ClickYi);
        var animation = GetAnimation();
        animation.AddClipEndCallback(Opening, () => SetObjsActive([btn_jia?.SceneObject, btn_yi?.SceneObject], true));
        animation.AddClipEndCallback(TestA, () => Tested(TipA, false));
        animation.AddClipEndCallback(TestASecond, () => Tested(TipA, true));
        animation.AddClipEndCallback(
            TestB,
            () =>
            {
                if (caozuoui is { Active: true })
                    Tested(TipB, true);
            }
        );
        animation.AddClipEndCallback(
            TestBFirst,
            () =>
            {
                if (caozuoui is { Active: true })
                    Tested(TipB, false);
            }
        );
    }

    public override void ClickApp()
    {
        MarkWon(false);
        btnPar.Show();
        SetObjsActive([testingObj, doneObj], false);
        (hasClickedJia, hasClickedYi) = (false, false);
        SetObjsActive([btn_jia?.SceneObject, btn_yi?.SceneObject], false);
        setanitimeState(RestPose, GetAnimLength(RestPose));
        PlayAnim(Opening, 1);
    }

    private void ClickJia()
    {
        SetObjsActive([btn_jia?.SceneObject, btnPar], false);
        testingObj.Show();
        hasClickedJia = true;
        PlayAnim(hasClickedYi ? TestASecond : TestA, TestSpeed);
    }

    private void ClickYi()
    {
        SetObjsActive([btn_yi?.SceneObject, btnPar], false);
        testingObj.Show();
        hasClickedYi = true;
        var clip = hasClickedJia ? TestB : TestBFirst;
        PlayAnimSetTime(clip, GetAnimLength(clip) * BStartsAt, TestSpeed);
    }

    /// <summary>
    /// A test is over: the button left comes back with its tip, and after the second the closing text, the card saying
    /// that both are done.
    /// </summary>
    private void Tested(int tip, bool second)
    {
        btnPar.Show();
        testingObj.Hide();
        OpenUIView(UIPanelName.TipPanel, tip);
        if (!second)
            return;
        doneObj.Show();
        SwitchAppTxt(ClosingText);
        MarkWon();
    }
}
