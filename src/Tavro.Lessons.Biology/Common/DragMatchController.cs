namespace Tavro.App;

/// <summary>
/// The learner drags things of the model onto the places that take them. An accepted one glides onto its place, which
/// then goes; once enough are in, the finishing tip opens and the App starts over eight seconds later.
/// </summary>
/// <param name="toFinish">How many accepted drops complete the exercise.</param>
public abstract class DragMatchController(int toFinish) : BiologyCommonCharacterController
{
    public const int TipFinished = 0;
    public const float RestartSeconds = 8;

    private const float PlaceSeconds = 0.2f;

    /// <summary>The hint and the hand, shown until the first drag.</summary>
    public SceneObject? t;
    public SceneObject? shou;

    /// <summary>What is dragged; each one's <c>matchs</c> names the places that take it.</summary>
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>The places, named as the things' lists name them.</summary>
    public BiologyTriggerCheckHighlightEffect?[] bthe = [];

    /// <summary>The tip, marked wrong, that says why a drop was refused; none when below 0.</summary>
    public int refusedTip = -1;

    /// <summary>The drops accepted since the App began.</summary>
    [RunState]
    public int _Index;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        t.Show();
        shou.Show();
        foreach (var item in triggers)
            item?.SceneObject.Show();
        foreach (var place in bthe)
            ResetPlace(place);
        foreach (var item in triggers)
        {
            item?.Node.KillTweens();
            item?.Init();
        }
    }

    public void DragStart(string name)
    {
        t.Hide();
        shou.Hide();
    }

    /// <summary>Glides the accepted thing onto its place, which goes once it is there.</summary>
    public virtual void MatchString(string item, string target)
    {
        var dragged = Array.Find(triggers, each => each?.Name == item);
        var place = Array.Find(bthe, each => each?.Name == target);
        if (dragged is null || place is null)
            return;
        dragged.Node.TweenPosition(place.Node.Position, PlaceSeconds).Then(() => place.SceneObject.Hide());
    }

    public virtual void Match(SceneObject item)
    {
        _Index++;
        PlayCharacterEffectMusic("Correct");
        SwitchHighlightsOff();
        if (_Index >= toFinish)
            Finish();
    }

    public void MatchFailure(SceneObject item)
    {
        PlayCharacterEffectMusic("Error");
        if (refusedTip >= 0)
            OpenUIView(UIPanelName.TipPanel, refusedTip, true);
    }

    /// <summary>Starts the App again after a while, unless the learner leaves it first.</summary>
    public IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RestartSeconds);
        MarkWon(false);
        SendMsg(CommonCharacterEvent.ClickApp);
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in triggers)
            item?.OnStart(triggers);
    }

    /// <summary>Shows a place with its highlight off.</summary>
    protected virtual void ResetPlace(BiologyTriggerCheckHighlightEffect? place)
    {
        place?.SceneObject.Show();
        place?.Init();
    }

    protected void SwitchHighlightsOff()
    {
        foreach (var place in bthe)
            place?.Init();
    }

    protected void Finish()
    {
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        StartRoutine(S);
    }
}
