using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The learner drags gems of silicon and beryllium onto a model until every setting holds one.</summary>
public class ElementSiBeController : ElementCharacterBase
{
    private const int NarrationTask = 0;
    private const int NarrationDone = 1;

    /// <summary>The parent of the dragged items.</summary>
    public SceneNode? d;

    /// <summary>The parent of the targets.</summary>
    public SceneNode? m;

    /// <summary>Turns the finished model.</summary>
    public SelfRotate? sf;

    private RayMatchExercise? _exercise;

    protected override bool HasDragPage => false;
    protected override UIPanelName AppPanel => UIPanelName.AssemblePanel;

    public override void InitCharacter()
    {
        _exercise?.Reset();
        base.InitCharacter();
    }

    public override void ClickApp()
    {
        _exercise?.Begin();
        OpenApp();
        Narrate(NarrationTask);
    }

    public void StartDrag(string name) => _exercise?.Item(name)?.StartDrag();

    public void EndDrag(string name) => _exercise?.Item(name)?.EndDrag();

    /// <summary>A setting has been given a gem; the last wins the exercise.</summary>
    public void PackFinish()
    {
        if (_exercise is not { IsComplete: true })
            return;
        PlayCharacterEffectMusic("Correct");
        _exercise.Finish();
        Narrate(NarrationDone);
        MarkWon();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        EventCenter.RegisterEvent<string>(EventMsgEnum.StartDrag, StartDrag);
        EventCenter.RegisterEvent<string>(EventMsgEnum.EndDrag, EndDrag);
        EventCenter.RegisterEvent(EventMsgEnum.PackFinish, PackFinish);
    }

    protected override void OnStart() =>
        _exercise = new(this, GetUIViewT<NewElementAssemblePanel>(UIPanelName.AssemblePanel), d, m, sf);
}
