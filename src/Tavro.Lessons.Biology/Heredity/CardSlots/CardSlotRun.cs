using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// A run of cards dragged from the card bar onto slots: the App's text page for a second, then the bar; each right drop
/// counts, and at the finishing count the text page comes back with the completion dialog.
/// </summary>
public abstract class CardSlotRun : BiologyCharacterApp
{
    private const float BarSeconds = 1;
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";

    public UIButton? backBtn;

    public UIButton? resetBtn;

    public SceneObject? completeDig;

    /// <summary>The card models, each a direct child with a <see cref="DragModel_AR140"/>.</summary>
    public SceneNode? dragPar;

    /// <summary>The slots, <see cref="ReceiverItem140"/> at any depth.</summary>
    public SceneNode? replecePar;

    [RunState]
    public int rightCount;

    public SceneObject? pinzhuangUI;

    public SceneObject? appUI;

    /// <summary>Right drops that finish the run.</summary>
    protected abstract int FinishingCount { get; }

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(resetApp);
    }

    public override void ClickApp() => resetApp();

    public abstract void resetApp();

    public void showPinzhuangUI()
    {
        pinzhuangUI.Show();
        appUI.Hide();
    }

    public void dragError() => PlayOtherEffectMusic(WrongSound);

    public void dragRight()
    {
        PlayOtherEffectMusic(RightSound);
        if (++rightCount != FinishingCount)
            return;
        appUI.Show();
        pinzhuangUI.Hide();
        completeDig.Show();
        Finished();
    }

    /// <summary>What the lesson adds at the finishing count.</summary>
    protected virtual void Finished() => MarkWon();

    /// <summary>The text page, then the bar a second later.</summary>
    protected void ShowTaskThenBar()
    {
        appUI.Show();
        pinzhuangUI.Hide();
        CallLater(showPinzhuangUI, BarSeconds);
    }

    protected void ResetCards()
    {
        completeDig.Hide();
        rightCount = 0;
        MarkWon(false);
        foreach (var card in dragPar?.GetLinealChildT<DragModel_AR140>(isAdd: false) ?? [])
            card.resetDrag();
        foreach (var slot in replecePar?.AllBelow<ReceiverItem140>(activeOnly: true) ?? [])
            slot.reset();
    }
}
