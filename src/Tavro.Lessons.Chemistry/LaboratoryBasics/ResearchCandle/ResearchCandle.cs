/*
 * Adds the candle's poses, clips and name tags to the concept steps that the base class runs.
 * Entering the concept, or stepping to its progress 0, lets the base handle the click first, then
 * resets the pose and shows tags 0 and 1. Narration progress starts the cutting clip, and the end
 * of yanshi2 brings up tags 2 to 4. OnStart wires the clip events and the hint button, whose
 * message is hidden after HintSeconds.
 */
namespace Tavro.App.Character;

/// <summary>Observes a candle before it is lit, while it burns and after it has gone out.</summary>
public class ResearchCandle : ChemistryLessonController
{
    private const float HintSeconds = 4;
    private const float CuttingSpeed = 0.3f;

    private static readonly NarrationWindow CuttingStart = new("Concept0", 15, 16);

    /// <summary>The light-bulb button, which gives a hint.</summary>
    public UIButton? dengpaoBtn;

    /// <summary>The hint.</summary>
    public SceneObject? dengpaoMsg;

    public SceneObject? tagPanelObject;

    public override void ClickConcept()
    {
        base.ClickConcept();
        NameCandle("yanshi_init");
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if ((state, progress) == (BtnState.Concept, 0))
            NameCandle("yanshi0");
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if ((state, progress) == (BtnState.Concept, 0))
            NameCandle("yanshi0");
    }

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void hideMsg() => dengpaoMsg.Hide();

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        // More than one progress report can fall inside the window, so PlayIfIdle keeps a later
        // one from restarting the clip while it runs.
        if (CuttingStart.Contains(audioName, seconds))
            Clips.PlayIfIdle("yanshi0", CuttingSpeed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        dengpaoBtn.AddListener(() =>
        {
            dengpaoMsg.Show();
            CallLater(hideMsg, HintSeconds);
        });
        Clips.OnEnd("yanshi2", () => tagPanelObject.ShowOnlyTags(2, 3, 4));
        Clips.Chain("yanshi6_1", "yanshi6_2");
    }

    private void NameCandle(string pose)
    {
        ResetAnim(pose);
        tagPanelObject.ShowOnlyTags(0, 1);
    }
}
