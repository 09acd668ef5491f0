/*
 * Covers quizzes that ask for a part by name and take the answer through arrows and okBtn. Asked
 * turns the name on the select panel into its index in a list, and Choose steps to an index with
 * the right arrow, so the lists must keep the order in which the arrows go. After a right answer a
 * name not yet asked is drawn once a pause of about 3 s is over, and the lesson is won when all
 * are found. The carousel differs: it has a part in view from the start.
 */
namespace Tavro.Lessons.Biology.Tests;

public class NamedPartQuizTests
{
    /// <summary>
    /// Index for index the same parts as PartNames, which holds the scene names; a change of order
    /// in one needs the same change in the other.
    /// </summary>
    private static readonly string[] CellNames = ["线粒体", "细胞质", "细胞膜", "细胞核"];

    /// <summary>The index of the name that the select panel asks for.</summary>
    private static int Asked(Lesson lesson, string[] names) =>
        Array.IndexOf(names, lesson.Get<UIText>("selectObj/InfoText").Text);

    /// <summary>Steps from nothing chosen to that part with the right arrow.</summary>
    private static Lesson Choose(Lesson lesson, int part)
    {
        // Nothing chosen lies one step before part 0, so part 2 takes three presses. The result is
        // right only if nothing is chosen at the call.
        for (var i = 0; i <= part; i++)
            lesson.Click("rightBtn").Wait(0.1f);
        return lesson;
    }

    [Fact]
    public void The_cell_quiz_asks_each_name_once_and_is_won_when_all_are_found()
    {
        using var lesson = Lesson.Open("animal-cell-structure").EnterApp();
        var asked = new List<int>();
        for (var round = 0; round < CellNames.Length; round++)
        {
            var name = Asked(lesson, CellNames);
            // Asked gives -1 for a name that is not in the list, which fails here rather than as a
            // bad index further on.
            Assert.InRange(name, 0, CellNames.Length - 1);
            asked.Add(name);
            Assert.False(lesson.IsWon);
            Choose(lesson, name).Click("okBtn").Wait(0.2f);
            Assert.Equal(
                ($"Right! You found: {CellNames[name]}", "rightObj"),
                (lesson.Tip, lesson.ShownOf("rightObj", "errorObj"))
            );
            Assert.True(lesson.IsOutlined($"app/{PartOf(name)}"));
            // The old name still stands 2.8 s after the answer (0.2 + 2.6), and by 3.1 s the next
            // one has been drawn. The choice is cleared by then too, as Choose relies on in the
            // next round.
            lesson.Wait(2.6f);
            Assert.Equal(name, Asked(lesson, CellNames));
            lesson.Wait(0.3f);
        }
        Assert.Equal([0, 1, 2, 3], asked.Order());
        Assert.True(lesson.IsWon);
        Assert.Equal(CellNames.Length, lesson.Sounds.Of("Correct").Length);
    }

    private static readonly string[] PartNames = ["mitochondria", "cytoplasm", "membrane", "nucleus"];

    private static string PartOf(int name) => PartNames[name];

    [Theory]
    // The part chosen, counted from the asked one; null: nothing chosen.
    [InlineData(null, "Choose a part with the arrows first, then press This one.", "", false)]
    [InlineData(-1, "Not that one. Look again for: ", "errorObj tipErrorBgObj", false)]
    [InlineData(0, "Right! You found: ", "rightObj", true)]
    [InlineData(1, "Not that one. Look again for: ", "errorObj tipErrorBgObj", false)]
    public void The_cell_quiz_judges_the_choice_against_the_asked_name(
        int? offset,
        string tip,
        string marks,
        bool draws
    )
    {
        using var lesson = Lesson.Open("animal-cell-structure").EnterApp();
        var name = Asked(lesson, CellNames);
        // Adding the length keeps the index from going negative: for name 0 and offset -1, (0 - 1
        // + 4) % 4 = 3.
        if (offset is { } by)
            Choose(lesson, (name + by + CellNames.Length) % CellNames.Length);
        lesson.Click("okBtn").Wait(0.2f);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(marks, lesson.ShownOf("rightObj", "errorObj", "tipErrorBgObj"));
        Assert.Equal(offset is -1 or 1, lesson.IsShown("ErrorImg"));

        // Counted from the confirmation: at 2.9 s the name is unchanged, at 3.1 s only a right
        // answer has brought a new one, at 4.8 s the marks still show, and at 5.2 s they are gone.
        lesson.Wait(2.7f);
        Assert.Equal(name, Asked(lesson, CellNames));
        lesson.Wait(0.2f);
        Assert.Equal(draws, Asked(lesson, CellNames) != name);
        lesson.Wait(1.7f);
        // tipErrorBgObj is not asked for here, so it is cut from the expected text. It outlasts
        // errorObj, as the last check shows.
        Assert.Equal(marks.Replace(" tipErrorBgObj", ""), lesson.ShownOf("rightObj", "errorObj"));
        lesson.Wait(0.4f);
        Assert.Equal(offset is -1 or 1 ? "tipErrorBgObj" : "", lesson.ShownOf("rightObj", "errorObj", "tipErrorBgObj"));
    }

    [Fact]
    public void The_arrows_wrap_round_the_parts_and_each_marks_only_its_own()
    {
        using var lesson = Lesson.Open("animal-cell-structure").EnterApp();
        // Joins all outlined parts, so a single name in the result also proves that the other
        // three are not outlined.
        string Outlined() => string.Join(" ", PartNames.Where(part => lesson.IsOutlined($"app/{part}")));
        // From nothing chosen, left leads to the first part, just as right does; the next left
        // wraps from 0 to 3.
        lesson.Click("leftBtn").Settle();
        Assert.Equal("mitochondria", Outlined());
        lesson.Click("leftBtn").Settle();
        Assert.Equal("nucleus", Outlined());
        lesson.Click("rightBtn").Settle();
        Assert.Equal("mitochondria", Outlined());
        lesson.Click("rightBtn").Settle();
        Assert.Equal("cytoplasm", Outlined());
    }

    [Fact]
    public void Leaving_after_a_right_answer_draws_nothing_and_coming_back_asks_a_name_not_yet_asked()
    {
        using var lesson = Lesson.Open("animal-cell-structure").EnterApp();
        var first = Asked(lesson, CellNames);
        // Leaves 1 s after the right answer, inside the pause. The 3 s that follow run past the
        // moment of the draw, yet the name must stay until the task is entered again.
        Choose(lesson, first).Click("okBtn").Wait(1);
        lesson.Click("ConceptBtn").Wait(3);
        Assert.Equal(first, Asked(lesson, CellNames));
        lesson.EnterApp();
        var second = Asked(lesson, CellNames);
        Assert.NotEqual(first, second);
        Assert.False(lesson.IsWon);
    }

    [Theory]
    // The lesson, its names, and the beginnings of its tips for wrong, right and nothing chosen.
    [InlineData(
        "single-celled-organisms",
        "Pellicle|Cilia|Oral groove|Nucleus|Food vacuoles|Contractile vacuoles",
        "Not that one|Right!|Choose a part"
    )]
    [InlineData(
        "tissues-of-plant-organs",
        "Protective tissue|Nutritive tissue|Conducting tissue|Meristematic tissue",
        "Not that one|Right!|Choose a tissue"
    )]
    public void The_quizzes_with_three_tips_judge_right_wrong_and_nothing_chosen_and_are_won_once_all_are_found(
        string id,
        string names,
        string tipStarts
    )
    {
        var all = names.Split('|');
        // In order: wrong, right, nothing chosen.
        var tips = tipStarts.Split('|');
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Click("okBtn").Wait(0.2f);
        Assert.StartsWith(tips[2], lesson.Tip);
        Assert.Equal("", lesson.ShownOf("rightObj", "errorObj"));

        var found = new HashSet<int>();
        while (found.Count < all.Length)
        {
            var name = Asked(lesson, all);
            // A repeated name would not make the set grow, so this check also keeps the loop from
            // running on without end.
            Assert.DoesNotContain(name, found);
            Assert.False(lesson.IsWon);
            // Every round answers wrongly first with the next part round. With six names and 5
            // asked, that is part 0, and one step left wraps back to 5.
            Choose(lesson, (name + 1) % all.Length).Click("okBtn").Wait(0.2f);
            Assert.StartsWith(tips[0], lesson.Tip);
            Assert.Equal("errorObj tipErrorBgObj", lesson.ShownOf("rightObj", "errorObj", "tipErrorBgObj"));
            lesson.Wait(3.2f);
            Assert.Equal(name, Asked(lesson, all));
            // The choice carries on from the wrong part, one back is the asked one.
            lesson.Click("leftBtn").Wait(0.1f).Click("okBtn").Wait(0.2f);
            Assert.StartsWith(tips[1], lesson.Tip);
            Assert.Equal("rightObj", lesson.ShownOf("rightObj", "errorObj", "tipErrorBgObj"));
            found.Add(name);
            lesson.Wait(3.1f);
        }
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_carousel_counts_its_start_view_as_the_first_and_turns_round_both_ways()
    {
        string[] names = ["脂肪组织", "上皮组织", "肌肉组织", "神经组织", "软骨组织"];
        using var lesson = Lesson.Open("animal-tissues").EnterApp();
        var ring = lesson.Node("app/ring");
        // Brings the angle into one turn before rounding, so a step left from 0 reads as 288 and
        // not as -72.
        float Turn() => MathF.Round(((ring.LocalAngles.Y % 360) + 360) % 360);

        // Unturned, the start view is the first tissue.
        var name = Asked(lesson, names);
        lesson.Click("okBtn").Wait(0.2f);
        // There is no state of nothing chosen here: a confirmation without any arrow is judged as
        // tissue 0.
        Assert.Equal(name == 0, lesson.IsShown("rightObj"));
        Assert.Equal(name != 0, lesson.IsShown("errorObj"));
        lesson.Wait(3.2f);

        // Five tissues share the ring, 360 / 5 = 72 degrees each: one step left gives 288, two
        // steps right give 144.
        lesson.Click("leftBtn").Settle();
        Assert.Equal(288, Turn());
        lesson.Click("rightBtn").Settle();
        Assert.Equal(0, Turn());
        lesson.Click("rightBtn").Settle().Click("rightBtn").Settle();
        Assert.Equal(144, Turn());
    }

    [Fact]
    public void The_carousel_is_won_once_each_tissue_is_found_and_a_second_confirm_in_the_pause_draws_only_once()
    {
        string[] names = ["脂肪组织", "上皮组织", "肌肉组织", "神经组织", "软骨组织"];
        using var lesson = Lesson.Open("animal-tissues").EnterApp();
        // Follows the tissue in front. It is kept between rounds, because the ring stays where it
        // was turned: from 4 to 1 takes two steps right.
        var shown = 0;
        var asked = new List<int>();
        for (var round = 0; round < names.Length; round++)
        {
            var name = Asked(lesson, names);
            asked.Add(name);
            for (; shown != name; shown = (shown + 1) % names.Length)
                lesson.Click("rightBtn").Settle();
            // Confirmed again inside the pause, the answer still brings one new name, not two.
            lesson.Click("okBtn").Wait(1).Click("okBtn").Wait(2.2f);
            Assert.Equal(round == names.Length - 1, lesson.IsWon);
            // After the last tissue no name is left to draw, so the checks on a new name would not
            // hold.
            if (round == names.Length - 1)
                break;
            Assert.NotEqual(name, Asked(lesson, names));
            // One name is used up per round and the next is already drawn: after round 0, 5 - 2 -
            // 0 = 3 remain, and after round 3 none. A double draw would leave one fewer.
            Assert.Equal(
                names.Length - 2 - round,
                lesson.Get<Tavro.App.Character.CellTissueApp>("Character").usedNumber.Count
            );
        }
        Assert.Equal([0, 1, 2, 3, 4], asked.Order());
    }
}
