namespace Tavro.App;

/// <summary>An encyclopaedia entry whose exercise is to drag pictures onto the model until every part has one.</summary>
public class NewElementDragRayCommonCharacterController : NewElementCommonCharacterController, IRayMatchLesson
{
    private const int TextDone = 1;

    /// <summary>The parent of the dragged items.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the targets.</summary>
    public SceneNode? match;

    /// <summary>Turns the finished model.</summary>
    public SelfRotate? sf;

    private RayMatchExercise? _exercise;

    [RunState]
    public List<NewElementMatchMat>? MatchList { get; set; }

    /// <summary>The tab of the exercise.</summary>
    protected virtual NewElementBtnState ExerciseTab => NewElementBtnState.S6;

    /// <summary>The exercise's further text follows its end.</summary>
    protected virtual bool TellsDone => true;

    public override void InitCharacter()
    {
        var isExercise = _BtnState == ExerciseTab;
        m_SceneMgr?.ResCurStepEqualsApp(isExercise);
        if (isExercise)
        {
            _exercise?.Begin();
            _exercise?.Reset();
            m_SceneMgr?.PauseCameraRotate();
        }
        else
        {
            CloseUIView(UIPanelName.AssemblePanel);
            m_SceneMgr?.ResumeCameraRotate();
        }
    }

    public override void StretchEnter() => CloseUIView(UIPanelName.AssemblePanel);

    public override void StretchExit() => OpenUIView(UIPanelName.AssemblePanel);

    public void StartDrag(string name) => _exercise?.Item(name)?.StartDrag();

    public void EndDrag(string name) => _exercise?.Item(name)?.EndDrag();

    /// <summary>A target has been given a picture.</summary>
    public void PackFinish()
    {
        if (_exercise is not { IsComplete: true })
            return;
        PlayCharacterEffectMusic("Correct");
        _exercise.Finish();
        SendMsg(CommonUIEvent.ClickStretchEnter);
        if (TellsDone)
            SwitchAppTxt(TextDone);
        MarkWon();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        EventCenter.RegisterEvent<string>(EventMsgEnum.StartDrag, StartDrag);
        EventCenter.RegisterEvent<string>(EventMsgEnum.EndDrag, EndDrag);
        EventCenter.RegisterEvent(EventMsgEnum.PackFinish, PackFinish);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _exercise = new(this, GetUIViewT<NewElementAssemblePanel>(UIPanelName.AssemblePanel), drag, match, sf);
    }
}
