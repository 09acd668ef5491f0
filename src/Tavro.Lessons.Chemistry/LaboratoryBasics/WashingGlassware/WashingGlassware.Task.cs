namespace Tavro.App.Character;

// Empty the tube; then rinse it as often as the learner likes, scrub it, and rinse it a last time.
public partial class WashingGlassware
{
    private const int ShakesWanted = 2;

    // The caption names the operation that is offered: these come after the five texts of the washing loop.
    private const int TextRinse = 5;
    private const int TextLastRinse = 6;
    private const int TextLook = 7;
    private const float BarPerHalfShake = 0.25f;
    private const float DetailSeconds = 10;
    private const float ResultDelay = 2;

    private const string WasteHint = "feiyegang_text";
    private const string WaterHint = "shiguang_text";
    private const string TroughHint = "shuicao_text";

    /// <summary>The waste beaker.</summary>
    public UIButton? _shaobeiBtn;
    public ArcSlider? _shaobeiSlider;

    /// <summary>The distilled water.</summary>
    public UIButton? _zhengliushuiBtn;

    /// <summary>Pours water into the tube.</summary>
    public ArcSlider? _daoRuShiGuanSlider;

    /// <summary>Shakes the tube.</summary>
    public UISlider? yaohuangSlider;

    /// <summary>The bar of the shakes made.</summary>
    public UISlider? xueTiaoSlider;

    /// <summary>The trough.</summary>
    public UIButton? _shuicaoBtn;
    public OutlineHighlight? shuicaoEffect;
    public ArcSlider? _shiguandaoshuicaoSlider;

    /// <summary>The brush.</summary>
    public UIButton? _shiguanshuaBtn;
    public CircleSlider? _shiguanupdownSlider;

    /// <summary>The bar of the scrubbing done.</summary>
    public UISlider? xueTiaoShuaSlider;

    /// <summary>The tube: a closer look.</summary>
    public UIButton? _shiguanBtn;

    /// <summary>The closer look, its pictures of a clean and of a dirty tube, and the button that closes it.</summary>
    public SceneObject? _xijieShiguan1;
    public SceneObject? _xijieShiguanTu1;
    public SceneObject? _xijieShiguanTu2;
    public UIButton? _xijietuBtn;

    /// <summary>The two pictures of the last Concept step, and the button that closes them.</summary>
    public SceneObject? _xijieShiguan2;
    public SceneObject? _xijieShiguan6;
    public UIButton? _xijietuBtn1;

    public UIButton? _repeatBtn;

    /// <summary>The brush has been used, so the next rinse is the last.</summary>
    private bool m_bRepeat;
    private int _yaohuangCount;

    /// <summary>Shaking: the low end was reached. Scrubbing: the middle was passed.</summary>
    private bool flag = true;

    /// <summary>The scrubbing goes clockwise.</summary>
    private bool bShun = true;
    private bool bCompleteFlag;

    public override void ClickApp()
    {
        base.ClickApp();
        Clips.PoseEnd("yindao");
        SwitchAppTxt(0);
        Clips.Play("caozuo1_1");
    }

    /// <summary>The tube comes back from the trough.</summary>
    public void doshuicaoTing() => Clips.Play("caozuo3_3");

    protected override void OnAnyStep() => shuicaoEffect.Disable();

    private void WireTask()
    {
        Clips.OfferAfter("caozuo1_1", _shaobeiBtn);
        Clips.PlayOnClick(_shaobeiBtn, "caozuo1_2");
        Clips.OnEnd("caozuo1_2", OfferEmptying);
        _shaobeiSlider.WireStroke(
            from: 0,
            share => Clips.PoseShare("caozuo2_1", share / 2),
            () => Clips.Play("caozuo2_1"),
            WasteHint
        );
        Clips.Chain("caozuo2_1", "caozuo2_2");
        Clips.OnEnd("caozuo2_2", () => OfferWater(scrubbed: false));

        _zhengliushuiBtn.OnChosen(() => _daoRuShiGuanSlider.Open(1, WaterHint), _shiguanshuaBtn);
        _daoRuShiGuanSlider.WireStroke(
            from: 1,
            share => Clips.PoseShare("caozuo2_3", share),
            () => Clips.Play("caozuo2_4"),
            WaterHint
        );
        Clips.OnEnd("caozuo2_4", OfferShaking);
        yaohuangSlider.Wire(Shake, () => yaohuangSlider?.Value = 0.5f);
        _shuicaoBtn.OnChosen(OfferTrough);
        _shiguandaoshuicaoSlider.WireStroke(
            from: 1,
            share => Clips.PoseShare(m_bRepeat ? "caozuo3_4" : "caozuo3_2", share),
            doshuicaoTing,
            TroughHint
        );
        Clips.OnEnd("caozuo3_3", AfterRinse);

        Clips.PlayOnClick(_shiguanshuaBtn, "caozuo5_1", _zhengliushuiBtn);
        Clips.OnEnd("caozuo5_1", OfferScrubbing);
        _shiguanupdownSlider?.onValueChanged.Add(Scrub);
        _shiguanupdownSlider?.onPointerUp.Add(ReleaseBrush);
        Clips.OnEnd("caozuo6", () => OfferWater(scrubbed: true));
        Clips.OnEnd("caozuo5_3", () => SetRigthButton(true));

        _shiguanBtn.OnChosen(OpenDetail);
        _xijietuBtn.OnChosen(autoCloseXijieTu);
        _xijietuBtn1.OnChosen(CloseConceptDetail);
        _repeatBtn.AddListener(repeatApp);
    }

    private void OfferEmptying()
    {
        SwitchAppTxt(1);
        _shaobeiSlider.Open(0, WasteHint);
    }

    private void OfferWater(bool scrubbed)
    {
        m_bRepeat = scrubbed;
        SwitchAppTxt(scrubbed ? TextLastRinse : TextRinse);
        _zhengliushuiBtn.Show();
    }

    private void OfferShaking()
    {
        SwitchAppTxt(2);
        flag = false;
        yaohuangSlider.Open(1, 0.5f);
        xueTiaoSlider.Reset(1);
        xueTiaoSlider.Show();
        CountShakes(0);
    }

    /// <summary>A full shake is the low end and then the high one.</summary>
    private void Shake(float value)
    {
        Clips.PoseShare("caozuo3_1", value);
        if (flag ? 1 - value > SliderOperations.ArcMargin : value > 0.1f)
            return;
        xueTiaoSlider?.Value += BarPerHalfShake;
        flag = !flag;
        if (!flag)
            CountShakes(_yaohuangCount + 1);
    }

    private void CountShakes(int count)
    {
        _yaohuangCount = count;
        xueTiaoSlider?.Node.FirstBelow<UIText>()?.Text = $"振荡{count}次";
        if (count < ShakesWanted)
            return;
        _shuicaoBtn.Show();
        shuicaoEffect.Enable();
    }

    private void OfferTrough()
    {
        shuicaoEffect.Disable();
        yaohuangSlider.Close();
        xueTiaoSlider.Hide();
        _shiguandaoshuicaoSlider.Open(1, TroughHint);
    }

    private void AfterRinse()
    {
        if (m_bRepeat)
        {
            SwitchAppTxt(TextLook);
            _shiguanBtn.Show();
            return;
        }
        SwitchAppTxt(3);
        Controls.Show(_shiguanshuaBtn, _zhengliushuiBtn);
    }

    private void OfferScrubbing()
    {
        _shiguanupdownSlider?.initAngle = 0;
        _shiguanupdownSlider?.Init();
        (bShun, flag, bCompleteFlag) = (true, false, false);
        xueTiaoShuaSlider.Reset(1);
        xueTiaoShuaSlider.Show();
        _shiguanupdownSlider.Card.Show();
    }

    /// <summary>One whole turn, either way round, by way of its middle.</summary>
    private void Scrub(float value)
    {
        Clips.PoseShare("yanshi4", value);
        if (value > 0.6f && !flag)
            bShun = false;
        flag |= value is >= 0.5f and < 0.6f;
        if (xueTiaoShuaSlider is { Value: var bar })
            xueTiaoShuaSlider.Value = flag && bar is > 0.99f or < 0.01f ? 1 : MathF.Max(bar, bShun ? value : 1 - value);
        bCompleteFlag |= flag && 1 - value <= SliderOperations.ArcMargin;
    }

    private void ReleaseBrush()
    {
        if (!bCompleteFlag)
            return;
        _shiguanupdownSlider.Close();
        xueTiaoShuaSlider.Hide();
        Clips.Play("caozuo6");
    }

    private void OpenDetail()
    {
        _xijieShiguan1.Show();
        _xijietuBtn.Show();
        CallLater(autoCloseXijieTu, DetailSeconds);
        SetObjActive(_xijieShiguanTu1, m_bRepeat);
        SetObjActive(_xijieShiguanTu2, !m_bRepeat);
        SwitchAppTxt(4);
    }

    private void autoCloseXijieTu()
    {
        CancelCall(autoCloseXijieTu);
        _xijieShiguan1.Hide();
        if (m_bRepeat)
            PutTubeAway();
        else
            Controls.Show(_shiguanshuaBtn, _zhengliushuiBtn);
    }

    private void CloseConceptDetail()
    {
        _xijieShiguan2.Hide();
        _xijieShiguan6.Hide();
        PutTubeAway();
    }

    private void PutTubeAway()
    {
        Clips.Play("yanshi6");
        CallLater(showResule, ResultDelay);
    }

    private void showResule() => showResult();
}
