/*
 * Measures the current at three points of a series circuit and checks the record, the needle and
 * the bulbs, along with the steps that introduce them. In the App the four parts are dragged in by
 * Assemble, and then Measure picks a point and closes the switch. The switch must be opened again
 * before another point can be chosen, so tests that measure more than once do that between calls.
 * A reading at A, B and C each is needed for the conclusion and the win.
 */
namespace Tavro.Lessons.Physics.Tests;

public class CurrentLawTests
{
    private const string Id = "current-in-a-series-circuit";

    [Fact]
    public void Measuring_at_A_B_and_C_fills_the_record_and_wins()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        // ChooseKaiGuan is not offered yet: the switch can be used only when the ammeter has a
        // point.
        Assert.Equal("ChoosePoint record frame", lesson.ShownOf("ChoosePoint", "ChooseKaiGuan", "record", "frame"));

        foreach (var point in (string[])["A", "B", "C"])
        {
            // Checked at the start of each round, so the win cannot come before the third point.
            Assert.False(lesson.IsWon);
            Measure(lesson, point);
            Assert.True(lesson.IsShown($"text{point}"), point);
            Assert.True(lesson.IsLit($"bulbA1"), point);
            Assert.Equal($"{point}点", lesson.TextOf("frame/TitleTxt").Split(' ')[0]);
            // Opening the switch puts the bulbs out and makes the next point available.
            lesson.Click("ChooseKaiGuan").Click("OpenButton").Settle();
            Assert.False(lesson.IsLit("bulbA1"), point);
        }

        Assert.True(lesson.IsWon);
        // The empty conclusion kong is replaced by jieguo once the three readings are in, and the
        // restart below puts it back.
        Assert.Equal("jieguo", lesson.ShownOf("kong", "jieguo"));

        lesson.Click("RefreshBtn").Wait(1);
        Assert.False(lesson.IsWon);
        Assert.Equal(
            "kong replace/diagram replace/hint",
            lesson.ShownOf("textA", "jieguo", "kong", "replace/diagram", "replace/hint")
        );
    }

    [Fact]
    public void The_board_has_its_table_from_the_arrow_and_gives_nothing_away_in_the_App()
    {
        using var lesson = Lesson.Open(Id).Wait(1).Next().Wait(1);
        Assert.True(lesson.IsShown("board/table"));

        // The table was shown earlier, so going on from the last concept step must hide it along
        // with the finding and the numbers.
        lesson.EnterConcept(7).Wait(1).Next().Wait(1);
        Assert.Equal("", lesson.ShownOf("board/table", "board/finding", "board/num0"));
    }

    [Fact]
    public void A_point_is_not_chosen_while_the_switch_is_closed()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        Measure(lesson, "A");

        lesson.Click("ChoosePoint").Wait(0.1f);

        // With the switch closed, the click brings up Tip in place of the panel.
        Assert.Equal("Tip", lesson.ShownOf("Tip", "ChoosePointPanel"));
        lesson.Click("ChooseKaiGuan").Click("OpenButton").Settle().Click("ChoosePoint");
        Assert.True(lesson.IsShown("ChoosePointPanel"));
        // The point where the ammeter already is cannot be picked again.
        Assert.False(lesson.Get<UIButton>("APoint").Interactable);
    }

    [Fact]
    public void A_point_read_again_shows_its_reading_without_the_hint_and_counts_once()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        // The 5 s after opening let the hint of a first reading go, so a Tiping seen at the end
        // would belong to the repeated one.
        Measure(lesson, "A").Click("ChooseKaiGuan").Click("OpenButton").Wait(5);
        Measure(lesson, "B").Click("ChooseKaiGuan").Click("OpenButton").Wait(5);

        Measure(lesson, "A");

        // Three measurements cover only two different points, so C has no reading and the
        // conclusion stays empty.
        Assert.Equal("textA textB", lesson.ShownOf("textA", "textB", "textC", "Tiping"));
        Assert.Equal("kong", lesson.ShownOf("kong", "jieguo"));
    }

    // The reading comes 0.5 s into the clip that closes the switch, with the needle on its way to 0.30 A.
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void The_reading_comes_half_a_second_after_the_switch_is_closed(float seconds, bool shown)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        // The clicks of Measure are written out here because its closing Settle would run past the
        // half second under test.
        lesson.Click("ChoosePoint").Click("CPoint").Settle().Click("ChooseKaiGuan").Click("CloseButton");

        lesson.Wait(seconds);

        Assert.Equal(shown, lesson.IsShown("textC"));
        Assert.Equal(shown, lesson.IsLit("bulbA2"));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 13.33f)]
    public void A_needle_stands_at_the_reading_it_records(int pair, float degrees)
    {
        // On the 0.6 A range the needle turns 80 degrees from nought to full scale: 0.30 A and 0.20 A.
        var current = (0.3f, 0.2f);
        var reading = pair == 0 ? current.Item1 : current.Item2;
        // Checks the test's own figures first: 40 - 80 * 0.3 / 0.6 = 0 and 40 - 80 * 0.2 / 0.6 =
        // 13.33 degrees. The needle is then compared with the same angle.
        Assert.Equal(40 - 80 * reading / 0.6f, degrees, 0.01f);

        using var lesson =
            pair == 0 ? Lesson.Open(Id).EnterConcept(2).Wait(3) : Lesson.Open(Id).EnterConcept(6).Wait(3);

        Assert.Equal(degrees, lesson.Node("dianLiuBiaoA/needle").LocalAngles.Z, 0.5f);
        // The first pair's reading is num0 and the second pair's is num3.
        Assert.True(lesson.IsShown($"num{3 * pair}"));
    }

    // The bulbs are in from the start; after the switch and the battery a wire a second, and the bulbs light a second
    // after the last.
    [Theory]
    [InlineData(2.9f, "kaiguan battery bulbA1 bulbA2", false)]
    [InlineData(3.1f, "kaiguan battery bulbA1 bulbA2 w0", false)]
    [InlineData(5.9f, "kaiguan battery bulbA1 bulbA2 w0 wA wB", false)]
    [InlineData(6.1f, "kaiguan battery bulbA1 bulbA2 w0 wA wB wC", false)]
    [InlineData(6.9f, "kaiguan battery bulbA1 bulbA2 w0 wA wB wC", false)]
    [InlineData(7.2f, "kaiguan battery bulbA1 bulbA2 w0 wA wB wC", true)]
    public void Introduce_builds_the_circuit_a_part_a_second(float seconds, string shown, bool lit)
    {
        // Time counts from the moment the battery appears, not from the opening. The cases stand
        // just before and after the marks: w0 comes at 3 s, wC at 6 s and the light at 7 s.
        using var lesson = Lesson.Open(Id).WaitFor("battery").Wait(seconds);

        Assert.Equal(shown, lesson.ShownOf("kaiguan", "battery", "bulbA1", "bulbA2", "w0", "wA", "wB", "wC"));
        Assert.Equal(lit, lesson.IsLit("bulbA1"));
    }

    [Fact]
    public void Introduce_lights_the_circuit_once_it_is_built_and_App_stays_unlit()
    {
        using var lesson = Lesson.Open(Id).Wait(11);
        Assert.True(lesson.IsLit("bulbA1"));
        Assert.True(lesson.IsPlaying("Take45-120"));

        // A point is chosen but the switch is left open, so a lit bulb could only be left over
        // from the introduction.
        Assemble(lesson.EnterApp()).Click("ChoosePoint").Click("BPoint").Settle();

        Assert.False(lesson.IsPlaying("Take45-120"));
        Assert.False(lesson.IsLit("bulbA1"));
    }

    [Fact]
    public void Left_to_the_fourth_step_lights_the_second_pair_in_the_first_measurement()
    {
        // Going back from step 5 leaves the lesson on step 4. The concept button then returns to
        // the beginning, and two steps on is the first measurement, where num0 is shown.
        using var lesson = Lesson.Open(Id).EnterConcept(5).Back();
        lesson.Click("ConceptBtn").Wait(1).Next(2).Wait(3.5f);

        Assert.True(lesson.IsShown("num0"));
        // The second pair's light is on and the first pair's is off, although the reading shown is
        // the first one.
        Assert.True(lesson.Node("bulbB1/light").SceneObject.Active);
        Assert.False(lesson.Node("bulbA1/light").SceneObject.Active);
    }

    [Theory]
    // The record and the close-up stand clear of the step tabs, and of the ammeter at the far left and right points,
    // on a wide screen and on a 4:3 one.
    [InlineData("C", false)]
    [InlineData("A", false)]
    [InlineData("C", true)]
    [InlineData("A", true)]
    public void The_record_and_the_close_up_leave_the_tabs_and_the_ammeter_in_sight(string point, bool fourByThree)
    {
        // The size is set before the lesson opens, so that the lesson is laid out for it from the
        // start. 1440 by 1080 is 4:3.
        if (fourByThree)
            Screen.Fit(1440, 1080);
        try
        {
            using var lesson = Assemble(Lesson.Open(Id).EnterApp());
            Measure(lesson, point);
            Assert.True(lesson.CanClick("IntroduceBtn") && lesson.CanClick("ConceptBtn"), point);
            var meter = lesson.Node($"dianLiuBiao{point}");
            foreach (var card in (string[])["record", "frame"])
            {
                var area = UIHits.ScreenArea((UIRect)lesson.Node($"OperatePanel/{card}"));
                // Only the middle of the ammeter has to be clear of the card; its edge may be
                // overlapped.
                Assert.False(area.Contains(Sight.MiddleOf(meter)), $"{card} covers the ammeter at {point}");
            }
        }
        finally
        {
            // The screen size is shared by the whole program, so it is put back even when a check
            // fails, or later tests would run at 4:3.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>
    /// Needs an assembled circuit, an open switch and a point other than the present one. It leaves
    /// the switch closed with the reading shown, and returns the lesson so that more clicks can
    /// follow.
    /// </summary>
    private static Lesson Measure(Lesson lesson, string point) =>
        lesson
            .Click("ChoosePoint")
            .Click($"{point}Point")
            .Settle()
            .Click("ChooseKaiGuan")
            .Click("CloseButton")
            .Settle();

    private static Lesson Assemble(Lesson lesson)
    {
        // Each part has a place of the same name under replace, and a second passes after each
        // drop before the next drag.
        foreach (var part in (string[])["battery", "switch", "lamp1", "lamp2"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
