namespace Tavro.App;

/// <summary>
/// Preparing chlorine: a long Concept in which a second model shows the equations, and an App of six questions, each
/// answered by clicking one of several models; the model named "1" is right. A right answer is explained, and the next
/// question follows after a pause.
/// </summary>
public class ZhilvqiCtrl : SeniorExperimentCtrl
{
    private const float Pause = 6;
    private const int Questions = 6;
    private const int TipWrongModel = 0;
    private const int TipClosing = 7;

    /// <summary>The Concept step at which the clip plays at its own speed, whatever the narration's length.</summary>
    private const int UnfittedStep = 9;

    /// <summary>The display of Concept step 0.</summary>
    public SceneObject? a1;

    /// <summary>The second model, with the clips "a3" to "a6" and "a14".</summary>
    public ClipPlayer? a3a6;

    public SceneObject? ap1;
    public SceneObject? ap2;
    public SceneObject? ap3;
    public SceneObject? ap4;
    public SceneObject? ap5;
    public SceneObject? ap6;

    public ClickModel?[] cm1 = [];
    public ClickModel?[] cm2 = [];
    public ClickModel?[] cm3 = [];
    public ClickModel?[] cm4 = [];
    public ClickModel?[] cm5 = [];
    public ClickModel?[] cm6 = [];

    /// <summary>The number of the last question answered right.</summary>
    private int _I = 1;

    /// <summary>The question on screen: the one after the last answered right, until the pause is over.</summary>
    public int Answered => _I;

    private SceneObject?[] Groups => [ap1, ap2, ap3, ap4, ap5, ap6];

    private ClickModel?[][] Models => [cm1, cm2, cm3, cm4, cm5, cm6];

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(app?.Node);
        a1.Hide();
        a3a6.Hide();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        a1.Show();
    }

    protected override void ShowConceptStep(int step)
    {
        if (step == 0)
        {
            ClickConcept();
            return;
        }
        a0.Hide();
        a1.Hide();
        if (step is >= 2 and <= 5 or 13)
        {
            a3a6.Show();
            m_Character.Hide();
            CommonProgress(a3a6, $"a{step + 1}", isScale: false);
            return;
        }
        a3a6.Hide();
        m_Character.Show();
        if (step == UnfittedStep)
            PlayAnim($"a{step + 1}");
        else
            CommonProgress($"a{step + 1}", isScale: false);
    }

    protected override void StartApp()
    {
        _I = 1;
        app.Show();
        var groups = Groups;
        for (var i = 0; i < groups.Length; i++)
            SetObjActive(groups[i], i == 0);
        foreach (var models in Models)
        foreach (var model in models)
            model?.EnableClick();
        ScaleInApp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var all = Models;
        for (var n = 1; n <= Questions; n++)
        {
            var question = n;
            foreach (var model in all[n - 1])
                model?.onClickModel.Add(name => OnAnswer(question, name));
        }
    }

    private void OnAnswer(int question, string name)
    {
        if (name != "1")
        {
            PlayCharacterEffectMusic("Error");
            ShowTip(TipWrongModel);
            return;
        }
        PlayCharacterEffectMusic("Correct");
        _I = question;
        ShowTip(question);
        foreach (var model in Models[question - 1])
            model?.DisableClick();
        StartRoutine(S());
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        if (_I >= Questions)
        {
            ShowTip(TipClosing);
            yield break;
        }
        var groups = Groups;
        groups[_I - 1].Hide();
        groups[_I].Show();
        ScaleInApp();
    }

    private void ScaleInApp() => DOShowCharacter(app?.Node, 1, 0.5f, isKill: false, Ease.OutBack);
}
