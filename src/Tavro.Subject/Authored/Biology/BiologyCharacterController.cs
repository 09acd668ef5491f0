namespace Tavro.App.Character;

/// <summary>
/// A biology lesson authored as data: each step lists what it shows and plays. The App plays no clips by itself; a
/// <see cref="BiologyCharacterApp"/> does everything there.
/// </summary>
public class BiologyCharacterController : BiologyCharacterBase
{
    public BiologyControllerData[] _IntroduceArr = [];
    public BiologyControllerData[] _ConceptArr = [];
    public BiologyControllerData[] _AppArr = [];

    /// <summary>The scale that the model grows to when a stage starts.</summary>
    public float characterScale = 1;

    /// <summary>The lesson shows a sun, so its cameras draw flares.</summary>
    public bool bHaveSun;

    /// <summary>The stage that the lesson is in.</summary>
    [RunState]
    public BtnState m_currentBtnState = BtnState.Introduce;

    /// <summary>For lesson classes to use; the controller leaves it alone.</summary>
    protected BiologyAnimalInfo? m_currentInfo;

    private readonly StepDirector<BiologyAnimalInfo> _steps;
    private BiologyCharacterApp? m_appObject;

    public BiologyCharacterController() => _steps = new(this, StepsOf, ShowOrHiddenSceneObject);

    public override void InitCharacter()
    {
        CancelCalls();
        DOKill(m_Character);
        m_appObject?.Abandon();
    }

    public override void ClickIntroduce() => StartStage(BtnState.Introduce);

    public override void ClickConcept() => StartStage(BtnState.Concept);

    public override void ClickApp() => StartStage(BtnState.App);

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        LeaveStep(state);
        _steps.GoBackTo(state, progress);
        if (state == BtnState.App)
            DoApp();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        LeaveStep(state);
        if (state == BtnState.App && progress == 0)
        {
            ClickApp();
            return;
        }

        _steps.GoOnTo(state, progress, finishPrevious: state != BtnState.App);
        if (state == BtnState.App)
            DoApp();
    }

    /// <summary>Hands over to the App component, if the lesson has one.</summary>
    public void DoApp()
    {
        m_currentBtnState = BtnState.App;
        if (m_appObject is null)
            (m_appObject = Get<BiologyCharacterApp>())?.initApp(this);
        m_appObject?.ClickApp();
    }

    public virtual void ShowOrHiddenSceneObject(SceneObject?[]? hiddenObjects, SceneObject?[]? aloneObjects) =>
        _steps.SwitchObjects(hiddenObjects, aloneObjects);

    public void IninAllControllers() => _steps.CollectObjects();

    public void InitAnimal() => _steps.PrepareClips();

    protected override void OnStart()
    {
        InitAnimal();
        IninAllControllers();
        _steps.Show(_IntroduceArr.First());
    }

    protected override void OpenAnimEnd() => _steps.PlayOpeningClip();

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        AddFlares(CurrentCam);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        AddFlares(camera);
    }

    private BiologyControllerData[]? StepsOf(BtnState stage) =>
        stage switch
        {
            BtnState.Introduce => _IntroduceArr,
            BtnState.Concept => _ConceptArr,
            BtnState.App => _AppArr,
            _ => null,
        };

    private void StartStage(BtnState stage)
    {
        _steps.StartStage(stage);
        m_currentBtnState = stage;
        if (stage == BtnState.App)
            DoApp();
        DOShowCharacter(characterScale, isKill: false);
    }

    private void LeaveStep(BtnState nextStage)
    {
        CancelCalls();
        m_currentBtnState = nextStage;
        if (nextStage != BtnState.App)
            m_appObject?.Abandon();
    }

    private void AddFlares(Camera? camera)
    {
        if (!bHaveSun)
            return;
        camera?.SceneObject.AddTIfNotExist<FlareOverlay>();
        ControlCam?.SceneObject.AddTIfNotExist<FlareOverlay>();
    }
}
