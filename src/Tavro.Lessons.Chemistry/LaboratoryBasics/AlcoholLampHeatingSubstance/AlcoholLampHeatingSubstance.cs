namespace Tavro.App.Character;

/// <summary>Shows how a liquid and a solid are heated in a test tube, and two ways to crack the tube.</summary>
public class AlcoholLampHeatingSubstance : ChemistryLessonController
{
    private const float ErrorSeconds = 3;

    // The tube is lifted into the flame once the question has been read.
    private static readonly NarrationWindow GuideStart = new("Introduce0", 4, 5);
    private static readonly NarrationWindow WaitForHolder = new("Concept0", 15.2f, 16);

    public SceneObject? tagPanelObject;
    public SceneObject? errorObject;

    /// <summary>The first Concept narration must not end before its demonstration has.</summary>
    public bool bNeedPause = true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        NameApparatus();
    }

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void hideError()
    {
        SetAnimationSpeed("yanshi6", LessonClips.Pace);
        errorObject.Hide();
    }

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        if (GuideStart.Contains(audioName, seconds))
            Clips.PlayIfIdle("yindao");
        else if (bNeedPause && WaitForHolder.Contains(audioName, seconds))
            PauseUIEffectMusic();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnEnd("yanshi1_1", () => bNeedPause = true);
        Clips.Chain("yanshi1_1", "yanshi1_2");
        Clips.OnEnd("yanshi1_2", ResumeNarration);
        Clips.OnEnd("yanshi3", () => tagPanelObject.ShowOnlyTags(3, 4));
        Clips.OnEnd("yanshi4", () => showTag(5, otherHide: true));
        Clips.OnFrame("yanshi6", 45, 110, HoldOnMistake);
        Clips.OnFrame("yanshi6", 80, 110, () => errorObject.Show());
        Clips.OnEnd("yanshi6", () => errorObject.Hide());
        Clips.Chain("yanshi7_1", "yanshi7_2");
    }

    protected override void OpenAnimEnd() => NameApparatus();

    private void NameApparatus()
    {
        ResetAnim("yindao_init");
        tagPanelObject.ShowOnlyTags(0, 1, 2);
    }

    private void ResumeNarration()
    {
        bNeedPause = false;
        UnpauseUIEffectMusic();
    }

    private void HoldOnMistake()
    {
        SetAnimationSpeed("yanshi6", 0);
        errorObject.Show();
        CallLater(hideError, ErrorSeconds);
    }
}
