namespace Tavro.App.Character;

/// <summary>Invertebrates: a hand of seven animal cards is sorted into the groups of a chart.</summary>
public class InvertebrateApp : AnimalCardSortingApp
{
    private static readonly Dictionary<string, string[]> s_groups = new()
    {
        ["dongwukapian_qingting"] = ["dongwukapian_mifeng", "dongwukapian_pangxie", "dongwukapian_zhizhu"],
        ["dongwukapian_haikui"] = ["dongwukapian_shuimu"],
        ["dongwukapian_woniu"] = ["dongwukapian_beike"],
    };

    protected override string[] FixedCards => ["4", "5", "6", "7"];

    protected override (int Group3, int Group2, int Group1) Variants => (4, 2, 2);

    protected override IReadOnlyDictionary<string, string[]> Groups => s_groups;
}
