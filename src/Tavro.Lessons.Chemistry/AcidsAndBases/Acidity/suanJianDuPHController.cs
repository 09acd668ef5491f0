namespace Tavro.App;

/// <summary>
/// Acidity and pH: the scale from 0 to 14, how pH paper measures it, and the pH of things met every day. In the App the
/// learner drags each solution out of the tray onto its place on the scale.
/// </summary>
public class suanJianDuPHController : StageStepController
{
    public const int TipAllPlaced = 0;
    public const float ShowPanelSeconds = 2;

    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6;
    // csharpier-ignore-end

    public SceneObject? app;

    /// <summary>A label for each part, named as it is.</summary>
    public SceneObject?[] tags = [];

    /// <summary>The parent of the parts, which lie in their placed positions.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the placeholders, one for each part and named as it is.</summary>
    public SceneNode? replace;

    /// <summary>How many parts must be placed.</summary>
    public int dragItemCount;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The names of the parts placed in this run of the App.</summary>
    protected readonly List<string> m_PackFinishList = [];

    /// <summary>The label of the part being dragged.</summary>
    private SceneObject? _CurrentObj;

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool StepsScaleIn => true;

    /// <summary>The reset; it stops the wait for the result too, so that leaving the App leaves no result behind.</summary>
    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        m_Desk.Show();
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.AssemblePanel);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _CurrentObj = null;
        app.Show();
        SetObjsActive(tags, false);
        // The desk stays, so that the colour card and the solutions lie on something.
        DOShowCharacter(isKill: false);
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        InitUIView(UIPanelName.AssemblePanel);
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        StartRoutine(S);
    }

    public virtual void StartDrag(string name)
    {
        m_TriggerDragItems.Named(name)?.StartDrag();
        _CurrentObj = Label(name);
        _CurrentObj.Show();
    }

    public virtual void EndDrag(string name)
    {
        m_TriggerDragItems.Named(name)?.EndDrag();
        _CurrentObj.Hide();
    }

    /// <summary>A part has settled into its place. It comes a moment after its drop, when another drag may have
    /// begun: the label shown is the placed part's own, and the dragged part keeps its label.</summary>
    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        var label = Label(name);
        label.Show();
        if (_CurrentObj == label)
            _CurrentObj = null;
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward)
            SwitchTagSeq(-1);
        else
            SwitchTagBack(-1);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(name => StartDrag(name), name => EndDrag(name), name => PackFinish(name));
    }

    private SceneObject? Label(string name) => Array.Find(tags, tag => tag.Exists() && tag!.Name == name);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
