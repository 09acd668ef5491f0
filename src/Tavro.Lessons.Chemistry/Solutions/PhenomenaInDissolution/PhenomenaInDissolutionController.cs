namespace Tavro.App;

/// <summary>
/// The learner measures water into three beakers, dissolves sodium chloride, ammonium nitrate and sodium hydroxide in
/// them one after another, records each temperature on the lesson's table, and names what each dissolving does.
/// </summary>
public class PhenomenaInDissolutionController : SolutionCharacterBase
{
    /// <summary>The water is measured when the slider is let go strictly inside this range.</summary>
    public const float MeasuredFrom = 0.45f;
    public const float MeasuredTo = 0.55f;

    private const int MeasureTip = 1;
    private const float RowPause = 1;
    private const float ResultPause = 3.5f;

    // The chain's widgets and their controls, numbered by the action that they belong to.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11;
    public UIButton? btn1;
    public UISlider? s2;
    public UIButton? btn3, btn4, btn5, btn6;
    public CircleSlider? ccs7;
    public PingPongCircleSlider? ppcs7;
    public UIButton? btn8;
    public CircleSlider? ccs9;
    public PingPongCircleSlider? ppcs9;
    public UIButton? btn10;
    public CircleSlider? ccs11;
    public PingPongCircleSlider? ppcs11;
    // csharpier-ignore-end

    /// <summary>The record table that the learner fills in.</summary>
    public PhenomenaInDissolutionOperatePanel? panel;

    /// <summary>The water has been measured: the before row is complete.</summary>
    public void RongJieQian() => StartRoutine(S);

    public void LvHuaNa() => PlayAnim("a10", 1, PlayMode.StopAll);

    public void XiaoSuanAn() => PlayAnim("a14", 1, PlayMode.StopAll);

    public void QingYangHuaGai() => StartRoutine(SS);

    /// <summary>All three phenomena are named.</summary>
    public void XianXiang() => StartRoutine(SSS);

    protected override void Init()
    {
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11], false);
        CloseUIView(UIPanelName.TipPanel);
        InitUIView(UIPanelName.OperatePanel);
    }

    protected override void App()
    {
        s2?.Value = 0;
        ppcs7?.Init();
        ppcs9?.Init();
        ppcs11?.Init();
        PlayAnim("idle", 1, PlayMode.StopAll);
    }

    protected override void Complete() => u1.Show();

    protected override void OnFirstFrame()
    {
        Pass(u1, btn1, "a1");
        s2.AddListener(value => SetAnimNormalizedTime("a2", value));
        UIEventTrigger.Get(s2?.Node)?.onPointerUp += _ => Measured();
        Pass(u3, btn3, "a4");
        Pass(u4, btn4, "a5");
        Pass(u5, btn5, "a6");
        Pass(u6, btn6, "a7");
        Stir(u7, ccs7, ppcs7, "a8", "a9", () => panel?.SetLvHuaNa());
        Pass(u8, btn8, "a11");
        Stir(u9, ccs9, ppcs9, "a12", "a13", () => panel?.SetXiaoSuanAn());
        Pass(u10, btn10, "a15");
        Stir(u11, ccs11, ppcs11, "a16", "a17", () => panel?.SetQingYangHuaGai());

        OnEnd("a1", () => ShowWith(u2, 1, "a2"));
        OnEnd("a3", () => Record(() => panel?.SetRongJieQian()));
        OnEnd("a4", () => u4.Show());
        OnEnd("a5", () => u5.Show());
        OnEnd("a6", () => Offer(u6, 3));
        OnEnd("a7", () => u7.Show());
        OnEnd("a10", () => Offer(u8, 4));
        OnEnd("a11", () => u9.Show());
        OnEnd("a14", () => Offer(u10, 5));
        OnEnd("a15", () => u11.Show());
        OnEnd("a18", () => Record(() => panel?.SetXianXiang()));

        SetAnimLayer("a8", 1);
        SetAnimLayer("a12", 1);
        SetAnimLayer("a16", 1);
    }

    private void OnEnd(string clip, Action action) => m_App.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() =>
        {
            widget.Hide();
            PlayAnim(clip);
        });

    /// <summary>The dial stirs its clip round, each swing plays the next stage of dissolving, and the last lets the
    /// learner record the temperature.</summary>
    private void Stir(
        SceneObject? widget,
        CircleSlider? dial,
        PingPongCircleSlider? swings,
        string stirring,
        string stages,
        Action record
    )
    {
        dial?.onValueChanged.Add(progress =>
        {
            PlayAnim(stirring, 0);
            SetAnimNormalizedTime(stirring, progress);
        });
        swings?.OnProgressChange.Add(_ =>
        {
            if (swings.Index is >= 1 and <= 3)
                PlayAnim($"{stages}_{swings.Index}");
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        swings?.onPointerUp.Add(() =>
        {
            if (!swings.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(swings.count, swings.Index), false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            widget.Hide();
            Record(record);
        });
    }

    private void Measured()
    {
        if (s2?.Value is > MeasuredFrom and < MeasuredTo)
        {
            CloseUIView(UIPanelName.TipPanel);
            u2.Hide();
            PlayAnim("a3");
        }
        else
            OpenUIView(UIPanelName.TipPanel, MeasureTip);
    }

    private void ShowWith(SceneObject? widget, int text, string held)
    {
        widget.Show();
        PlayAnim(held, 0);
        SwitchAppTxt(text);
    }

    /// <summary>Opens a part of the table, which comes in as the help box folds away.</summary>
    private void Record(Action open)
    {
        open();
        EnableUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.ClickHelpExit);
    }

    /// <summary>Shows the next control with its text, the help box unfolding over the table.</summary>
    private void Offer(SceneObject? widget, int text)
    {
        widget.Show();
        SwitchAppTxt(text);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RowPause);
        u3.Show();
        SwitchAppTxt(2);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(RowPause);
        PlayAnim("a18", 1, PlayMode.StopAll);
        SwitchAppTxt(6);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    private IEnumerator<Wait> SSS()
    {
        yield return Wait.Seconds(ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
