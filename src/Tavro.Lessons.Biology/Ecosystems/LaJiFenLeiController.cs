namespace Tavro.App;

/// <summary>
/// Sorting waste: the learner drops seven pieces of rubbish into their bins, which stand in a new order each time the
/// App begins. A piece that goes in vanishes; the bins stay.
/// </summary>
public class LaJiFenLeiController() : DragMatchController(toFinish: Pieces)
{
    private const int Pieces = 7;

    /// <summary>Where the bins stood when the lesson began.</summary>
    private readonly List<Vector3> _Pos = [];

    public override void ClickApp()
    {
        var free = new List<Vector3>(_Pos);
        foreach (var bin in bthe)
        {
            if (bin is null || free.Count == 0)
                continue;
            var index = Chance.Between(0, free.Count);
            bin.Node.LocalPosition = free[index];
            free.RemoveAt(index);
        }
        base.ClickApp();
    }

    public override void Match(SceneObject item)
    {
        item.Hide();
        base.Match(item);
    }

    protected override void OnFirstFrame()
    {
        foreach (var bin in bthe)
            if (bin is not null)
                _Pos.Add(bin.Node.LocalPosition);
        base.OnFirstFrame();
    }

    /// <summary>A bin is never hidden here; it only loses its outline.</summary>
    protected override void ResetPlace(BiologyTriggerCheckHighlightEffect? place) => place?.Init();
}
