namespace Tavro.App;

/// <summary>
/// The Sun is a nuclear furnace: its energy, set free by fusion, reaches the Earth as light. In the App the learner
/// pairs a kind of energy with what it becomes, and a marker flies to the place where that change happens.
/// </summary>
public class NuclearEnergyStoveController : PhysicsLessonController
{
    private const float AppSpeed = 0.08f;
    private const int LastStep = 4;

    // The model of the introduction, of the five concept steps, and of the App.
    public SceneObject? ju;
    public SceneObject? zhi;
    public SceneObject? ti;
    public SceneObject? zhong;
    public SceneObject? wen;
    public SceneObject? nian;
    public SceneObject? app;

    public NuclearEnergyStoveController() => characterScale = 0.8f;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive([ju, zhi, ti, zhong, wen, nian, app], false);
        SwitchTagSeq(0);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce() => Enter(ju);

    public override void ClickConcept() => Enter(zhi);

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        SetAnim(AppSpeed);
        InitUIView(UIPanelName.OperatePanel);
        DOShowCharacter(characterScale, isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>Runs the App's clip at that speed; 0 holds it where it is.</summary>
    public void SetAnim(float speed) => PlayAnim("app", speed);

    protected override void OnStart()
    {
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        SetObjsActive([zhi, ti, zhong, wen, nian, app], false);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(ju, zhi); break;
            case 1: Swap(zhi, ti); break;
            case 2: Swap(ti, zhong); break;
            case 3: SwitchTagSeq(0); Swap(zhong, wen); break;
            case LastStep: Swap(wen, nian); break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(ti, zhi); break;
            case 1: SwitchTagSeq(0); Swap(zhong, ti); break;
            case 2: Swap(wen, zhong); break;
            case 3: SwitchTagSeq(0); Swap(nian, wen); break;
            case LastStep: InitCharacter(); Swap(null, nian); break;
        }
    }

    private void Enter(SceneObject? model)
    {
        InitCharacter();
        SetObjActive(model, true);
        DOShowCharacter(characterScale, isKill: false);
    }
}
