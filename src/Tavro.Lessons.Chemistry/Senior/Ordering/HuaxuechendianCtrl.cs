namespace Tavro.App;

/// <summary>
/// Chemical precipitation: the learner drags three reagents from the tray into the order in which they go into the
/// brine. Once all are placed, the order of the places decides; a wrong one is explained and tried again.
/// </summary>
public class HuaxuechendianCtrl : SeniorExperimentCtrl
{
    private const float ResultDelay = 2;
    private const float RetryDelay = 4;

    /// <summary>The orders that are right: reagent 2 comes before reagent 3.</summary>
    private static readonly string[] RightOrders = ["231", "123", "213"];

    /// <summary>How many reagents are placed before the order is judged.</summary>
    public int dragItemCount = 3;

    /// <summary>The parent of the reagents that are dragged.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the places.</summary>
    public SceneNode? replace;

    protected BiologyDragItemMultiByTrigger[] m_TriggerDragItems = [];

    protected readonly List<string> m_PackFinishList = [];

    /// <summary>The names of the reagents in the order of their places.</summary>
    public string Order => string.Concat(ByPlace().Take(3).Select(item => item.Name));

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.AssemblePanel);
    }

    public override void ClickIntroduce() => Present("a0");

    public override void ClickConcept()
    {
        InitCharacter();
        m_Character.Show();
        PlayAnim("a1");
        ScaleIn();
    }

    protected override void StartApp()
    {
        Node.LocalRotation = m_OriginalRot;
        InitUIView(UIPanelName.AssemblePanel);
        m_PackFinishList.Clear();
        foreach (var item in m_TriggerDragItems)
            item.Init();
        app.Show();
        ScaleIn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemMultiByTrigger>(drag, replace);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) < dragItemCount)
            return;
        if (RightOrders.Contains(Order))
        {
            StartRoutine(S());
            return;
        }
        ShowTip(TipRight);
        StartRoutine(SS());
    }

    private IEnumerable<BiologyDragItemMultiByTrigger> ByPlace() =>
        m_TriggerDragItems.OrderBy(item => item.Node.LocalPosition.Z);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResultDelay);
        OpenUIView(UIPanelName.ShowPanel);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(RetryDelay);
        ClickApp();
        OpenUIView(UIPanelName.AssemblePanel);
    }
}
