/*
 * Builds a bean seed or a maize grain from its buttons and checks the random choice, the switch on
 * repeat, misplaced parts and the hint. The kind, 0 or 1, is read from iSeedStructureType and
 * indexes Kinds, Pages and Tips alike. Operating waits for the build page, Build then drags that
 * kind's parts in, and a repeat flips the kind. Tests that do not care which kind was drawn look
 * it up first and work with its first part.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Seed structure: a bean seed or a maize grain, built from its own buttons; a repeat takes the other.</summary>
public class SeedStructureTests
{
    /// <summary>
    /// Row 0 is the bean and row 1 the maize; the row order must match Pages, Tips and
    /// iSeedStructureType. The first part in each row is also the one whose button the hint points
    /// at.
    /// </summary>
    private static readonly string[][] Kinds =
    [
        ["ziye_cd", "zhongpi_cd", "peiya_cd", "peizhou_cd", "peigen_cd"],
        ["peiru_ym", "ziye_ym", "guopi_ym", "peiya_ym", "peizhou_ym", "peigen_ym"],
    ];

    private static readonly string[] Pages = ["beanButtons", "maizeButtons"];
    private static readonly string[] Tips = ["The bean seed is complete", "The maize grain is complete"];

    private static SeedStructureApp App(Lesson lesson) => lesson.Get<SeedStructureApp>("Character");

    private static Lesson Operating(Lesson lesson) => lesson.WaitUntil(() => lesson.IsShown("OperatePanel"), 10);

    private static void Build(Lesson lesson, int kind)
    {
        Assert.Equal(Pages[kind], lesson.ShownOf(Pages));
        foreach (var part in Kinds[kind])
        {
            // Checked before each part, so finishing early on an incomplete seed would fail here.
            Assert.False(lesson.IsShown("repeatBtn") || lesson.IsWon);
            lesson.Drag($"{Pages[kind]}/{part}", $"places/{part}").Wait(0.6f);
            Assert.False(lesson.CanClick($"{Pages[kind]}/{part}"));
        }
        Assert.StartsWith(Tips[kind], lesson.Tip);
        Assert.True(lesson.IsShown("repeatBtn") && lesson.IsWon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_repeat_builds_the_other_kind(int seed)
    {
        // The seed passed to Open fixes the random draw, which makes each case repeatable.
        using var lesson = Operating(Lesson.Open("seed-structure", seed).EnterApp());
        var kind = App(lesson).iSeedStructureType;
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal(kind, App(lesson).iSeedStructureType);
            // Only this kind's places are there to be filled.
            Assert.All(Kinds[1 - kind], part => Assert.False(lesson.IsShown($"places/{part}")));
            Build(lesson, kind);
            // After the click the win must be gone at once, while the build page and the empty tip
            // take time and are waited for.
            lesson.Click("repeatBtn");
            Assert.False(lesson.IsWon);
            Operating(lesson).WaitUntil(() => lesson.Tip == "");
            // Swaps 0 and 1, so three rounds from a bean run bean, maize, bean.
            kind = 1 - kind;
        }
    }

    [Fact]
    public void Entering_the_App_draws_the_kind_at_random_and_both_kinds_come()
    {
        using var lesson = Lesson.Open("seed-structure").EnterApp();
        var kinds = new HashSet<int>();
        // Each pass records the current kind, then leaves and re-enters for a new draw. With even
        // odds, twelve equal draws would come up only 2 times in 4096.
        for (var entry = 0; entry < 12; entry++)
        {
            kinds.Add(App(lesson).iSeedStructureType);
            lesson.Click("IntroduceBtn").Click("AppBtn");
        }
        Assert.Equal([0, 1], kinds.Order());
    }

    [Fact]
    public void A_part_let_go_off_its_place_goes_back_to_its_button()
    {
        using var lesson = Operating(Lesson.Open("seed-structure").EnterApp());
        var kind = App(lesson).iSeedStructureType;
        var part = Kinds[kind][0];

        // Passes over another part's place first and is let go well away from it, so a place
        // merely crossed on the way must not keep the part.
        lesson
            .Press($"{Pages[kind]}/{part}")
            .MoveTo($"places/{Kinds[kind][1]}")
            .Wait(0.1f)
            .MoveBy(-600, 250)
            .Release()
            .Wait(1);

        Assert.True(lesson.CanClick($"{Pages[kind]}/{part}"));
        Assert.False(lesson.IsShown("repeatBtn"));
    }

    /// <summary>A part let go away from the seed goes back with the wrong sound and a tip, and can be taken again.</summary>
    [Fact]
    public void A_part_let_go_away_from_its_place_goes_back_with_an_answer()
    {
        using var lesson = Operating(Lesson.Open("seed-structure").EnterApp());
        var kind = App(lesson).iSeedStructureType;
        var part = Kinds[kind][0];
        // Leaves only the sounds of this drop in the log, so the comparison below also proves that
        // nothing else was played.
        lesson.Sounds.Clear();
        lesson.Press($"{Pages[kind]}/{part}").MoveTo("Introduction").Wait(0.1f).Release().Wait(0.6f);
        Assert.Equal("character Error", lesson.Sounds.ToString());
        Assert.StartsWith("Not there", lesson.Tip);
        // Both kinds' parts are searched, so the misplaced part cannot have been installed in the
        // other seed either.
        Assert.False(
            lesson.IsWon || App(lesson).dragItemArray1.Concat(App(lesson).dragItemArray2).Any(p => p.isinstall)
        );
        lesson.Drag($"{Pages[kind]}/{part}", $"places/{part}").Wait(0.6f);
        Assert.False(lesson.CanClick($"{Pages[kind]}/{part}"));
    }

    /// <summary>The hint's hand starts above its button, leaving the button's name in sight.</summary>
    [Fact]
    public void The_hint_leaves_the_name_of_its_button_in_sight()
    {
        using var lesson = Operating(Lesson.Open("seed-structure").EnterApp());
        var kind = App(lesson).iSeedStructureType;
        var label = UIHits.ScreenArea((UIRect)lesson.Get<UIText>($"{Pages[kind]}/{Kinds[kind][0]}").Node);
        // As the sweep begins, on the button.
        var hand = UIHits.ScreenArea((UIRect)lesson.Node("OperatePanel/hand"));
        // Two rectangles overlap when, on both axes, each starts before the other ends. The
        // comparison is strict, so edges that only touch pass: a hand ending at X = 20 beside a
        // label starting at 20 does not cover it.
        var overlaps =
            hand.Min.X < label.Max.X
            && label.Min.X < hand.Max.X
            && hand.Min.Y < label.Max.Y
            && label.Min.Y < hand.Max.Y;
        Assert.False(overlaps, $"the hand {hand} covers the label {label}");
    }
}
