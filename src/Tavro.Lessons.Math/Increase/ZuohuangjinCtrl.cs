namespace Tavro.App;

/// <summary>Building a golden figure: the learner drags each square onto its place in the rectangle, and the tip shows
/// once every piece is in.</summary>
public sealed class ZuohuangjinCtrl() : NarratedClipController(clips: 4)
{
    private const int TipFinished = 0;

    /// <summary>The App's figure, holding the pieces and their places.</summary>
    public SceneObject? app;

    private GeographyDragItemByTrigger[] _T = [];
    private BiologyTriggerCheckHighlightEffect[] _HE = [];

    /// <summary>The place that the piece just dropped was matched to.</summary>
    private string? _Matched;

    [RunState]
    public int _Len;

    [RunState]
    public int _Count;

    protected override bool HasTags => true;

    protected override bool GrowsIntoSteps => true;

    /// <summary>Places a piece that was dropped on a place it fits: on that place, which it then covers.</summary>
    /// <remarks>The place is the one that the piece was matched to, not the first one lit: a piece held over two places
    /// would otherwise take, and hide, the wrong one.</remarks>
    public void Match(SceneObject piece)
    {
        _Count++;
        if (Array.Find(_HE, place => place.Name == _Matched) is { } place)
        {
            place.SceneObject.Hide();
            piece.Node.LocalPosition = place.Node.LocalPosition;
        }
        SwitchHighlightsOff();
        PlayCharacterEffectMusic("Correct");
        if (_Count >= _Len)
            Tip(TipFinished);
    }

    protected override string StepClip(int display) => $"a{display + 1}";

    protected override void OnStart()
    {
        base.OnStart();
        _T = [.. app?.Node.AllBelow<GeographyDragItemByTrigger>() ?? []];
        _HE = [.. app?.Node.AllBelow<BiologyTriggerCheckHighlightEffect>() ?? []];
        _Len = _T.Length;
        foreach (var piece in _T)
        {
            piece.OnStart(_T);
            piece.onMatchSuccess.Add((_, place) => _Matched = place);
            piece.onMatchObjSuccess.Add(Match);
            piece.onMatchObjFailure.Add(_ => PlayCharacterEffectMusic("Error"));
        }
    }

    protected override void App()
    {
        PlayAnim("a", 1);
        app.Show();
        foreach (var piece in _T)
            piece.SceneObject.Show();
        foreach (var place in _HE)
            place.SceneObject.Show();
        _Count = 0;
        foreach (var piece in _T)
            piece.Init();
        SwitchHighlightsOff();
    }

    protected override void OpenControls() { }

    private void SwitchHighlightsOff()
    {
        foreach (var place in _HE)
            place.Init();
    }
}
