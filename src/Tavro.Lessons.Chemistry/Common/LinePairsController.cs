namespace Tavro.App;

/// <summary>
/// A lesson of stages whose App is a pairing board of cards with plates and texts: a right pair shows its line, turns
/// both plates green and their texts dark and takes their clicks; a wrong pair shakes and sounds wrong. The last right
/// pair opens the show panel at once.
/// </summary>
public abstract class LinePairsController : StageStepController
{
    /// <summary>The pairing board.</summary>
    public SceneObject? app;

    /// <summary>The hint, until the first click.</summary>
    public SceneObject? t;

    /// <summary>A line for each possible pair, named by both its cards.</summary>
    public SceneObject?[] lines = [];

    public ClickModel?[] cm = [];

    /// <summary>The cards' outlines, plates and texts, each named as its card.</summary>
    public OutlineHighlight?[] hs = [];
    public View?[] mr = [];
    public View?[] txtM = [];

    /// <summary>A plate not yet paired and one paired; a text not yet paired and one paired.</summary>
    // csharpier-ignore-start
    public Material? lan, lv, bai, hei;
    // csharpier-ignore-end

    /// <summary>The lines of the right pairs found in this run of the App.</summary>
    [RunState]
    public List<string> _Match = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines, IsRight);

    /// <summary>How many right pairs end the App.</summary>
    protected abstract int PairsToFinish { get; }

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        SetObjsActive([app, t], true);
        Pairs.Reset();
        foreach (var card in cm)
            card?.EnableClick();
        SetSharedMaterials(mr, lan);
        SetSharedMaterials(txtM, bai);
        StartApp();
        DOShowCharacterOriginal(isKill: false);
    }

    public void OnClick(string s)
    {
        t.Hide();
        switch (Pairs.Pick(s))
        {
            case PickAndLink.Outcome.Linked:
                Paired();
                break;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                break;
        }
    }

    /// <summary>Whether a pair that finds that line is right, given the lines found.</summary>
    protected abstract bool IsRight(string line);

    /// <summary>Whether a card keeps taking clicks once paired.</summary>
    protected virtual bool StaysOpen(string card) => false;

    /// <summary>What else the App start shows or hides.</summary>
    protected virtual void StartApp() { }

    /// <summary>What else a right pair of those two cards changes.</summary>
    protected virtual void OnPaired(string first, string second) { }

    protected override void OnStart()
    {
        foreach (var view in mr)
            SetMaterial(view, lan);
        foreach (var view in txtM)
            SetMaterial(view, bai);
        foreach (var card in cm)
            card?.onClickModel.Add(OnClick);
    }

    private void Paired()
    {
        var (first, second) = Pairs.LastPair;
        _Match.Add(Pairs.LastLine!.Name);
        PlayCharacterEffectMusic("Correct");
        foreach (var name in new[] { first, second })
        {
            SetSharedMaterial(Array.Find(mr, view => view?.Name == name), lv);
            SetSharedMaterial(Array.Find(txtM, view => view?.Name == name), hei);
            if (!StaysOpen(name))
                Array.Find(cm, card => card?.Name == name)?.DisableClick();
        }
        OnPaired(first, second);
        if (_Match.Count != PairsToFinish)
            return;
        foreach (var card in cm)
            card?.DisableClick();
        OpenUIView(UIPanelName.ShowPanel);
    }
}
