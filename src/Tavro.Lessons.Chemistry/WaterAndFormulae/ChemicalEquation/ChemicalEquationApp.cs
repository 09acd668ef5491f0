namespace Tavro.App.Character;

/// <summary>
/// The learner builds an equation from the cards of the assemble panel. Each card placed explains itself; when the
/// narration of the last explanation ends, the result opens.
/// </summary>
public class ChemicalEquationApp : ChemistryLessonApp
{
    private const int TipMisplaced = 0;
    private const int TipAllPlaced = 1;

    /// <summary>The cards that each have an explanation, with the App text that gives it.</summary>
    private static readonly (string Card, int Text)[] Explained = [("a1", 1), ("a2", 2), ("a3", 3)];

    /// <summary>Points at the assemble panel until the first drag.</summary>
    public SceneObject? hand;

    /// <summary>What the other steps show and this task must not.</summary>
    public SceneObject?[] oldAppObjs = [];

    /// <summary>How many cards complete the equation.</summary>
    public int dragItemCount;

    /// <summary>The equation's 3D parts.</summary>
    public SceneObject? app;

    /// <summary>The cards, each a direct child; and their places, named like them.</summary>
    public SceneNode? drag,
        replace;

    private BiologyDragItemByTrigger[] m_TriggerDragItems = [];
    private readonly List<string> m_PackFinishList = [];

    private bool IsComplete => m_PackFinishList.Count >= dragItemCount;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        app.Hide();
        foreach (var old in oldAppObjs)
            old.Show();
    }

    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        CancelCalls();
        CloseResult();
        foreach (var old in oldAppObjs)
            old.Hide();
        Clips.Pose("app_init", 0);
        m_PackFinishList.Clear();
        foreach (var card in m_TriggerDragItems)
        {
            // A card still gliding home would count in the new run.
            card.Node.KillTweens();
            card.Init();
        }
        hideError();
        app.Show();
        InitUIView(UIPanelName.AssemblePanel);
    }

    public virtual void StartDrag(string name)
    {
        if (m_TriggerDragItems.Named(name) is not { } card)
            return;
        onStartDrag();
        card.StartDrag();
    }

    public virtual void EndDrag(string name)
    {
        if (m_TriggerDragItems.Named(name) is not { } card)
            return;
        card.CatchUp();
        var misplaced = card.IsOverWrongPlace;
        card.EndDrag();
        if (!misplaced)
            return;
        playErrorAudio();
    }

    public virtual void PackFinish(string name)
    {
        foreach (var (card, text) in Explained)
            if (card == name)
                SwitchAppTxt(text);
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    public virtual void PackAllFinish()
    {
        ShowTip(TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    public void onAudioPlayEnd(string audioName)
    {
        if (IsComplete && Array.Exists(Explained, e => audioName == "App" + e.Text))
            showResult();
    }

    public void onStartDrag()
    {
        CancelCalls();
        hand.Hide();
        hideError();
    }

    /// <summary>A card let go on the place of another: the tip says where cards go, with the wrong mark.</summary>
    public void playErrorAudio() => OpenUIView(UIPanelName.TipPanel, TipMisplaced, true);

    public void hideError() => CloseUIView(UIPanelName.TipPanel);

    public void showHand() { }

    public void onEndDrag() { }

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
