/*
 * Plays the lesson "oxygen-content-errors" as a learner would and checks that quick, careful work
 * ends at a fifth, while delay or haste is explained and can be tried again. Tests of the burning
 * start from Burning, which makes the moves up to the lit spoon; those about the stopper and the
 * spatula play the opening moves themselves. The calls act on one open lesson and return it, so
 * their order is the learner's order, and lesson time passes only as they run. Box and ScreenArea
 * turn scene nodes into bounds for the overlap checks.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenContentErrorsTests
{
    [Fact]
    public void A_quick_spoon_and_a_cool_jar_give_a_fifth()
    {
        // The moves follow the lighting without a pause, which keeps them inside the time allowed.
        // The wait for "cold" must come before the last slider, because moving that one sooner is
        // the "still hot" case of the next test.
        using var lesson = Burning().Stroke("honglinDownSlider", 1).Click("pingsaiButton").WaitFor("cold");

        lesson.Wait(0.2f).Stroke("tanhuangjiaSlider", 0).WaitFor("greatObj").WaitFor("ShowPanel");
    }

    /// <summary>
    /// The count picks where the run goes wrong: 0 does nothing more and runs out of time, 1 lowers
    /// the spoon but leaves out pingsaiButton, and 2 presses it but moves tanhuangjiaSlider without
    /// waiting for "cold".
    /// </summary>
    [Theory]
    [InlineData(0, "Too slow")]
    [InlineData(1, "stayed open")]
    [InlineData(2, "still hot")]
    public void A_spoilt_run_is_explained_and_needs_the_lamp_again(int stepsInTime, string tip)
    {
        using var lesson = Burning();
        if (stepsInTime > 0)
            lesson.Stroke("honglinDownSlider", 1);
        if (stepsInTime > 1)
            lesson.Click("pingsaiButton").Stroke("tanhuangjiaSlider", 0);

        Assert.Contains(tip, lesson.WaitFor("refreshButton").Wait(0.5f).Tip);
        Assert.Equal(("ErrorImg", "Error"), (lesson.ShownOf("InfoImg", "ErrorImg"), lesson.Sounds[^1].Sound));
        // This drag turns back at 0.5, short of the lamp at 1, so the spoon must stay unlit and
        // the lamp's slider must remain. Had the flame outlived the refresh, the lowering slider
        // could be offered here.
        lesson.Click("refreshButton").Stroke("dianRanHlSlider", 0.5f, 0);
        Assert.Equal("dianRanHlSliderGroup", lesson.ShownOf("dianRanHlSliderGroup", "honglinDownSliderGroup"));
    }

    /// <summary>Stepped back to, the introduction runs the experiment to its fifth again, not held at the burning.</summary>
    [Fact]
    public void The_introduction_stepped_back_to_ends_at_a_fifth()
    {
        using var lesson = Lesson.Open("oxygen-content-errors").WaitFor("fifth", 20);
        Assert.False(lesson.IsShown("hlFire/blaze"));

        lesson.Next().Wait(2).Back();
        Assert.Equal("Introduce 0", lesson.Steps?.Place);
        lesson.WaitFor("fifth", 20);
        Assert.False(lesson.IsShown("hlFire/blaze"));
        Assert.False(lesson.IsShown("jar/smoke"));
    }

    [Fact]
    public void Restarting_ends_the_countdown_and_frees_a_locked_clip()
    {
        // Two things are left pending on purpose: the time limit of the burning run, and the
        // button due after the clip is placed. Each EnterApp must drop what was pending before it,
        // so after six seconds neither button may appear.
        using var lesson = Burning().EnterApp().Stroke("jiaziSlider", 0.5f).EnterApp().Wait(6);
        Assert.Equal("", lesson.ShownOf("refreshButton", "hlButton"));

        // The clip was locked by its earlier placing; that this drag brings the button shows that
        // the restart freed it.
        lesson.Stroke("jiaziSlider", 0.8f).WaitFor("hlButton", 2);
    }

    /// <summary>
    /// Put down on the bench, the stopper stands beside its bottle and the matches, not in front of them, where the view
    /// along the bench would show it over them; and no hand holds it.
    /// </summary>
    [Fact]
    public void The_stopper_is_put_down_clear_of_its_neighbours()
    {
        using var lesson = Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton");
        var stopper = lesson.Wait(3).Node("bottle/stopper").Position.X;

        Assert.True(MathF.Abs(stopper - lesson.Node("bottle").Position.X) > 0.05f);
        Assert.True(MathF.Abs(stopper - lesson.Node("matchbox").Position.X) > 0.05f);
        Assert.False(lesson.IsShown("bottle/stopper/fingers/palm"));
    }

    [Fact]
    public void The_spatulas_hand_keeps_below_the_title_and_the_lamps_cap_is_put_down_clear_of_the_rest()
    {
        using var lesson = Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton")
            .Wait(2);
        var title = UIHits.ScreenArea((UIRect)lesson.Node("Heading"));
        // Holds the smallest gap seen between the title's lower edge and the top of the hand. It
        // starts at the largest float so that the first measured gap replaces it; a negative gap
        // means overlap.
        var lowest = float.MaxValue;
        void Watch(float seconds)
        {
            // Advancing one clock step at a time measures the hand at every step of its path,
            // where one long wait would show just the last position.
            for (var time = 0f; time < seconds; time += Clock.Step)
            {
                lesson.Wait(Clock.Step);
                if (Sight.IsShown(lesson.Node("spatula/fingers/palm")))
                    lowest = MathF.Min(lowest, title.Min.Y - ScreenArea(lesson.Node("spatula/fingers/palm")).Max.Y);
            }
        }
        Watch(1);
        // One spatula, by hand, watched all the way: into the bottle and out over the spoon.
        var arc = lesson.WaitFor("addHLSliderGroup").Wait(0.3f).Get<ArcSlider>("addHLSlider");
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // The knob is led from the arc's end to its start and back, in 40 small moves each way.
        // Tilt would make the stroke in one call and leave no chance to measure in between.
        foreach (var (from, to) in new[] { (arc.endAngle, arc.startAngle), (arc.startAngle, arc.endAngle) })
            for (var i = 1; i <= 40; i++)
            {
                lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 40f)), Clock.Step);
                Watch(Clock.Step);
            }
        lesson.Release();
        Watch(2.5f);
        Assert.True(lowest > 0, $"the hand reaches {-lowest} into the title");

        lesson.Tilt("addHLSlider", 0, 1, 0, 1).ClickWhenOffered("jjdButton").Wait(3);
        var cap = Box(lesson.Node("lamp/cap"));
        foreach (var other in new[] { "lamp/glass", "matchbox", "spatula", "bottle" })
            Assert.False(cap.Overlaps(Box(lesson.Node(other))), $"the cap lies on {other}");
    }

    /// <summary>Each stroke of the spatula runs from one end's mark to the other; let go between, the card says so.</summary>
    [Theory]
    [InlineData(new[] { 0.5f }, true)]
    [InlineData(new[] { 0.07f }, true)]
    [InlineData(new[] { 0.03f }, false)]
    [InlineData(new[] { 0f, 0.93f }, true)]
    [InlineData(new[] { 0f, 0.97f }, false)]
    public void A_spoonful_let_go_between_the_ends_is_told(float[] stops, bool told)
    {
        using var lesson = Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton");

        // The pairs of stops bracket the end marks: 0.07 is still told and 0.03 is not, and at the
        // other end 0.93 is told and 0.97 is not.
        lesson.Tilt("addHLSlider", stops).Wait(0.3f);

        Assert.Equal(told, lesson.IsShown("addHLSliderGroup/Short"));
    }

    /// <summary>
    /// Joins the world bounds of the active views under the node. Aggregate has no seed, so a node
    /// without an active view throws instead of giving an empty box.
    /// </summary>
    private static Bounds Box(SceneNode node) =>
        node.AllBelow<View>(activeOnly: true).Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));

    private static Rect ScreenArea(SceneNode node) => Sight.ScreenArea(Box(node), Camera.Main!);

    /// <summary>
    /// Stops with the spoon just lit, when time already counts, so a caller that needs a good run
    /// must go on without waiting.
    /// </summary>
    private static Lesson Burning() =>
        Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton")
            .Tilt("addHLSlider", 0, 1, 0, 1, 0)
            .ClickWhenOffered("jjdButton")
            .Stroke("dianRanHlSlider", 1, 0);
}
