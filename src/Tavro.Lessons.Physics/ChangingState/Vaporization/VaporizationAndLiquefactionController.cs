/*
 * Steps through two introduction clips, three concept clips and an App that works as a chain.
 * There the end of app1 offers the first button, which plays app2; its end shows shui and offers
 * the second button, which plays app3; that end sets _isJiu and offers the first button again,
 * which now plays app4. InitCharacter puts the chain back to its start, and OnStart must have run
 * for the panel and the clip endings to be in place.
 */
namespace Tavro.App;

/// <summary>
/// Liquids turn to vapour, and vapour back to liquid. In the App water and then alcohol are boiled, each run offered
/// by the panel once the clip before it is over.
/// </summary>
public class VaporizationAndLiquefactionController : PhysicsLessonController
{
    private const float Run = 0.5f;

    public SceneObject? heiban;
    public SceneObject? qicai;
    public SceneObject? hua;
    public SceneObject? xijie;

    // The boiling points found by the two runs.
    public SceneObject? shui;
    public SceneObject? jiu;

    /// <summary>
    /// Set when app3 ends, not when its button is pressed, so the first button means alcohol only
    /// after the change is complete.
    /// </summary>
    private bool _isJiu;
    private VaporizationAndLiquefactionOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        // Without this, a second visit to the App would play app4, the alcohol run, on the first
        // press.
        _isJiu = false;
        SetObjsActive([heiban, qicai, hua, xijie, shui, jiu], false);
        _OperatePanel?.ClosePanel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(hua, true);
        PlayAnim("i1", 0.65f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([qicai, xijie], true);
        PlayAnim("step1", Run);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([xijie, qicai, heiban], true);
        PlayAnim("app1", 1);
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>Heats the liquid in the beaker: the water first, the alcohol once it has been changed.</summary>
    public override void ClickBtnI(bool flag) => PlayAnim(_isJiu ? "app4" : "app2", Run);

    /// <summary>Changes the water for alcohol.</summary>
    public override void ClickBtnII(bool flag) => PlayAnim("app3", Run);

    public override void ClickBtnRight(BtnState state, int progress)
    {
        // The introduction's second clip is handled here; other presses go to the base class.
        if (state == BtnState.Introduce && progress == 1)
            PlayAnim("i2", Run);
        else
            base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state != BtnState.Introduce)
        {
            base.ClickBtnLeft(state, progress);
        }
        else if (progress == 0)
        {
            PlayAnim("i1", 0.65f);
        }
        else if (progress == 1)
        {
            // The concept's step 0 hid hua and showed these two, so coming back has to undo both.
            SetObjsActive([qicai, xijie], false);
            SetObjActive(hua, true);
            PlayAnim("i2", 0.52f);
            DOKill(m_Character);
            ScaleIn();
        }
    }

    protected override void OpenAnim()
    {
        PlayAnim("i1", 0.65f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<VaporizationAndLiquefactionOperatePanel>(UIPanelName.OperatePanel);
        AddAnimEndEvent("app1", () => _OperatePanel?.Btn1(true));
        AddAnimEndEvent(
            "app2",
            () =>
            {
                _OperatePanel?.Btn2(true);
                SetObjActive(shui, true);
            }
        );
        AddAnimEndEvent(
            "app3",
            () =>
            {
                _isJiu = true;
                _OperatePanel?.Btn1(true);
            }
        );
        // The chain ends here: no button is offered after the alcohol run.
        AddAnimEndEvent("app4", () => SetObjActive(jiu, true));
        // hua is left out because the introduction starts with it.
        SetObjsActive([heiban, qicai, xijie, shui, jiu], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                // Only this step swaps objects; steps 1 and 2 keep qicai and xijie and change just
                // the clip.
                SetObjActive(hua, false);
                SetObjsActive([qicai, xijie], true);
                PlayAnim("step1", Run);
                DOKill(m_Character);
                ScaleIn();
                break;
            case 1:
                PlayAnim("step2", 0.41f);
                break;
            case 2:
                PlayAnim("step3", Run);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                PlayAnim("step1", Run);
                break;
            case 1:
                PlayAnim("step2", 0.41f);
                break;
            case 2:
                // Clears heiban and the boiling points that the App showed, and closes its panel,
                // before the concept's objects return.
                InitCharacter();
                SetObjsActive([qicai, xijie], true);
                PlayAnim("step3", Run);
                break;
        }
    }
}
