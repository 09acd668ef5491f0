/*
 * Each Click method resets the scene through InitCharacter, then shows its own model and scales it
 * in. StepForwardTo and StepBackTo swap neighbouring models, with the desk hidden from step 2 on.
 * In the App, the panel's slider sends its share of the run as a message, and MsicIEvent turns
 * that into a pose of the clip.
 */
namespace Tavro.App;

/// <summary>
/// Where our energy comes from. In the App a slider runs the making of the fossil fuels, and each stage it enters
/// brings its own text.
/// </summary>
public class EnergyTreasureController : PhysicsLessonController
{
    public SceneObject? wen;
    public SceneObject? diqiu;
    public SceneObject? you1;
    public SceneObject? you2;
    public SceneObject? nei;
    public SceneObject? dian;
    public SceneObject? app;

    private SceneObject?[] Parts => [wen, diqiu, you1, you2, nei, dian, app];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        m_Desk.Show();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(wen, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(diqiu, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        StopAllAnim();
        PlayAnim("app1", 0);
        // The slider opens only after the scaling ends; if ScaleIn returns null, it stays closed.
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>The slider's share of its run: the making of the fuels is posed there.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var share })
            return;
        // Speed 0 holds the clip, so only the share moves it: a slider at 39 of 78 sends 0.5, the
        // clip's middle.
        PlayAnim("app2", 0);
        SetAnimNormalizedTime("app2", share);
    }

    protected override void OnStart()
    {
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        // wen is left out, so the introduction's model keeps its state.
        SetObjsActive([diqiu, you1, you2, nei, dian, app], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                Swap(wen, diqiu);
                break;
            case 1:
                Swap(diqiu, you1);
                break;
            case 2:
                // Two models leave here and Swap takes one, so both are hidden first.
                SetObjsActive([you1, you2], false);
                m_Desk.Hide();
                Swap(null, nei);
                break;
            case 3:
                Swap(nei, dian);
                break;
            default:
                return;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjsActive([you1, you2], false);
                Swap(null, diqiu);
                break;
            case 1:
                m_Desk.Show();
                Swap(nei, you1);
                break;
            case 2:
                Swap(dian, nei);
                break;
            case 3:
                // The reset hides app and closes the slider, but also shows the desk, so Hide must
                // follow it.
                InitCharacter();
                m_Desk.Hide();
                Swap(null, dian);
                break;
        }
    }

    /// <summary>
    /// Calls in this class bind here, so tweens on m_Character are killed before the base swap
    /// starts.
    /// </summary>
    private new void Swap(SceneObject? leaving, SceneObject? coming)
    {
        DOKill(m_Character);
        base.Swap(leaving, coming);
    }
}
