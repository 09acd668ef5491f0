/*
 * Tests the lessons in which a molecule is built by clicking hydrogens, each click putting a
 * carbon in that place. The naming rules are checked first as plain functions of the number of
 * picks and the name of the resulting structure, then through real clicks in the scene. Further
 * tests compare positions before and after a click, so that the new carbon grows where the user
 * clicked. The rest cover undo, re-entry, the view button and the fade-in of structures.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class StructurePickerTests
{
    private const string Butane = "butane";
    private const string IsobutaneTip =
        "This is isobutane (异丁烷), CH(CH₃)₃: the carbon in the middle is joined to three others, so the chain branches.";
    private const string ButaneTip =
        "This is butane (正丁烷), CH₃CH₂CH₂CH₃: the four carbons form one chain without a branch.";

    /// <summary>
    /// Each row gives a rule's class, the number of picks, the name of the structure made, and the
    /// expected tip number, or null for silence. The rules speak from different picks on: the
    /// second for `DingqueCtrl`, the third for `DingwanCtrl` and `WuxiCtrl`, the fourth for
    /// `WuwanCtrl`, the first for `DingxiCtrl`. The row "1_1_1_11" makes sure that a name merely
    /// beginning with "1_1_1_1" is not taken for it.
    /// </summary>
    public static TheoryData<string, int, string, int?> Rules =>
        new()
        {
            // Butyne: silent on the first pick, whatever it makes.
            { nameof(DingqueCtrl), 1, "1_1_2", null },
            { nameof(DingqueCtrl), 2, "1_1_2", 1 },
            { nameof(DingqueCtrl), 2, "2_1_2", 1 },
            { nameof(DingqueCtrl), 2, "1_1_1", 0 },
            { nameof(DingqueCtrl), 3, "2_1_1", 0 },
            { nameof(DingwanCtrl), 2, "1_1_1_1", null },
            { nameof(DingwanCtrl), 3, "1_1_1_1", 1 },
            { nameof(DingwanCtrl), 3, "1_1_1_2", 0 },
            { nameof(DingwanCtrl), 4, "1_1_1_11", 0 },
            // Butene names on every pick.
            { nameof(DingxiCtrl), 1, "1_1", 0 },
            { nameof(DingxiCtrl), 1, "1_2", 1 },
            { nameof(DingxiCtrl), 1, "1_3", 2 },
            { nameof(DingxiCtrl), 1, "1_4", 3 },
            { nameof(DingxiCtrl), 2, "", 3 },
            { nameof(WuwanCtrl), 3, "1_1_1_1_1", null },
            { nameof(WuwanCtrl), 4, "1_1_1_1_1", 2 },
            { nameof(WuwanCtrl), 4, "1_1_1_2_1", 0 },
            { nameof(WuwanCtrl), 4, "1_1_1_1_2", 1 },
            { nameof(WuwanCtrl), 4, "1_1_1_2_2", 1 },
            { nameof(WuxiCtrl), 2, "1_1_3_3", null },
            { nameof(WuxiCtrl), 3, "1_1_3_3", 0 },
            { nameof(WuxiCtrl), 3, "1_1_1_1", 1 },
            { nameof(WuxiCtrl), 3, "1_1_2_2", 2 },
            { nameof(WuxiCtrl), 3, "1_1_3_1", 2 },
            { nameof(WuxiCtrl), 3, "1_1_3_2", 3 },
            { nameof(WuxiCtrl), 3, "1_1_1_2", 4 },
            { nameof(WuxiCtrl), 3, "1_1_2_1", 4 },
        };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_tip_follows_the_number_of_picks_and_the_name_of_the_result(
        string lesson,
        int picks,
        string name,
        int? tip
    )
    {
        // The rows carry class names, and this switch turns them into functions. `WuxiCtrl` is the
        // default arm, so rows for a new rule class need an arm of their own or they would be
        // judged by the wrong rule.
        Func<int, string, int?> rule = lesson switch
        {
            nameof(DingqueCtrl) => DingqueCtrl.Tip,
            nameof(DingwanCtrl) => DingwanCtrl.Tip,
            nameof(DingxiCtrl) => DingxiCtrl.Tip,
            nameof(WuwanCtrl) => WuwanCtrl.Tip,
            _ => WuxiCtrl.Tip,
        };
        Assert.Equal(tip, rule(picks, name));
    }

    /// <summary>
    /// `sites` lists the clicks in order, separated by spaces. In "1/e1 o1/1_1/trans o1/1_1_1/m1"
    /// the first click opens `o1/1_1`, the second turns it into `o1/1_1_1`, and the third completes
    /// the molecule. Several routes lead to the same isomer and must give the same name.
    /// </summary>
    [Theory]
    [InlineData("butyne", "ethyne/h1 1_1/m2", "This is 1-butyne")]
    [InlineData("butyne", "ethyne/h1 1_1/t1", "This is 2-butyne")]
    [InlineData("butyne", "ethyne/h2 2_1/t1", "This is 2-butyne")]
    [InlineData("butyne", "ethyne/h2 2_1/m1", "This is 1-butyne")]
    [InlineData("butene", "1/m1", "This is 1-butene")]
    [InlineData("butene", "1/cis", "This is cis-2-butene")]
    [InlineData("butene", "1/trans", "This is trans-2-butene")]
    [InlineData("butene", "1/middle", "This is 2-methylpropene")]
    [InlineData("pentane", "methane/h1 ethane/h1 propane/end1 1_1_1_1/end1", "This is pentane")]
    [InlineData("pentane", "methane/h1 ethane/h1 propane/end1 1_1_1_1/mid1", "This is isopentane")]
    [InlineData("pentane", "methane/h1 ethane/h1 propane/mid1 1_1_1_2/centre", "This is neopentane")]
    [InlineData("pentane", "methane/h1 ethane/h1 propane/mid1 1_1_1_2/m1", "This is isopentane")]
    [InlineData("pentene", "1/e1 o1/1_1/trans o1/1_1_1/m1", "This is 2-pentene")]
    [InlineData("pentene", "1/e2 o2/1_1/trans o2/1_1_1/v1", "This is 2-methyl-2-butene")]
    [InlineData("pentene", "1/e3 o3/1_1/middle o3/1_1_2/v1", "This is 2-methyl-2-butene")]
    [InlineData("pentene", "1/e4 o4/1_1/middle o4/1_1_2/m1", "This is 2-methyl-1-butene")]
    [InlineData("pentene", "1/e1 o1/1_1/m1 o1/1_1_3/middle", "This is 2-methyl-1-butene")]
    [InlineData("pentene", "1/e2 o2/1_1/m1 o2/1_1_3/c1", "This is 3-methyl-1-butene")]
    [InlineData("pentene", "1/e3 o3/1_1/m1 o3/1_1_3/m1", "This is 1-pentene")]
    [InlineData("pentene", "1/e4 o4/1_1/m1 o4/1_1_3/far1", "This is 2-pentene")]
    [InlineData("pentene", "1/e1 o1/1_1/m2 o1/1_1_3/far2", "This is 2-pentene")]
    [InlineData("pentene", "1/e2 o2/1_1/cis o2/1_1_4/v2", "This is 2-methyl-2-butene")]
    [InlineData("pentene", "1/e3 o3/1_1/cis o3/1_1_4/v1", "This is 2-methyl-2-butene")]
    [InlineData("pentene", "1/e1 o1/1_1/cis o1/1_1_4/m1", "This is 2-pentene")]
    [InlineData("pentene", "1/e4 o4/1_1/cis o4/1_1_4/m5", "This is 2-pentene")]
    public void Each_isomer_is_built_by_clicks_and_named_once_the_last_carbon_is_in_place(
        string id,
        string sites,
        string named
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var clicks = sites.Split(' ');
        foreach (var site in clicks[..^1])
            lesson.Click(site + "/ball").Wait(0.3f);
        // Every click but the last has been made, and nothing may be named yet. For butene, with a
        // single click, the loop does not run and this checks the opening state.
        Assert.Equal("", lesson.Tip);

        lesson.Click(clicks[^1] + "/ball").Wait(0.3f);
        Assert.StartsWith(named, lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The four hydrogens lead to four separate models, `o1` to `o4`, so each has to be checked for
    /// its own position.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Pentene_s_first_carbon_takes_the_place_of_the_hydrogen_clicked(int site)
    {
        using var lesson = Lesson.Open("pentene").EnterApp();
        // The position is read before the click, because the click replaces the structure that
        // holds this hydrogen.
        var hydrogen = lesson.Node($"1/e{site}").Position;

        lesson.Click($"1/e{site}/ball").Wait(0.3f);

        // The new carbon lies along the bond that held the hydrogen, a C–C bond's length out instead of a C–H one's.
        var carbon = lesson.Node($"o{site}/1_1/m1").Parent!.Position;
        // Exactly one of the four models may be visible, and it must be the one belonging to the
        // hydrogen clicked.
        Assert.Equal($"o{site}/1_1", lesson.ShownOf("o1/1_1", "o2/1_1", "o3/1_1", "o4/1_1"));
        // The two points cannot coincide, as the carbon bond is the longer one; the limit of 0.025
        // leaves room for that difference.
        Assert.True(Vector3.Distance(hydrogen, carbon) < 0.025f, $"{Vector3.Distance(hydrogen, carbon)}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Propene_s_hydrogen_beside_its_methyl_group_gives_cis_2_butene_with_the_carbon_in_its_place(int site)
    {
        using var lesson = Lesson.Open("pentene").EnterApp();
        lesson.Click($"1/e{site}/ball").Wait(0.3f);
        var hydrogen = lesson.Node($"o{site}/1_1/cis").Position;

        lesson.Click($"o{site}/1_1/cis/ball").Wait(0.3f);

        var carbon = lesson.Node($"o{site}/1_1_4/m4").Parent!.Position;
        // The tip stays empty although cis-2-butene is a complete molecule: in this lesson it is
        // only the second pick, and names come with the third.
        Assert.Equal(($"o{site}/1_1_4", ""), (lesson.ShownOf($"o{site}/1_1", $"o{site}/1_1_4"), lesson.Tip));
        Assert.True(Vector3.Distance(hydrogen, carbon) < 0.025f, $"{Vector3.Distance(hydrogen, carbon)}");
    }

    // Either methyl group of trans-2-butene, of methylpropene or of cis-2-butene, and either hydrogen of their double
    // bond, grows the carbon where the hydrogen clicked was, not on the other side of the molecule.
    [Theory]
    [InlineData("1/e1 o1/1_1/trans", "o1/1_1_1/m1", "o1/1_1_1_1", "This is 2-pentene")]
    [InlineData("1/e1 o1/1_1/trans", "o1/1_1_1/m4", "o1/transOther/1_1_1_1", "This is 2-pentene")]
    [InlineData("1/e2 o2/1_1/trans", "o2/1_1_1/v1", "o2/1_1_1_2", "This is 2-methyl-2-butene")]
    [InlineData("1/e2 o2/1_1/trans", "o2/1_1_1/v2", "o2/1_1_1_3", "This is 2-methyl-2-butene")]
    [InlineData("1/e3 o3/1_1/middle", "o3/1_1_2/m1", "o3/1_1_2_2", "This is 2-methyl-1-butene")]
    [InlineData("1/e3 o3/1_1/middle", "o3/1_1_2/m4", "o3/mbOther/1_1_2_2", "This is 2-methyl-1-butene")]
    [InlineData("1/e4 o4/1_1/middle", "o4/1_1_2/v1", "o4/1_1_4_2", "This is 2-methyl-2-butene")]
    [InlineData("1/e4 o4/1_1/middle", "o4/1_1_2/v2", "o4/1_1_1_3", "This is 2-methyl-2-butene")]
    [InlineData("1/e1 o1/1_1/cis", "o1/1_1_4/m4", "o1/cisOther/1_1_1_1", "This is 2-pentene")]
    public void Pentene_s_last_carbon_takes_the_place_of_the_hydrogen_clicked(
        string before,
        string site,
        string shown,
        string named
    )
    {
        using var lesson = Lesson.Open("pentene").EnterApp();
        foreach (var step in before.Split(' '))
            lesson.Click(step + "/ball").Wait(0.3f);
        // Taken before the last click, while the structure with this hydrogen is still the one on
        // show.
        var hydrogen = lesson.Node(site).Position;

        lesson.Click(site + "/ball").Wait(0.3f);

        Assert.True(lesson.IsShown(shown));
        Assert.StartsWith(named, lesson.Tip);
        // The added carbon has no name to look it up by, so the nearest carbon of the new model is
        // compared. `Carbons` walks the whole tree below the model and keeps the nodes that have a
        // child called "slot-a". A model grown on the wrong side would have no carbon near the
        // clicked place.
        var nearest = Carbons(lesson.Node(shown)).Min(carbon => Vector3.Distance(hydrogen, carbon.Position));
        Assert.True(nearest < 0.025f, $"{nearest}");
    }

    /// <summary>The carbon atoms of a model: the atoms with bonds of their own to fill.</summary>
    private static IEnumerable<SceneNode> Carbons(SceneNode model) =>
        model
            .Children.ToArray()
            .SelectMany(child =>
                (
                    child.Children.ToArray().Any(slot => slot.Name == "slot-a") ? [child] : Array.Empty<SceneNode>()
                ).Concat(Carbons(child))
            );

    [Fact]
    public void Butane_is_built_from_methane_and_undoing_a_pick_restores_the_structure_before_it()
    {
        using var lesson = Lesson.Open(Butane).EnterApp();

        lesson.Click("methane/h3/ball").Wait(0.5f);
        Assert.Equal(("ethane", ""), (lesson.ShownOf("methane", "ethane"), lesson.Tip));
        // There is no wait between these clicks, so the second falls while propane is still fading
        // in. This is what makes the check after the undo meaningful.
        lesson.Click("ethane/h1/ball").Click("propane/mid1/ball").Wait(0.5f);
        Assert.Equal((IsobutaneTip, true), (lesson.Tip, lesson.IsWon));

        lesson.Click("backBtn").Wait(0.2f);
        // Undoing takes back the tip along with the structure, so no name is left over an
        // unfinished molecule.
        Assert.Equal(("propane", ""), (lesson.ShownOf("propane", "1_1_1_1", "1_1_1_2"), lesson.Tip));
        // The structure comes back whole, although its reveal was cut short.
        Assert.All(
            lesson.Node("propane").AllBelow<MeshView>(),
            view => Assert.Equal(0, view.Material.Floats[Material.MaskAmount])
        );

        // From the restored propane the other branch is taken: an end hydrogen gives the straight
        // chain, where `mid1` gave the branched one.
        lesson.Click("propane/end4/ball").Wait(0.5f);
        Assert.Equal(("1_1_1_1", ButaneTip), (lesson.ShownOf("1_1_1_1", "1_1_1_2"), lesson.Tip));

        // Three undos lead back to methane, and a fourth finds nothing more to take back.
        lesson.Click("backBtn").Click("backBtn").Click("backBtn").Click("backBtn").Wait(0.2f);
        Assert.Equal("methane", lesson.ShownOf("methane", "ethane", "propane", "1_1_1_1"));
    }

    [Fact]
    public void Entering_the_App_again_starts_from_methane_and_leaving_it_backwards_clears_the_exercise()
    {
        using var lesson = Lesson.Open(Butane).EnterApp();
        lesson.Click("methane/h1/ball").Click("ethane/h2/ball").Wait(0.3f);

        Assert.Equal("methane", lesson.EnterApp().ShownOf("methane", "ethane", "propane"));
        // All three picks are made this time, so that there is a tip on screen for the step back
        // to clear.
        lesson.Click("methane/h1/ball").Click("ethane/h2/ball").Click("propane/end1/ball").Wait(0.3f);

        // Previous from the App: the exercise and its tip do not stay over the Concept model.
        lesson.Back().Wait(0.3f);
        Assert.Equal(("concept1", ""), (lesson.ShownOf("app", "concept0", "concept1"), lesson.Tip));
    }

    [Fact]
    public void The_view_button_cycles_three_views_and_every_entry_starts_on_the_first()
    {
        using var lesson = Lesson.Open(Butane).EnterConcept(0);
        var picture = lesson.Get<UIImage>("switchBtn");
        // A local function, so each check reads what is visible at that moment. It lists all the
        // views, and so also fails if two are shown together.
        string Views() => lesson.ShownOf("concept0/a0", "concept0/a1", "concept0/a2");

        Assert.Equal(("concept0/a0", "view-sticks"), (Views(), picture.Sprite?.Name));
        lesson.Click("switchBtn");
        Assert.Equal(("concept0/a1", "view-spheres"), (Views(), picture.Sprite?.Name));
        lesson.Click("switchBtn");
        Assert.Equal(("concept0/a2", "view-formula"), (Views(), picture.Sprite?.Name));
        lesson.Click("switchBtn");
        Assert.Equal(("concept0/a0", "view-sticks"), (Views(), picture.Sprite?.Name));

        // The second view is chosen before leaving, so that finding the first one on return proves
        // a reset and not just an untouched button.
        lesson.Click("switchBtn").Next().Back();
        Assert.Equal(("concept0/a0", "view-sticks"), (Views(), picture.Sprite?.Name));
        Assert.False(lesson.EnterApp().IsShown("switchBtn"));
    }

    /// <summary>
    /// The rows fit |0.55 − value / 10|: −4 gives 0.95, 5.5 gives 0 and 9.9 gives 0.44. The
    /// exception is 10, where the formula would give 0.45 but 0 is expected, so that a finished
    /// reveal ends with no mask.
    /// </summary>
    [Theory]
    [InlineData(-4, 0.95f)]
    [InlineData(0, 0.55f)]
    [InlineData(5.5f, 0)]
    [InlineData(10, 0)]
    [InlineData(9.9f, 0.44f)]
    public void A_reveal_value_gives_its_mask_amount(float value, float mask) =>
        Assert.Equal(mask, JianbiananimCtrl.convertValue(value), 4);

    [Fact]
    public void A_reveal_that_waits_for_play_ignores_being_switched_on_and_one_that_does_not_starts_again()
    {
        using var lesson = Lesson.Open(Butane).EnterApp().Wait(3);
        var start = lesson.Get<JianbiananimCtrl>("methane");
        var result = lesson.Get<JianbiananimCtrl>("ethane");
        // `ctrl` tells the two kinds apart: false for the starting methane, which fades in when
        // shown, and true for ethane, which waits to be played.
        Assert.Equal((false, true), (start.ctrl, result.ctrl));
        Assert.Equal(10, start.Value);

        // Shown again, the start fades in afresh.
        lesson.EnterApp();
        // The upper limit stays below 5.5, where the mask first reaches 0, so the value must
        // belong to a new fade and not to the finished one at 10.
        Assert.InRange(start.Value, -4, 5.4f);
        lesson.Wait(3);
        // Ethane is switched on directly, without a pick, so nothing plays its reveal and its
        // value has to stay at 0.
        result.SceneObject.Active = true;
        lesson.Wait(0.1f);
        Assert.Equal(0, result.Value);
    }
}
