namespace Tavro.App.Character;

/// <summary>
/// The learner sorts a random hand of animal cards into the groups of a chart: each card's animal is dragged onto its
/// group's place, which takes its own animal and those listed for its group.
/// </summary>
public abstract class AnimalCardSortingApp : DragToModelApp
{
    /// <summary>The cards: "1_", "2_" and "3_" and a variant for the three groups dealt from, and the fixed cards.</summary>
    public SceneObject? dragObejct;

    /// <summary>The cards that every hand holds.</summary>
    protected abstract string[] FixedCards { get; }

    /// <summary>How many variants groups 3, 2 and 1 have; a hand holds one of each, drawn in that order.</summary>
    protected abstract (int Group3, int Group2, int Group1) Variants { get; }

    /// <summary>Each group's place and the other animals that it takes.</summary>
    protected abstract IReadOnlyDictionary<string, string[]> Groups { get; }

    /// <summary>The hand of this pass, as card names.</summary>
    public IReadOnlyList<string> Deal { get; private set; } = [];

    private int Needed => FixedCards.Length + 3;

    /// <summary>A place takes the animal of its own name and the animals listed for its group.</summary>
    public bool CompareGroupName(string dragName, string targetName) =>
        Groups.TryGetValue(targetName, out var members) && members.Contains(dragName);

    public override void ClickApp()
    {
        base.ClickApp();
        foreach (var target in targetObjArray)
            target?.Active = LookOn(target) is not null;
        var (group3, group2, group1) = (
            Chance.Between(1, Variants.Group3 + 1),
            Chance.Between(1, Variants.Group2 + 1),
            Chance.Between(1, Variants.Group1 + 1)
        );
        Deal = [.. FixedCards, $"3_{group3}", $"2_{group2}", $"1_{group1}"];
        if (dragObejct is null)
            return;
        foreach (var card in dragObejct.Node.Children)
            card.SceneObject.Active = Deal.Contains(card.Name);
    }

    public override void DragResult(string modelName, int result)
    {
        StopHint();
        if (
            Array.Find(
                targetObjArray,
                each => each is not null && (each.Name == modelName || CompareGroupName(modelName, each.Name))
            )
            is not { } target
        )
            return;
        OutlineOf(target)?.Enabled = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        Reveal(LookOn(target));
        Swap(target, modelName);
        DoAllGragOk();
    }

    // The hand shows no clip of its own while the learner sorts.
    protected override void StartWorkingClip() { }

    protected override void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (!dragItemArray.Any())
            return;
        if (dragItemArray.Count(part => part?.isinstall == true) >= Needed)
            Finish();
    }
}
