/*
 * Runs a lesson on conduction through an introduction, four Concept steps and a drag-and-drop App.
 * Each Click method first resets the lesson through InitCharacter, then shows its own objects and
 * scales the model in, while a move within Concept swaps only what differs and leaves text and
 * clips to ShowStep. In the App the drag items report by message to HandleEvent, which updates the
 * panel and the lamp. _Name links those messages: it is set when a thing settles in the gap and
 * compared when one is picked up. OnStart has to run before any of this, since it finds the panel
 * and wires the items.
 */
namespace Tavro.App;

/// <summary>The learner lays everyday things across a gap in a circuit. The lamp lights for those that conduct.</summary>
public class ConductorsAndInsulatorsController : PhysicsLessonController
{
    private const int LastStep = 3;
    private const float PlugAfterSeconds = 16;

    /// <summary>Graphite and copper.</summary>
    private static readonly string[] Conductors = ["shimo", "tong"];

    /// <summary>
    /// Indexed by Concept step, 0 to 2. Step 3 has no entry, because ShowStep plays its two clips
    /// itself.
    /// </summary>
    private static readonly (string Clip, float Speed)[] ExperimentClips =
    [
        ("step1", 1),
        ("step2", 1),
        ("step3", 0.5f),
    ];

    /// <summary>The lamp's light.</summary>
    public Light? deng;

    /// <summary>The plug, which follows the oven in the introduction.</summary>
    public SceneObject? chatou;

    /// <summary>The microwave oven.</summary>
    public SceneObject? weibolu;

    /// <summary>The circuit with the gap.</summary>
    public SceneObject? shiyan;

    /// <summary>The view inside a conductor and an insulator.</summary>
    public SceneObject? weiguan;

    /// <summary>The thing that was last laid in the gap.</summary>
    private string _Name = "";

    /// <summary>The App's things and the gap.</summary>
    private SceneNode? _CaoZuo;
    private ConductorsAndInsulatorsDragTrigger[] _Trigger = [];
    private ConductorsAndInsulatorsOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        // The End routine and a running scale-in are stopped first, or they could still change the
        // model after the reset.
        StopRoutine(End);
        DOKill(m_Character);
        deng.Hide();
        _CaoZuo.Hide();
        SetObjsActive([chatou, weibolu, shiyan, weiguan], false);
        _Name = "";
        CloseUIView(UIPanelName.TagPanel);
        _OperatePanel?.ClosePanel();
        foreach (var item in _Trigger)
            item.Init();
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        weibolu.Show();
        deng.Show();
        ScaleInQuickly()?.Then(PlayIntroduction);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        _OperatePanel?.OpenPanel();
        shiyan.Show();
        ShowStep(0);
        ScaleInQuickly();
    }

    public override void ClickApp()
    {
        InitCharacter();
        _CaoZuo.Show();
        shiyan.Show();
        // The panel and its App controls come only once the scale-in has ended.
        ScaleInQuickly()
            ?.Then(() =>
            {
                _OperatePanel?.OpenPanel();
                _OperatePanel?.ShowCaoZuo();
            });
    }

    protected override void OnAwake() =>
        Bind(CommonCharacterEvent.PackFinish, CommonCharacterEvent.StartDrag, CommonCharacterEvent.EndDrag);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<ConductorsAndInsulatorsOperatePanel>(UIPanelName.OperatePanel);
        _CaoZuo = GetAssignChild("drag");
        PutOnLayer(1, "left");
        PutOnLayer(2, "right");
        var gap = GetAssignChild(_CaoZuo, ConductorsAndInsulatorsDragTrigger.GapName);
        // Direct children without the trigger component yield null, which OfType drops.
        _Trigger =
        [
            .. (_CaoZuo.GetLinealChild() ?? [])
                .Select(child => child.Get<ConductorsAndInsulatorsDragTrigger>())
                .OfType<ConductorsAndInsulatorsDragTrigger>(),
        ];
        foreach (var item in _Trigger)
            item.OnStart(gap, _Trigger);
        deng.Hide();
        _CaoZuo.Hide();
        SetObjsActive([chatou, shiyan, weiguan], false);
    }

    protected override void OpenAnim()
    {
        PlayIntroduction();
        base.OpenAnim();
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        var id = (CommonCharacterEvent)msgId;
        // Comes before the name check, so swiping and pinching stop even when the message carries
        // no name.
        if (id == CommonCharacterEvent.StartDrag)
            DisableSwipeAndPinch();
        if (msg is not MsgString { Value: { } name })
            return;
        switch (id)
        {
            case CommonCharacterEvent.StartDrag:
                _OperatePanel?.HideDaoTi(name);
                // Taking out the thing that was laid last breaks the circuit. For "tong",
                // PackFinish had set _Name and lit the lamp, so its next StartDrag puts the lamp
                // out and plays "jue".
                if (name == _Name)
                    LightLamp(false);
                break;
            case CommonCharacterEvent.EndDrag:
                EnableSwipeAndPinch();
                _OperatePanel?.ShowAllDaoTi();
                break;
            case CommonCharacterEvent.PackFinish:
                _Name = name;
                if (Conductors.Contains(name))
                    LightLamp(true);
                break;
        }
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
        {
            // Left running, End would show the plug and the tag panel in the middle of the
            // experiment.
            StopRoutine(End);
            chatou.Hide();
            CloseUIView(UIPanelName.TagPanel);
            _OperatePanel?.OpenPanel();
            Swap(weibolu, shiyan);
        }
        else if (step == LastStep)
        {
            Swap(shiyan, weiguan);
        }
        ShowStep(step);
    }

    /// <summary>
    /// Step 2 is entered from step 3, so the inside view gives way to the circuit. Step 3 is
    /// entered from the App, hence the full reset before its objects are shown. Steps 0 and 1
    /// change only text and clip.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        if (step == LastStep - 1)
        {
            Swap(weiguan, shiyan);
        }
        else if (step == LastStep)
        {
            InitCharacter();
            _OperatePanel?.OpenPanel();
            Swap(shiyan, weiguan);
        }
        ShowStep(step);
    }

    /// <summary>The step's text group and its clips.</summary>
    private void ShowStep(int step)
    {
        _OperatePanel?.HideAll();
        switch (step)
        {
            case 0:
                _OperatePanel?.ShowDaoTi();
                break;
            case 1:
                _OperatePanel?.ShowJueYuanTi();
                break;
            case LastStep:
                _OperatePanel?.ShowZhuanHuan();
                // PlayOnly stops all other clips, so it must come first. "right" is on layer 2 and
                // then runs beside "left" on layer 1.
                PlayOnly("left");
                PlayAnim("right");
                break;
        }
        if (ExperimentClips.At(step) is ({ } clip, var speed))
            PlayOnly(clip, speed);
    }

    private void PlayIntroduction()
    {
        PlayAnim("normal");
        StartRoutine(End);
    }

    private IEnumerator<Wait> End()
    {
        yield return Wait.Seconds(PlugAfterSeconds);
        weibolu.Hide();
        chatou.Show();
        OpenUIView(UIPanelName.TagPanel);
    }

    private void LightLamp(bool lit)
    {
        SetObjActive(deng, lit);
        PlayOnly(lit ? "dao" : "jue");
    }
}
