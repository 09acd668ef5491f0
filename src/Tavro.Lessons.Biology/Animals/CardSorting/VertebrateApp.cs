/*
 * Supplies the data from which the base class deals a hand, matches dropped animals to places and
 * counts towards the finish.
 */
namespace Tavro.App.Character;

/// <summary>Vertebrates: a hand of five animal cards is sorted into the five classes of a chart.</summary>
public class VertebrateApp : AnimalCardSortingApp
{
    /// <summary>
    /// Keys are place names; DragResult matches a place's own animal by name, so the lists omit it.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_groups = new()
    {
        ["dongwukapian_xiang"] =
        [
            "dongwukapian_tu",
            "dongwukapian_mao",
            "dongwukapian_ma",
            "dongwukapian_lang",
            "dongwukapian_huli",
            "dongwukapian_hu",
            "dongwukapian_haitun",
        ],
        ["dongwukapian_niao"] = ["dongwukapian_ying", "dongwukapian_tiane"],
        ["dongwukapian_she"] = ["dongwukapian_bianselong", "dongwukapian_eyu"],
    };

    /// <summary>
    /// These two plus three drawn cards make Needed 5.
    /// </summary>
    protected override string[] FixedCards => ["4", "5"];

    /// <summary>
    /// Each count is a place's own animal plus its listed ones: 1 + 7 = 8, 1 + 2 = 3.
    /// </summary>
    protected override (int Group3, int Group2, int Group1) Variants => (8, 3, 3);

    protected override IReadOnlyDictionary<string, string[]> Groups => s_groups;
}
