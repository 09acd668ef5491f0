namespace Tavro.App.Character;

/// <summary>
/// Coloured water cleared by activated carbon: the learner takes the beaker, chooses a dye and stirs it in, pours in
/// the carbon and stirs again while the colour fades, and lets the water stand.
/// </summary>
public class AdsorbentApp : ChemistryLessonApp
{
    private const string Hint = "shang";
    private const int Steps = 72;
    private const int WaitMax = 8;
    private const float TickSeconds = 1;

    /// <summary>The share of the carbon's clip that the pour itself takes; the rest runs on after the release.</summary>
    private const float PourShare = 4f / 7;

    private const float SparkleAtEnd = 0.3f;
    private const float SettlingSpeed = 0.2f;

    /// <summary>Where the carbon stands in the water when it has just gone in.</summary>
    private static readonly Vector3 CarbonScale = new(0.6f, 1.4f, 0.6f);

    public UIButton? shaobeiBtn;
    public UIButton? redBtn,
        yellowBtn,
        blueBtn,
        greenBtn;

    /// <summary>Stirs the dye in, and how far.</summary>
    public CircleSlider? jiaobanSlider;

    public UISlider? jiaobanXueSlider;

    /// <summary>The dye of each colour in the water, drawn from the start of the stirring until it has spread.</summary>
    public SceneObject? redModel,
        yellowModel,
        blueModel,
        greenModel;

    /// <summary>The water in the beaker, whose dye and sparkle the task sets.</summary>
    public LiquidBody? rongyeLiq;

    public Color waterInitColor = new(0.056693f, 0.53019f, 0.92453f, 0.3f);
    public Color redEndColor = new(0.7f, 0, 0, 0.3f);
    public Color yellowEndColor = new(0.92549f, 0.82413f, 0.054902f, 0.3f);
    public Color blueEndColor = new(0, 0, 0.6f, 0.3f);
    public Color greenEndColor = new(0, 0.4f, 0, 0.3f);

    /// <summary>Pours the activated carbon in.</summary>
    public ArcSlider? huoxingtanSlider;

    /// <summary>Stirs the carbon through, and how far.</summary>
    public CircleSlider? jiaobanTanSlider;

    public UISlider? jiaobanTanXueSlider;

    /// <summary>The carbon in the water, which shrinks as it is stirred through.</summary>
    public SceneNode? huoxingtan;

    public UISlider? waitingSlider;

    /// <summary>The colour chosen, by its index.</summary>
    public int currentSelect;

    private Stirring? _dyeing,
        _clearing;

    private string Colour => Adsorbent.Colour(currentSelect);

    private SceneObject? DyeModel => new[] { redModel, yellowModel, blueModel, greenModel }.At(currentSelect);

    private Color EndColor =>
        currentSelect switch
        {
            1 => yellowEndColor,
            2 => blueEndColor,
            3 => greenEndColor,
            _ => redEndColor,
        };

    private SceneObject? WaitingCard => waitingSlider?.Node.Parent?.SceneObject;

    private UIButton?[] ColourButtons => [redBtn, yellowBtn, blueBtn, greenBtn];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.PlayOnClick(shaobeiBtn, "app1");
        Clips.OnEnd(
            "app1",
            () =>
            {
                SwitchAppTxt(1);
                Controls.Show(ColourButtons);
            }
        );
        for (var i = 0; i < Adsorbent.Colours.Length; i++)
        {
            var (index, colour) = (i, Adsorbent.Colours[i]);
            ColourButtons[i].OnChosen(() => Clips.Play("app2_" + colour), ColourButtons);
            Clips.Chain("app2_" + colour, "app3_" + colour);
            Clips.OnEnd("app3_" + colour, () => OfferDyeing(index));
            Clips.OnEnd("app5_1_" + colour, OfferClearing);
        }
        if (jiaobanSlider is not null)
            _dyeing = new Stirring(
                jiaobanSlider,
                jiaobanXueSlider,
                share => Clips.PoseShare("app4_" + Colour, share),
                OfferCarbon,
                Dyed
            );
        huoxingtanSlider.WireStroke(
            0,
            share => Clips.Pose("app5_1_" + Colour, share * Clips.Length("app5_1_" + Colour) * PourShare),
            () => Clips.Play("app5_1_" + Colour),
            Hint
        );
        if (jiaobanTanSlider is not null)
            _clearing = new Stirring(
                jiaobanTanSlider,
                jiaobanTanXueSlider,
                share => Clips.PoseShare("app5_2", share),
                Settle,
                Cleared
            );
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        Clips.Pose("yanshi2_init", 0);
        shaobeiBtn.Show();
        Controls.Hide(ColourButtons);
        jiaobanSlider.Card.Hide();
        huoxingtanSlider.Card.Hide();
        jiaobanTanSlider.Card.Hide();
        WaitingCard.Hide();
    }

    /// <summary>One second of the water standing.</summary>
    public void WaitingAdd()
    {
        if (waitingSlider is null)
            return;
        waitingSlider.Value += 1;
        if (!waitingSlider.IsFull)
        {
            CallLater(WaitingAdd, TickSeconds);
            return;
        }
        CancelCalls();
        WaitingCard.Hide();
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App5")
            showResult();
    }

    private void OfferDyeing(int index)
    {
        currentSelect = index;
        SwitchAppTxt(2);
        if (_dyeing is null)
            return;
        _dyeing.Open();
        rongyeLiq?.Dye = waterInitColor;
        DyeModel.ShowMesh(true);
    }

    /// <summary>Each step of the stirring carries the water's colour a seventy-second of the way to the dye's.</summary>
    private void Dyed(float count)
    {
        if (rongyeLiq is null)
            return;
        var (from, to) = (waterInitColor, EndColor);
        var dye = rongyeLiq.Dye;
        rongyeLiq.Dye =
            count >= Steps
                ? to
                : new Color(
                    dye.R + (to.R - from.R) / Steps,
                    dye.G + (to.G - from.G) / Steps,
                    dye.B + (to.B - from.B) / Steps,
                    to.A
                );
        if (count >= Steps / 2)
            DyeModel.ShowMesh(false);
    }

    private void OfferCarbon()
    {
        SwitchAppTxt(3);
        huoxingtanSlider.Open(0, Hint);
        huoxingtanSlider?.Progress = 0;
    }

    private void OfferClearing()
    {
        _clearing?.Open();
        rongyeLiq?.Dye = EndColor;
        rongyeLiq?.Sparkle = 0;
        huoxingtan?.LocalScale = CarbonScale;
    }

    /// <summary>Each step of the stirring takes a seventy-second of the dye out, and of the carbon with it.</summary>
    private void Cleared(float count)
    {
        if (count >= Steps)
        {
            rongyeLiq?.Dye = Color.Black;
            rongyeLiq?.Sparkle = SparkleAtEnd;
            huoxingtan?.LocalScale = Vector3.Zero;
            return;
        }
        var end = EndColor;
        if (rongyeLiq is { Dye: var dye })
        {
            rongyeLiq.Dye = new Color(
                dye.R - end.R / Steps,
                dye.G - end.G / Steps,
                dye.B - end.B / Steps,
                dye.A + (1 - end.A) / Steps
            );
            rongyeLiq.Sparkle += SparkleAtEnd / Steps;
        }
        huoxingtan?.LocalScale -= CarbonScale / Steps;
    }

    private void Settle()
    {
        Clips.Play("app5_3_all_last", SettlingSpeed);
        SwitchAppTxt(5);
        if (waitingSlider is null)
            return;
        WaitingCard.Show();
        waitingSlider.Reset(WaitMax);
        CallLater(WaitingAdd, TickSeconds);
    }
}
