/*
 * Leads the learner through a chain in which each clip or finished control reveals the next one.
 * initApp wires the chain, and ClickApp puts its state back to the start. Turning the lamp to both
 * ends brings up the uncapping button; after the clips for uncapping and trimming the check list
 * appears, and its items 2 and 3 start S1, which offers the match. Once the lamp is lit and the
 * cap picked up, OpenCovering opens the cap slider; MoveCap counts the coverings and ReleaseCap
 * shows the result after the second.
 */
namespace Tavro.App.Character;

/// <summary>The learner inspects an alcohol lamp, trims its wick, lights it and puts it out by capping it twice.</summary>
public class UseAlcoholLampApp : ChemistryLessonApp
{
    private const float Middle = 0.5f;
    private const float CheckSeconds = 3;
    private const int Coverings = 2;
    private const int TextLight = 1;
    private const int TextPutOut = 2;
    private const string CapHint = "jiujingdeng_text";

    /// <summary>Turns the lamp.</summary>
    public PingPongSlider? jjdSlider;

    /// <summary>Uncaps the lamp.</summary>
    public UIButton? jjdBtn;

    /// <summary>The scissors.</summary>
    public UIButton? jdBtn;

    /// <summary>The check list. Its items are named 1, 2 and 3, and the first is optional.</summary>
    public SceneObject? checkObj;

    /// <summary>The match.</summary>
    public UIButton? hcBtn;

    /// <summary>Picks up the cap.</summary>
    public UIButton? dmBtn;

    /// <summary>Lowers the cap: 1 is lifted, 0 is on the lamp.</summary>
    public ArcClickSlider? dmSlider;

    /// <summary>The lamp's flame.</summary>
    public SceneObject? jjdFire;

    /// <summary>The bar that counts the coverings.</summary>
    public UISlider? xueSlider;

    private bool bLookLeftOk;
    private bool bLookRightOk;
    private bool bCheck2;
    private bool bCheck3;

    /// <summary>The coverings so far.</summary>
    private int iGaiCount;

    /// <summary>The cap has been lifted, so the next covering counts.</summary>
    private bool bGaiEffect;

    private UISlider? Turner => jjdSlider?.Get<UISlider>();

    /// <summary>
    /// Empty without a check list, so the loops over it simply do nothing.
    /// </summary>
    private ReadOnlySpan<SceneNode> CheckItems => checkObj is null ? [] : checkObj.Node.Children;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        Turner.Wire(TurnLamp, ReleaseLamp);
        Clips.PlayOnClick(jjdBtn, "app2");
        Clips.OfferAfter("app2", jdBtn);
        Clips.PlayOnClick(jdBtn, "app3");
        Clips.OnEnd("app3", () => checkObj.Show());
        foreach (var item in CheckItems)
            item.Get<UIButton>().AddListener(() => Tick(item));

        Clips.PlayOnClick(hcBtn, "app4");
        Clips.OfferAfter("app4", dmBtn);
        Clips.OnEnd("app4", () => SwitchAppTxt(TextPutOut));
        Clips.PlayOnClick(dmBtn, "app5_1");
        Clips.OnEnd("app5_1", OpenCovering);
        xueSlider.AddListener(WriteCoverings);
        dmSlider.Wire(MoveCap, ReleaseCap);
    }

    public override void ClickApp()
    {
        ResetAnim("app_init");
        CloseResult();
        // MoveCap hides the flame when a covering counts, so a new run has to bring it back.
        jjdFire.Show();
        // Without a slider the whole assignment is skipped, the right-hand side included.
        jjdSlider?.leftValue = jjdSlider.rightValue = Middle;
        bLookLeftOk = bLookRightOk = false;
        Turner.Open(1, Middle);
        Controls.Hide(jdBtn, jjdBtn, hcBtn, dmBtn, xueSlider);
        checkObj.Hide();
        initSelectObject();
        dmSlider.Close();
    }

    public void initSelectObject()
    {
        bCheck2 = bCheck3 = false;
        foreach (var item in CheckItems)
        {
            var toggle = item.Get<TIIToggle>();
            toggle?.Init();
            toggle?.isCorrect = true;
            // Tick disables every item it is given, so they have to be enabled again for a new
            // run.
            item.Get<UIButton>()?.Interactable = true;
        }
    }

    private void TurnLamp(float value)
    {
        Clips.PoseShare("app1", value);
        // The flags stay set once an end has been reached, so the two ends may be visited in
        // separate drags even though ReleaseLamp returns the lamp to the middle in between.
        bLookLeftOk |= value == 0;
        bLookRightOk |= value == 1;
    }

    private void ReleaseLamp()
    {
        if (!bLookLeftOk || !bLookRightOk)
        {
            Turner?.Value = Middle;
            return;
        }
        jjdSlider.Close();
        jjdBtn.Show();
    }

    private void Tick(SceneNode item)
    {
        item.Get<UIButton>()?.Interactable = false;
        // Once 2 and 3 are both ticked, later ticks end here. Otherwise ticking the optional item
        // 1 last would start S1 a second time.
        if (!int.TryParse(item.Name, out var number) || (bCheck2 && bCheck3))
            return;
        bCheck2 |= number == 2;
        bCheck3 |= number == 3;
        if (bCheck2 && bCheck3)
            StartRoutine(S1);
    }

    /// <summary>Leaves the finished check list up for a moment, then offers the match.</summary>
    private IEnumerator<Wait> S1()
    {
        yield return Wait.Seconds(CheckSeconds);
        checkObj.Hide();
        SwitchAppTxt(TextLight);
        ResetAnim("app4_init");
        hcBtn.Show();
    }

    private void OpenCovering()
    {
        (bGaiEffect, iGaiCount) = (true, 0);
        // The bar's range is the number of coverings needed, so it is full at the second.
        xueSlider.Reset(Coverings);
        WriteCoverings(0);
        xueSlider.Show();
        dmSlider.Open(1, CapHint);
    }

    private void WriteCoverings(float count) => xueSlider?.Node.FirstBelow<UIText>()?.Text = $"盖{count}次";

    private void MoveCap(float height)
    {
        Clips.PoseShare("app5_2", 1 - height);
        // A covering counts once per lift: the flag is cleared here and set again only when the
        // cap is back near the top. Going from 1 to 0 counts one, jiggling near 0 adds nothing,
        // and a full lift followed by another lowering counts two.
        if (height < SliderOperations.ArcMargin && bGaiEffect)
        {
            bGaiEffect = false;
            jjdFire.Hide();
            xueSlider?.Value = ++iGaiCount;
        }
        bGaiEffect |= height >= 1 - SliderOperations.ArcMargin;
        dmSlider.Hint(CapHint, shown: false);
    }

    private void ReleaseCap()
    {
        var isDone = iGaiCount >= Coverings;
        // Letting go with the cap still raised brings back the hint that MoveCap hid. Until the
        // second covering the slider stays open for another lift.
        if (isDone || dmSlider?.Progress > SliderOperations.ArcMargin)
            dmSlider.Hint(CapHint);
        if (!isDone)
            return;
        xueSlider.Hide();
        dmSlider.Close();
        showResult();
    }
}
