/*
 * Links a lesson's introduction, demonstration and hands-on task through clip events. OnStart ties
 * tags and bubbles to frames, starts and ends of clips, then calls WireSelection and
 * WireOperations for the task. ClickApp puts the task back to its first picture with the item
 * buttons shown; picking the three right ones starts the first operation. The bubbles have their
 * own player, qipaoAni, and RepeatBubbles keeps them going.
 */
namespace Tavro.App.Character;

/// <summary>Collecting oxygen over water: a jar is filled, stood upside down in a trough, and taken out full of gas.</summary>
public partial class DrainageGasCollectionDevice : ChemistryLessonController
{
    private const string Bubbles = "qipao";

    private static readonly NarrationWindow GuideStart = new("Introduce0", 11, 12);

    public SceneObject? tagPanelObject;

    /// <summary>Plays the bubbles at the end of the delivery tube.</summary>
    public ClipPlayer? qipaoAni;

    protected override bool LocksApp => true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ShowCollecting();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        qipaoAni.Hide();
        StopAllAnim(qipaoAni);
        ResetAnim("yanshi_init");
        Controls.Show(ItemButtons);
        ShowTip(TipChoose);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.App && progress > 0)
            ClickApp();
    }

    public override void repeatApp()
    {
        SwitchAppTxt(0);
        base.repeatApp();
    }

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        // Several progress reports can fall inside the window, so the clip is started only when
        // idle and a later report does not restart it.
        if (GuideStart.Contains(audioName, seconds))
            Clips.PlayIfIdle("yindao");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame("yindao", 50, 170, () => showTag(0, otherHide: true));
        Clips.OnFrame("yindao", 140, 170, () => showTag(-1, otherHide: true));
        Clips.OnFrame("yanshi3", 70, 270, () => showTag(3, otherHide: true));
        Clips.OnFrame("yanshi3", 160, 270, () => showTag(-1, otherHide: true));
        Clips.OnFrame("yanshi3", 170, 270, StartBubbles);
        Clips.OnStart("yanshi4", StartBubbles);
        Clips.OnEnd("yanshi4", () => tagPanelObject.ShowOnlyTags(1, 2));
        qipaoAni.AddClipEndCallback(Bubbles, RepeatBubbles);
        WireSelection();
        WireOperations();
    }

    protected override void OpenAnimEnd() => ShowCollecting();

    protected override void OnAnyStep()
    {
        // An outline that is on counts as a picked item, so one left on would let the next attempt
        // pass with fewer than three picks.
        disableHightEffect();
        bComplete = false;
    }

    private void ShowCollecting()
    {
        ResetAnim("yindao_init");
        PlayAnim(qipaoAni, Bubbles);
    }

    private void StartBubbles()
    {
        qipaoAni.Show();
        ResetAnim(qipaoAni, Bubbles);
        PlayAnim(qipaoAni, Bubbles);
    }

    /// <summary>
    /// Runs at each end of the bubble clip and starts it again. Hiding the object, as ClickApp
    /// does, is what ends the loop.
    /// </summary>
    private void RepeatBubbles()
    {
        if (qipaoAni is { SceneObject.ActiveInScene: true })
            StartBubbles();
    }
}
