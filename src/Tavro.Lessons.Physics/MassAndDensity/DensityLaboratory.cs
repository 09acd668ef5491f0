using System.Globalization;

namespace Tavro.App;

/// <summary>
/// A rider laboratory that finds a density: a mass on the balance, a volume read in a measuring cylinder, and the steps
/// put in order with cards (<see cref="TestStoneCardCollider"/>) under <see cref="kapian"/>. It holds the cylinder's
/// counting reading, the weights' text, the cards and the outlining of the apparatus one piece after another.
/// </summary>
public abstract class DensityLaboratory : RiderLaboratory
{
    /// <summary>The cards and the slots of the last step.</summary>
    public SceneObject? kapian;

    /// <summary>The text over the weights on the pan.</summary>
    public SceneObject? famatextMesh;

    /// <summary>The cylinder's reading.</summary>
    public SceneObject? shiguantextMesh;

    /// <summary>The tweezers, switched off by every reset.</summary>
    public MeshView?[] niezis = [];

    private TestStoneCardCollider[] cardTrack = [];
    private Vector3[] cardsPosition = [];
    private Text3D? famatext;
    private Text3D? shiguantext;
    private Tween? _count;

    /// <summary>A card has just gone into a slot; once every slot holds one, the order is judged.</summary>
    public void triggerIn(bool same)
    {
        if (cardTrack.Any(slot => slot.isEmpty()))
            return;
        if (same && cardTrack.All(slot => slot.isok()))
            CardsInOrder();
        else
            CardsOutOfOrder();
    }

    /// <summary>Every slot holds its own card.</summary>
    protected abstract void CardsInOrder();

    /// <summary>Every slot is full, but not each with its own card.</summary>
    protected abstract void CardsOutOfOrder();

    protected override void OnStart()
    {
        base.OnStart();
        cardTrack = kapian?.Node.AllBelow<TestStoneCardCollider>(activeOnly: true).ToArray() ?? [];
        cardsPosition = [.. kapian?.Node.Children.ToArray().Select(card => card.LocalPosition) ?? []];
        famatext = famatextMesh?.Get<Text3D>();
        shiguantext = shiguantextMesh?.Get<Text3D>();
    }

    protected override void OnDestroyed()
    {
        StopCount();
        base.OnDestroyed();
    }

    /// <summary>What every reset of the apparatus shares: no tweezers, no outline, no count, the cards back.</summary>
    protected void ResetApparatus(OutlineHighlight?[] outlines)
    {
        foreach (var tweezers in niezis)
            tweezers?.Enabled = false;
        Highlight(outlines, false);
        StopCount();
        ResetCards();
    }

    protected void SetWeightsText(string text) => SetText(famatext, text);

    protected void SetCylinderText(string text) => SetText(shiguantext, text);

    /// <summary>The cylinder's reading counts up from 0 to the millilitres poured in.</summary>
    protected void CountCylinder(float millilitres, float seconds)
    {
        StopCount();
        var value = 0f;
        _count = Tween
            .Value(
                () => value,
                number => SetText(shiguantext, number.ToString("0", CultureInfo.InvariantCulture)),
                millilitres,
                seconds
            )
            .Owner(this);
    }

    protected void StopCount()
    {
        _count?.Kill();
        _count = null;
    }

    protected void Record((string Label, string Value) row) => Record(row.Label, row.Value);

    /// <summary>Stands a clip at its last frame, not running.</summary>
    protected void PoseAtEnd(string clip)
    {
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    /// <summary>Outlines each group after a pause, one after another, each for its seconds.</summary>
    protected static IEnumerator<Wait> HighlightInTurn(
        float after,
        params (OutlineHighlight?[] Outlines, float Seconds)[] groups
    )
    {
        yield return Wait.Seconds(after);
        foreach (var (outlines, seconds) in groups)
        {
            Highlight(outlines, true);
            yield return Wait.Seconds(seconds);
            Highlight(outlines, false);
        }
    }

    /// <summary>A weight put on and taken back in one clip, the weights text saying how much was on.</summary>
    protected IEnumerator<Wait> Tried(
        UIToggle toggle,
        string clip,
        int tip,
        string during,
        string after,
        float speed = ClipSpeed
    )
    {
        var run = GetAnimLength(clip) / speed;
        StartRoutine(SayWeights(run / 2, during));
        StartRoutine(SayWeights(run, after));
        return PutOnAndTakeBack(toggle, clip, tip, speed);
    }

    /// <summary>A weight that stays on, the weights text giving the total once it is down.</summary>
    protected IEnumerator<Wait> Placed(UIToggle toggle, string clip, string total, float speed = ClipSpeed)
    {
        StartRoutine(SayWeights(GetAnimLength(clip) / speed, total));
        return Place(toggle, clip, speed);
    }

    private IEnumerator<Wait> SayWeights(float after, string text)
    {
        yield return Wait.Seconds(after);
        SetText(famatext, text);
    }

    /// <summary>Every slot empty, and every card back where it lay.</summary>
    private void ResetCards()
    {
        foreach (var slot in cardTrack)
            slot.Reset();
        foreach (var (index, card) in (kapian?.Node.Children.ToArray() ?? []).Index())
            if (index < cardsPosition.Length)
                card.LocalPosition = cardsPosition[index];
    }
}
