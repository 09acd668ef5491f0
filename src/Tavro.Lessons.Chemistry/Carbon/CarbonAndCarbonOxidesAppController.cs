using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Carbon and its oxides. The learner drags the eight changes between carbon, its oxides, carbonic acid and calcium
/// carbonate from the tray onto the diagram; each one that lands tells its own change.
/// </summary>
public class CarbonAndCarbonOxidesAppController : ChemistryCharacterApp
{
    private const int TipAllPlaced = 1;

    /// <summary>The App text of each part, which tells its change.</summary>
    private static readonly Dictionary<string, int> Texts = new()
    {
        ["a1"] = 2,
        ["a2"] = 1,
        ["a3"] = 3,
        ["a4"] = 4,
        ["a5"] = 7,
        ["a6"] = 8,
        ["a7"] = 5,
        ["a8"] = 6,
    };

    /// <summary>How many different parts complete the task.</summary>
    public int dragItemCount;

    public SceneObject? app;
    public SceneNode? drag;
    public SceneNode? replace;

    private BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The parts placed in this run, each once.</summary>
    [RunState]
    public List<string> m_PackFinishList = [];

    /// <summary>The App text of the part placed last; it sets the wait for the report.</summary>
    [RunState]
    public int clipNameNum = 1;

    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        CancelCalls();
        StopRoutines();
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
        InitUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>Leaving the exercise, for a step before it or a fresh run, takes its tray and slots away.</summary>
    protected override void OnLeave()
    {
        app.Hide();
        InitUIView(UIPanelName.AssemblePanel);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    /// <summary>A part has landed: its change is told, and with the last one the report follows its narration.</summary>
    public virtual void PackFinish(string name)
    {
        if (Texts.TryGetValue(name, out var text))
        {
            SwitchAppTxt(text);
            clipNameNum = text;
        }
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        CallLater(over, GetAudioClipLength($"App{clipNameNum}"));
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>What a part dragged straight onto its slot reports; this lesson needs nothing more.</summary>
    public void triggerIn(string name) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
    }
}
