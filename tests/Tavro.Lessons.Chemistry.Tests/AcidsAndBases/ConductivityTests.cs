/*
 * Plays the conductivity exercise, in which six liquids are tested with a lamp, answered on a
 * sheet and followed by a rinse. Started joins the circuit; then Test, Submit and Rinse make one
 * round, in that order, since the rinse comes only after a right answer. The rest checks the
 * layout: the electrodes in the liquid, the sheet and tabs clear of the apparatus, and the ions
 * within their beaker. Word and Colour read a liquid's answer back from its row.
 */
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class ConductivityTests
{
    private const string Id = "conductivity-of-acid-and-base-solutions";

    /// <summary>The six liquids by their buttons, with their rows and whether they conduct.</summary>
    private static readonly (string Button, string Row, string Answer)[] Liquids =
    [
        ("btn2", "water_n", "n"),
        ("btn3", "sugar_n", "n"),
        ("btn4", "ethanol_n", "n"),
        ("btn5", "hcl_y", "y"),
        ("btn6", "sulfuric_y", "y"),
        ("btn7", "naoh_y", "y"),
    ];

    [Fact]
    public void Six_liquids_tested_in_any_order_end_the_exercise()
    {
        using var lesson = Started();

        // Sodium hydroxide first, answered wrong and then right.
        Test(lesson, "btn7");
        Submit(lesson, "n");
        Assert.StartsWith("Look at the lamp again", lesson.Tip);
        Assert.Equal((Red, true), (Colour(lesson, "naoh_y"), lesson.IsShown("naoh_y/e")));
        lesson.Wait(3.6f);
        // A wrong answer stands in red for a while and is then wiped, so the row is empty and can
        // be answered again.
        Assert.Equal("", Word(lesson, "naoh_y"));
        Submit(lesson, "y");
        // The lamp is still lit at the rinse step, as sodium hydroxide conducts.
        Assert.True(lesson.WaitFor("u8").IsShown("app/lamp/light"));
        Rinse(lesson);

        // The range leaves out the last entry, btn7, which was tested above.
        foreach (var (button, _, answer) in Liquids[..5])
        {
            Test(lesson, button);
            Submit(lesson, answer);
            Rinse(lesson.WaitFor("u8"));
        }

        Assert.Equal(Green, Colour(lesson, "water_n"));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    [Fact]
    public void Each_rinse_offers_only_the_liquids_still_untested()
    {
        using var lesson = Started();

        foreach (var (button, _, answer) in Liquids[..5])
        {
            Test(lesson, button);
            Submit(lesson, answer);
            Rinse(lesson.WaitFor("u8"));
        }

        // The first five entries are btn2 to btn6, so of the six cards u7 alone may be left.
        Assert.Equal("u7", lesson.ShownOf("u2", "u3", "u4", "u5", "u6", "u7"));
    }

    /// <summary>
    /// The rinse takes 2 s of holding. Let go before, it halts, and its card says to hold on in place of its note until
    /// it is held again; the next hold goes on from there.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void Letting_go_of_the_rinse_early_halts_it_and_says_to_hold_on(float seconds, bool rinsed)
    {
        using var lesson = Started();
        Test(lesson, "btn2");
        Submit(lesson, "n");
        lesson.WaitFor("u8").Settle();

        lesson.Hold("LongBtn", seconds).Wait(1.5f);

        // After the first liquid, u3 on show means that the rinse is over and the next liquids are
        // offered.
        Assert.Equal(rinsed, lesson.IsShown("u3"));
        Assert.Equal(!rinsed, lesson.IsShown("u8/Short"));
        if (rinsed)
            return;
        Assert.Equal("Hold on until the ring is full", lesson.TextOf("u8/Short"));
        Assert.False(lesson.IsShown("u8/Note"));
        // A press without a release, so that the card can be read while the button is held.
        lesson.Press("LongBtn");
        Assert.True(lesson.IsShown("u8/Note") && !lesson.IsShown("u8/Short"));
        // The two holds add up to 2.1 s, just over the 2 s needed: 0.8 and 1.3, or 1.9 and 0.2.
        // That is enough only if the first one was kept.
        lesson.Wait(2.1f - seconds).Release().Wait(1.5f);
        Assert.True(lesson.IsShown("u3"));
    }

    [Fact]
    public void The_pick_can_change_before_submitting_and_the_last_one_counts()
    {
        using var lesson = Started();
        Test(lesson, "btn5");

        // Nothing has been picked yet, so there is nothing to submit.
        Assert.False(lesson.CanClick("Answers/Submit"));
        lesson.Click("Answers/n");
        // The row takes the word at the pick, before it is submitted; the second pick then
        // replaces it.
        Assert.Equal("不导电", Word(lesson, "hcl_y"));
        Submit(lesson, "y");

        Assert.Equal(("导电", Green), (Word(lesson, "hcl_y"), Colour(lesson, "hcl_y")));
    }

    /// <summary>
    /// The lamp shows whether the liquid conducts as soon as the electrodes are in it, before the answer; and they are
    /// in it, both rods' ends well under the liquid's top and clear of the glass's bottom.
    /// </summary>
    [Theory]
    [InlineData("btn5", true)]
    [InlineData("btn2", false)]
    public void The_lamp_answers_as_the_electrodes_dip_in(string button, bool lit)
    {
        using var lesson = Started();
        Test(lesson, button);
        lesson.Wait(0.6f);

        Assert.Equal((lit, !lit), (lesson.IsShown("app/lamp/light"), lesson.IsShown("app/dark")));
        // The rinse card is absent, which shows that the lamp did not wait for an answer.
        Assert.False(lesson.IsShown("u8"));
        // The button's last character is the liquid's number: "btn5" leads to app/liquid5.
        var liquid = lesson.BoxOf($"app/liquid{button[^1]}/glass/liquid");
        // The lowest point of each rod must be at least 0.005 above the liquid's bottom and 0.015
        // under its top.
        foreach (var rod in new[] { "app/bar/rod0", "app/bar/rod1" })
            Assert.InRange(lesson.BoxOf(rod).Min.Y, liquid.Min.Y + 0.005f, liquid.Max.Y - 0.015f);
    }

    [Fact]
    public void The_sheet_steps_aside_for_the_rinse_and_comes_back_as_it_was_for_the_next_liquid()
    {
        using var lesson = Started();
        Test(lesson, "btn2");
        Submit(lesson, "n").WaitFor("u8");

        Assert.False(lesson.IsShown("OperatePanel"));
        Rinse(lesson);
        Test(lesson, "btn3");
        // The first liquid's word is still in its row when the sheet returns for the second.
        Assert.Equal("不导电", Word(lesson, "water_n"));
    }

    [Fact]
    public void Leaving_during_the_wait_to_ask_again_clears_the_sheet()
    {
        using var lesson = Started();
        Test(lesson, "btn5");
        Submit(lesson, "n");

        // Submit returns after 0.3 s, so the lesson is left while the wrong answer still stands.
        // Four seconds away outlast the wait, and coming back must start from u1 with an empty
        // row.
        lesson.EnterConcept().Wait(4).EnterApp().Wait(1);

        Assert.Equal("", Word(lesson, "hcl_y"));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.True(lesson.IsShown("u1"));
    }

    [Fact]
    public void The_leads_are_laid_in_a_hand_that_goes_once_the_circuit_is_joined()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").Wait(0.5f);
        var lead = lesson.Get<Wire>("app/w1");
        var line = lead.Line;

        // Half a second in, the first lead must be partly laid, or the hand would have nothing to
        // follow.
        Assert.InRange(lead.Drawn, 0.05f, 0.95f);
        Assert.True(lesson.IsShown("app/w1/tip/palm"));
        // The hand is at the point the lead has reached: with Drawn at 0.5, the middle of the line
        // by length.
        Assert.True(
            Vector3.Distance(line.At(line.Length * lead.Drawn).Point, lesson.Node("app/w1/tip").LocalPosition) < 1e-4f
        );

        lesson.WaitFor("u2").Settle();
        Assert.Equal(
            [false, false, false],
            new[] { "w1", "w2", "w3" }.Select(w => lesson.IsShown($"app/{w}/tip/palm"))
        );
    }

    /// <summary>While a liquid is answered, the sheet leaves the battery, the lamp and the rinsing beaker in sight.</summary>
    [Fact]
    public void The_sheet_leaves_the_apparatus_in_sight_while_a_liquid_is_answered()
    {
        using var lesson = Started();
        Test(lesson, "btn5");
        var sheet = UIHits.ScreenArea(lesson.Get<UIRect>("OperatePanel/Sheet"));

        foreach (var part in new[] { "app/battery", "app/lamp", "app/rinse" })
        {
            // The boxes of the part's visible views are joined into one. Aggregate throws on an
            // empty sequence, so a part with nothing on show fails the test too.
            var box = lesson
                .Node(part)
                .AllBelow<View>(activeOnly: true)
                .Select(view => view.WorldBounds)
                .Aggregate((a, b) => a.Including(b));
            Assert.True(Sight.ScreenArea(box, Camera.Main!).Intersect(sheet).IsEmpty, part);
        }
    }

    /// <summary>The stand's rod stays below the step tabs, on a wide screen and a squarer one.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_stand_keeps_below_the_step_tabs(int width, int height)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        try
        {
            Screen.Fit(width, height);
            // The short wait lets the layout follow the new screen size before the tabs are
            // measured.
            var tabs = UIHits.ScreenArea((UIRect)lesson.Wait(0.2f).Node("Tabs"));
            var rod = Sight.ScreenArea(lesson.BoxOf("app/stand/rod"), Camera.Main!);
            Assert.True(rod.Intersect(tabs).IsEmpty, $"the rod reaches {rod.Max}, the tabs {tabs.Max}");
        }
        finally
        {
            // The screen size is shared beyond this lesson, so it is put back even when the check
            // fails.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    [Fact]
    public void The_ions_of_the_acid_are_shown_in_its_liquid()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5).Settle();
        var beaker = lesson
            .Node("step/liquid4/glass")
            .AllBelow<View>()
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));
        var plates = lesson.Node("step/ions").Children.ToArray();

        Assert.Equal(4, plates.Length);
        foreach (var plate in plates)
        {
            var at = plate.Position;
            Assert.InRange(at.X, beaker.Min.X, beaker.Max.X);
            Assert.InRange(at.Z, beaker.Min.Z, beaker.Max.Z);
            // The plates must be in the lower 60% of the beaker: in one from 0 to 1, no higher
            // than 0.6.
            Assert.InRange(at.Y, beaker.Min.Y, beaker.Min.Y + 0.6f * beaker.Size.Y);
        }
    }

    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    private static Lesson Started() => Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();

    private static void Test(Lesson lesson, string button) =>
        lesson.ClickWhenOffered(button).WaitFor("OperatePanel").Settle();

    /// <summary>
    /// The wait is long enough for the row to be coloured and much shorter than the time a wrong
    /// answer stands.
    /// </summary>
    private static Lesson Submit(Lesson lesson, string answer) =>
        lesson.Click($"Answers/{answer}").Click("Answers/Submit").Wait(0.3f);

    /// <summary>
    /// Holds for 2.5 s where 2 s fill the ring, then waits for the step that follows.
    /// </summary>
    private static void Rinse(Lesson lesson) => lesson.Settle().Hold("LongBtn", 2.5f).Wait(1.5f);

    /// <summary>
    /// Gives an empty string for a row with no answer, which is how the tests tell that it was
    /// cleared.
    /// </summary>
    private static string Word(Lesson lesson, string row) => lesson.Get<UIText>($"{row}/Txt").Text;

    private static Color Colour(Lesson lesson, string row) => lesson.Get<UIText>($"{row}/Txt").Color;
}
