namespace Tavro.App;

/// <summary>
/// Extraction and liquid separation: a solvent is shaken with iodine water in a separating funnel, the layers settle
/// and are run off one by one. The learner shakes the funnel with a slider; buttons do the rest.
/// </summary>
public class CuiqufenyeCtrl : SeniorExperimentCtrl
{
    private const float Speed = 0.5f;

    /// <summary>The Introduce display.</summary>
    public SceneObject? a1;

    /// <summary>The display of Concept step 0, which has no clip.</summary>
    public SceneObject? a2;

    public UIButton? b1;

    /// <summary>Shakes the funnel: it drives "b2".</summary>
    public UISlider? s2;

    public UIButton? b3;
    public UIButton? b4;
    public UIButton? b5;
    public UIButton? b6;

    public override void InitCharacter()
    {
        base.InitCharacter();
        a1.Hide();
        a2.Hide();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        a1.Show();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        a2.Show();
    }

    protected override void ShowConceptStep(int step)
    {
        if (step == 0)
        {
            ClickConcept();
            return;
        }
        a1.Hide();
        a2.Hide();
        base.ShowConceptStep(step);
    }

    protected override void StartApp()
    {
        app.Show();
        b1.Show();
        SetObjsActive([s2, b3, b4, b5, b6], false);
        // A second run starts the shaking from its beginning, as its clip does, so that one tap cannot pass it.
        s2?.SetSilently(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButton(b1, "b1", Speed);
        OnAppEnd(
            "b1",
            () =>
            {
                s2.Show();
                StartScrub("b2");
            }
        );
        WireScrub(
            s2,
            "b2",
            value => value >= 1,
            () =>
            {
                s2.Hide();
                b3.Show();
            },
            missed: _ => ShowErrorTip(TipWrong)
        );
        OnAppEnd("b2", () => b3.Show());
        WireButton(b3, "b3", Speed);
        WireButton(b4, "b4", Speed);
        WireButton(b5, "b5", Speed);
        WireButton(b6, "b6", Speed);
        OnAppEnd("b3", () => b4.Show());
        OnAppEnd("b4", () => b5.Show());
        OnAppEnd("b5", () => b6.Show());
        OnAppEnd("b6", () => ShowTip(TipRight));
    }
}
