namespace Tavro.App;

/// <summary>
/// Preparing ammonia: four Introduce displays and two Concept displays come before the model's clips; in the App the
/// learner fills the tube with an arc slider, brings the flame with a slider, holds the test paper at the tube's mouth
/// and then tests the gas with buttons.
/// </summary>
public class ZhianqiCtrl : SeniorExperimentCtrl
{
    private const float Filled = 0.05f;
    private const float MouthFrom = 0.46f;
    private const float MouthTo = 0.54f;

    // What a release short of its place says; the slider stays where it was let go.
    private const int TipTipAll = 1;
    private const int TipLampUnder = 2;
    private const int TipPaperShort = 3;
    private const int TipPaperPast = 4;

    /// <summary>Concept step k from 2 on plays "a" + (k + 4).</summary>
    private const int ClipOffset = 4;

    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;
    public SceneObject? a4;
    public SceneObject? a5;

    public ArcSlider? s1;
    public UISlider? s2;
    public UISlider? s3;
    public UIButton? b4;
    public UIButton? b5;

    /// <summary>Shown while s1, s2 and s3 are in use.</summary>
    public SceneObject? u1;
    public SceneObject? u2;
    public SceneObject? u3;

    private SceneObject?[] Displays => [a0, a1, a2, a3, a4, a5];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([u1, u2, u3], false);
        SetObjsActive([b4, b5], false);
        SetObjsActive(Displays, false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        a4.Show();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else
            Step(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress) => Step(state, progress);

    /// <summary>Left and Right alike: the step's display alone, or from Concept step 2 on the model's clip.</summary>
    private void Step(BtnState state, int step)
    {
        if (state is not (BtnState.Introduce or BtnState.Concept))
            return;
        // Leaving the App stops what it left running.
        InitCharacter();
        var displays = Displays;
        if (state == BtnState.Introduce)
        {
            SetObjActive(displays.ElementAtOrDefault(step));
            return;
        }
        if (step < 2)
        {
            SetObjActive(displays[4 + step]);
            return;
        }
        m_Character.Show();
        CommonProgress($"a{step + ClipOffset}", isScale: false);
    }

    protected override void StartApp()
    {
        s1?.Init();
        s2?.SetSilently(0);
        s3?.SetSilently(0);
        app.Show();
        u1.Show();
        StartScrub("b1");
    }

    protected override void OnStart()
    {
        base.OnStart();
        s1?.onValueChanged.Add(progress => SetAnimNormalizedTime(AppPlayer, "b1", 1 - progress));
        s1?.onPointerUp.Add(() =>
        {
            if (s1.Progress > Filled)
            {
                ShowErrorTip(TipTipAll);
                return;
            }
            u1.Hide();
            PlayApp("b2", 0.3f);
            SwitchAppTxt(1);
        });
        OnAppEnd(
            "b2",
            () =>
            {
                u2.Show();
                StartScrub("b3");
            }
        );
        WireScrub(
            s2,
            "b3",
            value => value >= 1,
            () =>
            {
                u2.Hide();
                PlayApp("b4", 0.3f);
                SwitchAppTxt(2);
            },
            missed: _ => ShowErrorTip(TipLampUnder)
        );
        OnAppEnd(
            "b4",
            () =>
            {
                u3.Show();
                StartScrub("b5");
            }
        );
        WireScrub(
            s3,
            "b5",
            value => value is >= MouthFrom and <= MouthTo,
            () =>
            {
                u3.Hide();
                PlayApp("b6", 0.3f);
                SwitchAppTxt(3);
            },
            missed: value => ShowErrorTip(value < MouthFrom ? TipPaperShort : TipPaperPast)
        );
        OnAppEnd("b6", () => b4.Show());
        b4.AddListener(() =>
        {
            b4.Hide();
            PlayApp("b7", 0.5f);
            SwitchAppTxt(4);
        });
        OnAppEnd("b7", () => b5.Show());
        b5.AddListener(() =>
        {
            b5.Hide();
            PlayApp("b8", 0.5f);
            SwitchAppTxt(5);
        });
        OnAppEnd("b8", () => ShowTip(TipRight));
    }
}
