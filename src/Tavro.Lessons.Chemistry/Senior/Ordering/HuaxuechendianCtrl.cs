namespace Tavro.App;

/// <summary>
/// Chemical precipitation: the learner drags three reagents from the tray into the order in which they go into the
/// brine. Once all are placed, the order of the places decides: a right one is poured in, place by place, before the
/// result; a wrong one is explained and tried again.
/// </summary>
public class HuaxuechendianCtrl : SeniorExperimentCtrl
{
    /// <summary>The pause after the last reagent settles on its place, before the first is poured.</summary>
    private const float PourDelay = 0.6f;

    /// <summary>How long one reagent takes to be lifted, poured and put back ("b&lt;reagent&gt;&lt;place&gt;").</summary>
    public const float PourSeconds = 3.8f;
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
        PlayApp("b0");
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

    /// <summary>The clip that pours the reagent on the given place (1 to 3) into the salt water.</summary>
    public static string PourClip(string reagent, int place) => $"b{reagent}{place}";

    // The reagents go into the salt water in the order that the learner chose, and only then does the result show.
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(PourDelay);
        CloseUIView(UIPanelName.AssemblePanel);
        var placed = ByPlace().Take(3).ToArray();
        for (var place = 1; place <= placed.Length; place++)
        {
            PlayApp(PourClip(placed[place - 1].Name, place));
            yield return Wait.Seconds(PourSeconds);
        }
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
