/*
 * Stages the lesson by turning parts on and off and playing clips, from a common reset.
 * InitCharacter puts away the parts, panels, clips and App camera, and each Click method starts
 * from it before showing its own set. The step methods mostly change just what differs from the
 * neighbouring step, so the steps have to be walked in order. In the App, the panel's slider sends
 * its value to MsicIEvent, which poses two clips that a speed of 0 holds still.
 */
namespace Tavro.App;

/// <summary>
/// Specific heat: equal masses of water and kerosene warmed alike, and sand and sea under the same sun. In the App a
/// second camera shows the heating with a stopwatch, which the panel's slider runs, holds and scrubs.
/// </summary>
public class SpecificHeatController : PhysicsLessonController
{
    // The parts shown by step.
    public SceneObject? heiban;
    public SceneObject? miaobiao;
    public SceneObject? shaobei;
    public SceneObject? meiyou;
    public SceneObject? shui;
    public SceneObject? shatan;
    public SceneObject? xijie;

    /// <summary>The stopwatch's own clip, "biao".</summary>
    public ClipPlayer? biao;

    // The App's view and the usual one; one of them is on.
    public Camera? appCam;
    public Camera? cam;

    /// <summary>
    /// InitCharacter hides this list, so a part added to the lesson has to be listed here too, or
    /// it stays on through a reset.
    /// </summary>
    private SceneObject?[] Parts => [heiban, miaobiao, shaobei, meiyou, shui, shatan, xijie];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.OperatePanel);
        SetObjsActive(Parts, false);
        m_Desk.Hide();
        // The App can be left through any other button, so the reset itself brings the usual
        // camera back.
        UseAppView(false);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(shatan, true);
        PlayBeach();
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Desk.Show();
        SetObjsActive([xijie, shui, meiyou], true);
        PlayOnly("step1", 1.53f);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        m_Desk.Show();
        SetObjsActive([xijie, shui, meiyou, miaobiao], true);
        UseAppView(true);
        ScaleIn()
            ?.Then(() =>
            {
                OpenUIView(UIPanelName.OperatePanel);
                // Speed 0 keeps both clips active but still, so that the slider alone sets their
                // pose.
                PlayAnim("hua", 0);
                PlayAnim(biao, "biao", 0);
            });
    }

    /// <summary>The slider's value: both clips are posed at it.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var value })
            return;
        // The value is a share of a clip's length: 0.5 puts both clips at their halfway point,
        // however long each is, so the stopwatch keeps in step with the heating.
        SetAnimNormalizedTime("hua", value);
        SetAnimNormalizedTime(biao, "biao", value);
    }

    protected override void OpenAnim()
    {
        PlayOnly("normal", 0.5f);
        // OnStart puts "bian" on layer 1, so it runs beside "normal" and does not replace it.
        PlayAnim("bian", 0.5f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        PutOnLayer(1, "bian");
        // shatan is left out because the opening plays the beach's clips.
        SetObjsActive([heiban, miaobiao, shaobei, meiyou, shui, xijie], false);
        m_Desk.Hide();
        SetObjActive(appCam?.SceneObject, false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                m_Desk.Show();
                SetObjActive(shatan, false);
                SetObjsActive([xijie, shui, meiyou], true);
                PlayOnly("step1", 1.53f);
                ScaleInAfresh();
                break;
            case 1:
                SetObjActive(xijie, false);
                PlayOnly("step2", 1.14f);
                break;
            case 2:
                SetObjActive(heiban, true);
                PlayOnly("step3", 1.55f);
                break;
            case 3:
                // xijie needs no mention here, as step 1 has already hidden it.
                SetObjsActive([heiban, shui, meiyou], false);
                SetObjActive(shaobei, true);
                m_Desk.Show();
                PlayOnly("step4", 1);
                ScaleInAfresh();
                break;
            case 4:
                SetObjActive(shaobei, false);
                m_Desk.Hide();
                SetObjActive(shatan, true);
                OpenUIView(UIPanelName.TagPanel);
                PlayBeach();
                ScaleInAfresh();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                // Step 1 hid xijie and left the two liquids up, so this is the one part to bring
                // back.
                SetObjActive(xijie, true);
                PlayOnly("step1", 1.53f);
                ScaleInAfresh();
                break;
            case 1:
                SetObjActive(heiban, false);
                PlayOnly("step2", 1.14f);
                break;
            case 2:
                SetObjActive(shaobei, false);
                SetObjsActive([heiban, shui, meiyou], true);
                PlayOnly("step3", 1.55f);
                ScaleInAfresh();
                break;
            case 3:
                SetObjActive(shatan, false);
                m_Desk.Show();
                SetObjActive(shaobei, true);
                CloseUIView(UIPanelName.TagPanel);
                PlayOnly("step4", 1);
                ScaleInAfresh();
                break;
            case 4:
                // The way back to the last step leads from the App, so a full reset clears its
                // camera, slider and stopwatch. The reset closes TagPanel as well, so the panel is
                // opened after it.
                InitCharacter();
                UseAppView(false);
                SetObjActive(shatan, true);
                OpenUIView(UIPanelName.TagPanel);
                PlayBeach();
                ScaleInAfresh();
                break;
        }
    }

    /// <summary>The sun climbs over the beach, and the sand warms faster than the sea.</summary>
    private void PlayBeach()
    {
        PlayOnly("normal", 0.5f);
        PlayAnim("bian", 0.46f);
    }

    private void ScaleInAfresh()
    {
        // A scale-in still running from a quick earlier step would work on the same scale as the
        // new one, so it is killed first.
        DOKill(m_Character);
        ScaleIn();
    }

    private void UseAppView(bool app)
    {
        SetObjActive(appCam?.SceneObject, app);
        SetObjActive(cam?.SceneObject, !app);
    }
}
