/*
 * Drives the pulley lesson from outside and checks which wheel is mounted, which tip and clips
 * follow, and which parts each concept step shows. A test opens the lesson, enters the App or a
 * concept step, acts, waits for the glides, then reads the scene through ShownOf, which gives the
 * visible names among those asked for, joined by spaces. Expected strings therefore depend on the
 * order of the names passed in. Choose is the shared way to pick a wheel from the menu.
 */
using Tavro.Props;

namespace Tavro.Lessons.Physics.Tests;

public class PulleyTests
{
    private const string Id = "pulleys";
    private const string Fixed = "A fixed pulley";
    private const string Movable = "A movable pulley";

    /// <summary>
    /// The menu behind xuan needs half a second to open before its entry can be clicked, and the
    /// last 3 s let the wheel finish its glide, so callers read a settled scene.
    /// </summary>
    private static Lesson Choose(Lesson lesson, string choice) =>
        lesson.ClickWhenOffered("xuan").Wait(0.5f).Click(choice).Wait(3);

    [Theory]
    // Each choice, in turn: what stands on the stand afterwards, and the tip then shown.
    [InlineData("L1", "dinghualun wheel-label", Fixed)]
    [InlineData("L2", "donghualun wheel-label", Movable)]
    [InlineData("L1 L1", "tiejia lunhua wheel-label", "")]
    [InlineData("L2 L2", "tiejia lunhua wheel-label", "")]
    [InlineData("L1 L2", "donghualun wheel-label", Movable)]
    [InlineData("L2 L1", "dinghualun wheel-label", Fixed)]
    public void The_wheel_is_mounted_as_chosen_and_taken_down_by_the_same_choice(
        string choices,
        string shown,
        string tip
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (var choice in choices.Split(' '))
            Choose(lesson, choice);

        // The rows write wheel-label as a placeholder. When one wheel ends up mounted it becomes
        // that wheel's own label, so "L2 L1" expects "dinghualun fixed-label"; after a double
        // choice the bare stand keeps wheel-label.
        var labels = shown.Replace(
            "wheel-label",
            choices is "L1" or "L2 L1" ? "fixed-label"
                : choices is "L2" or "L1 L2" ? "movable-label"
                : "wheel-label"
        );
        Assert.Equal(
            labels,
            lesson.ShownOf(
                "tiejia",
                "lunhua",
                "dinghualun",
                "donghualun",
                "wheel-label",
                "fixed-label",
                "movable-label"
            )
        );
        Assert.StartsWith(tip, lesson.Tip);
        Assert.True(lesson.IsShown("xuan"));
    }

    [Fact]
    public void Changing_to_the_movable_pulley_takes_the_fixed_one_down_at_once_and_tips_after_the_glide()
    {
        using var lesson = Choose(Lesson.Open(Id).EnterApp(), "L1");
        // Choose would wait out the whole change, so the clicks are spelled out here and the scene
        // is read 0.2 s in, while neither wheel is mounted.
        lesson.Click("xuan").Wait(0.5f).Click("L2").Wait(0.2f);

        Assert.Equal(("tiejia", ""), (lesson.ShownOf("tiejia", "dinghualun", "donghualun"), lesson.Tip));
        Assert.False(lesson.IsShown("xuan"));
        lesson.Wait(2.5f);
        Assert.StartsWith(Movable, lesson.Tip);
        Assert.Equal("donghualun ×0.5", lesson.Clips[^1].ToString());
    }

    [Theory]
    // The weight G of the load, and the pull F: down over a fixed pulley, up under a movable one.
    [InlineData(1, "ding-forces", -1)]
    [InlineData(3, "dong-forces", 1)]
    public void The_weight_points_down_and_the_pull_along_the_rope(int step, string forces, int pull)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(3);
        // Only the sign of each length counts: negative is down, positive is up. The order is that
        // of the arrows below the node, weight first.
        var arrows = lesson.Node(forces).AllBelow<Arrow>().Select(arrow => Math.Sign(arrow.Length));
        Assert.Equal([-1, pull], arrows);
    }

    [Theory]
    // Going back rebuilds the odd steps and only changes the callouts of the even ones.
    [InlineData(0, "dinghualun")]
    [InlineData(1, "xijie1 dinghualun")]
    [InlineData(2, "donghualun")]
    [InlineData(3, "xijie1 donghualun")]
    [InlineData(4, "hualunzu1 hualunzu2")]
    [InlineData(5, "xijie2 xijie3 hualunzu1 hualunzu2")]
    public void Each_concept_step_shows_its_set_up_whichever_way_it_is_reached(int step, string shown)
    {
        // Parts that no row expects, such as qi and tiejia, are listed too, so that one left
        // showing would fail the test.
        string[] parts =
        [
            "qi",
            "xijie1",
            "xijie2",
            "xijie3",
            "tiejia",
            "dinghualun",
            "donghualun",
            "hualunzu1",
            "hualunzu2",
        ];
        using (var forwards = Lesson.Open(Id).EnterConcept(step))
            Assert.Equal(shown, forwards.ShownOf(parts));

        using var backwards = Lesson.Open(Id).EnterApp();
        // The first Back leaves the App for step 5, so reaching step 3 takes three: i = 5, 4 and
        // 3.
        for (var i = 5; i >= step; i--)
            backwards.Back().Wait(0.2f);
        Assert.Equal(shown, backwards.ShownOf(parts));
        Assert.False(backwards.IsShown("OperatePanel"));
    }
}
