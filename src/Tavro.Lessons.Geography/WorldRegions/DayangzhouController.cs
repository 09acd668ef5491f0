namespace Tavro.App;

/// <summary>Oceania: out of a shuffled set of animals, the learner picks the six that live wild only in Oceania.</summary>
public class DayangzhouController : GeographyCommonCharacterController
{
    private const int RightPicksToFinish = 6;
    private const char WrongMark = 'b';
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipFinished = 2;

    /// <summary>The hand that points at the first piece.</summary>
    public SceneObject? shou;

    /// <summary>The pieces; one whose name holds a small "b" is a wrong answer.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The pieces' outlines, on objects named like the pieces.</summary>
    public OutlineHighlight?[] hes = [];

    /// <summary>What shows only while the quiz runs: the question and the wrong pieces.</summary>
    public SceneObject?[] hides = [];

    private int _Index;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        foreach (var shown in hides)
            shown?.Show();
        foreach (var outline in hes)
            outline?.Disable();
        foreach (var piece in cm)
            piece?.EnableClick();
        Shuffle();
    }

    protected override void OnFirstFrame()
    {
        foreach (var piece in cm)
            piece?.onClickModel.Add(Pick);
    }

    /// <summary>Deals the pieces out over their own places, in a new order each time.</summary>
    private void Shuffle()
    {
        var places = hes.Where(outline => outline is not null).Select(outline => outline!.Node.Position).ToList();
        foreach (var outline in hes)
        {
            if (outline is null)
                continue;
            var index = Chance.Between(0, places.Count);
            outline.Node.Position = places[index];
            places.RemoveAt(index);
        }
    }

    private void Pick(string name)
    {
        shou.Hide();
        Array.Find(hes, outline => outline?.Name == name)?.Enable();
        var piece = Array.Find(cm, each => each?.Name == name);
        piece?.DisableClick();

        if (name.Contains(WrongMark))
        {
            piece?.SceneObject.Hide();
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }

        _Index++;
        PlayCharacterEffectMusic("Correct");
        if (_Index < RightPicksToFinish)
        {
            OpenUIView(UIPanelName.TipPanel, TipRight);
            return;
        }
        foreach (var shown in hides)
            shown?.Hide();
        foreach (var each in cm)
            each?.DisableClick();
        OpenUIView(UIPanelName.TipPanel, TipFinished);
    }
}
