/*
 * Shows the labels of tagPanelObject in step with the demonstration clips. OnStart registers the
 * callbacks; from then on the clips drive the labels by their frames, starts and ends, and several
 * ends start a follow-up clip. Only yanshi3 also depends on the narration: it stops itself at
 * frame 20, and onUIAudioPlayProgressChange sets it going again. Labels are known by index alone,
 * so the numbers in OnStart must agree with the panel's labels.
 */
namespace Tavro.App.Character;

/// <summary>What a chemical formula says: its labels follow the demonstrations, and a hint waits behind a bulb.</summary>
public class ChemicalFormula : ChemistryLessonController
{
    private const float HintSeconds = 4;

    public SceneObject? tagPanelObject;
    public UIButton? dengpaoBtn;
    public SceneObject? dengpaoMsg;

    /// <summary>
    /// The stretch of Concept2 in which the stopped yanshi3 goes on; 15.5 seconds, for example,
    /// lies inside it.
    /// </summary>
    private static readonly NarrationWindow SymbolsResume = new("Concept2", 15, 16);

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void hideMsg() => dengpaoMsg.Hide();

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        if (!SymbolsResume.Contains(audioName, seconds))
            return;
        // Lifts the speed from the 0 set at frame 20. Progress may be reported more than once
        // within the window; a repeat sets the same speed again and does not restart a running
        // clip.
        SetAnimationSpeed("yanshi3", 0.3f);
        Clips.PlayIfIdle("yanshi3", 0.3f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        dengpaoBtn.AddListener(() =>
        {
            dengpaoMsg.Show();
            CallLater(hideMsg, HintSeconds);
        });

        Clips.OnFrame("yanshi1", 20, 100, () => Only(0));
        Clips.OnFrame("yanshi1", 40, 80, () => Add(1));
        Clips.OnFrame("yanshi1", 60, 80, () => Add(2));
        Clips.OnEnd("yanshi1", () => AddThenPlay("yanshi1_1", 3));

        // Labels 4 to 7 build up one by one, since Add leaves the earlier ones standing, and go
        // together at frame 140.
        Clips.OnFrame("yanshi2", 40, 160, () => Only(4));
        Clips.OnFrame("yanshi2", 60, 160, () => Add(5));
        Clips.OnFrame("yanshi2", 80, 160, () => Add(6));
        Clips.OnFrame("yanshi2", 100, 160, () => Add(7));
        Clips.OnFrame("yanshi2", 140, 160, () => Only(-1));

        Clips.OnFrame(
            "yanshi3",
            20,
            80,
            () =>
            {
                // Holds the clip with label 8 up; the steps at frames 35 and 50 come only once the
                // narration has restored the speed.
                SetAnimationSpeed("yanshi3", 0);
                Only(8);
            }
        );
        Clips.OnFrame("yanshi3", 35, 80, () => OnlyThese(9, 10, 11));
        Clips.OnFrame("yanshi3", 50, 80, () => Only(8));
        Clips.OnEnd("yanshi3", () => NoneThenPlay("yanshi3_1"));

        Clips.OnFrame("yanshi4", 50, 230, () => OnlyThese(12, 13, 14));
        Clips.OnFrame("yanshi4", 80, 230, () => Only(15));
        Clips.OnFrame("yanshi4", 110, 230, () => Only(-1));
        Clips.OnFrame("yanshi4", 180, 230, () => OnlyThese(16, 17, 18));
        Clips.OnFrame("yanshi4", 205, 230, () => Only(19));
        Clips.OnEnd("yanshi4", () => NoneThenPlay("yanshi4_1"));

        Clips.OnFrame("yanshi5", 40, 180, () => Only(21));
        Clips.OnFrame("yanshi5", 80, 180, () => Add(22));
        Clips.OnFrame("yanshi5", 100, 180, () => Add(20));
        Clips.OnEnd("yanshi5", () => Clips.Play("yanshi5_1"));

        Clips.OnStart("yanshi6", () => OnlyThese(23, 24));
        Clips.OnStart("yanshi7", () => OnlyThese(25, 26));
    }

    private void Only(int tag) => showTag(tag, otherHide: true);

    private void Add(int tag) => showTag(tag, otherHide: false);

    private void OnlyThese(params int[] tags) => tagPanelObject.ShowOnlyTags(tags);

    private void AddThenPlay(string clip, int tag)
    {
        Add(tag);
        Clips.Play(clip);
    }

    private void NoneThenPlay(string clip)
    {
        // No label has the index -1, so only the hiding of the others takes effect.
        Only(-1);
        Clips.Play(clip);
    }
}
