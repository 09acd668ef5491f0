namespace Tavro.App;

/// <summary>
/// Sulfur dioxide, tried three ways: the learner picks a test, watches and hears what it shows, and the choice comes
/// back by itself once the account has been told.
/// </summary>
public class EryanghualiuCtrl : SeniorExperimentCtrl
{
    /// <summary>The Concept step shown as a display rather than a clip.</summary>
    private const int DisplayStep = 5;

    /// <summary>How long the outcome stays after its account has been told.</summary>
    private const float Linger = 5;

    /// <summary>The display of Concept step 5.</summary>
    public SceneObject? a6;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>Before a test is picked.</summary>
    public SceneObject? o0;

    /// <summary>The outcomes of the three tests.</summary>
    public SceneObject? o1;
    public SceneObject? o2;
    public SceneObject? o3;

    public override void InitCharacter()
    {
        base.InitCharacter();
        a6.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void ShowConceptStep(int step)
    {
        a0.Hide();
        if (step == DisplayStep)
        {
            m_Character.Hide();
            a6.Show();
            return;
        }
        a6.Hide();
        base.ShowConceptStep(step);
    }

    protected override void StartApp()
    {
        SetObjsActive([o1, o2, o3], false);
        o0.Show();
        app.Show();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => Pick(1, o1));
        b2.AddListener(() => Pick(2, o2));
        b3.AddListener(() => Pick(3, o3));
    }

    private void Pick(int test, SceneObject? outcome)
    {
        CloseUIView(UIPanelName.OperatePanel);
        o0.Hide();
        outcome.Show();
        SwitchAppTxt(test);
        StartRoutine(S(GetAudioClipLength($"App{test}")));
    }

    private IEnumerator<Wait> S(float narration)
    {
        yield return Wait.Seconds(narration + Linger);
        // The account told no longer describes the choice that comes back.
        SwitchAppTxt(0);
        ClickApp();
    }
}
