/*
 * Runs the eclipse lesson from its opening to the end of its line-up game. The lesson first sends
 * the moon to the lunar eclipse, and the choice buttons come back once it has arrived, so the
 * tests wait for yueshiMoon or toggleGroup before they act. One test checks the geometry of the
 * shadows, one the rule that stops the moon, and one the game with its two rows of three slots.
 * They share no state, as each opens the lesson afresh.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Eclipses;

public class EclipsesTests
{
    private const string Id = "eclipses";

    [Fact]
    public void The_moon_goes_round_to_each_eclipse_and_a_choice_already_made_does_nothing()
    {
        using var lesson = Lesson.Open(Id);
        var controller = lesson.Get<MoonEclipseController>("earthEclipse");

        // Without AR the lesson starts at once, on its way to the lunar eclipse.
        Assert.False(lesson.IsShown("toggleGroup"));
        // The lunar eclipse has a moon of its own, yueshiMoon, which takes the place of the
        // travelling moon on arrival. That is why moon is missing from the names shown next.
        lesson.WaitFor("yueshiMoon", 10);
        Assert.Equal("toggleGroup yueshiLines", lesson.ShownOf("toggleGroup", "yueshiLines", "rishiLines", "moon"));
        Assert.Contains("the Earth is between the Sun and the Moon", lesson.Caption);
        var earthX = lesson.Node("earthPlace").Position.X;
        Assert.True(
            lesson.Get<MeshView>("yueshiLines/umbra").WorldBounds.Min.X >= earthX - 0.001f,
            "The Earth's shadow begins at the Earth."
        );

        // Clearing first means that a sound heard after the click can only come from the click
        // itself.
        lesson.Sounds.Clear();
        lesson.Click("Lunar eclipse");
        Assert.Equal(("", true), (lesson.Sounds.ToString(), lesson.IsShown("toggleGroup")));

        // A real change of choice hides the buttons for the length of the journey and swaps
        // yueshiMoon for the travelling moon, so toggleGroup showing again marks the arrival.
        lesson.Click("Solar eclipse");
        Assert.False(lesson.IsShown("toggleGroup"));
        Assert.Equal("moon", lesson.ShownOf("yueshiMoon", "yueshiLines", "moon"));
        lesson.WaitFor("toggleGroup", 10);
        Assert.Equal("rishiLines moon", lesson.ShownOf("yueshiMoon", "yueshiLines", "rishiLines", "moon"));
        Assert.Equal(controller.rishiMoonPosition, lesson.Node("moon").LocalPosition);

        // Between the Sun and the Earth, in line with both.
        var (sun, moon, earth) = (
            lesson.Node("sunBall").Position,
            lesson.Node("moon").Position,
            lesson.Node("earthPlace").Position
        );
        Assert.True(sun.X < moon.X && moon.X < earth.X, $"{sun} {moon} {earth}");
        Assert.True(
            lesson.Get<MeshView>("rishiLines/umbra").WorldBounds.Min.X >= moon.X - 0.002f,
            "The Moon's shadow begins at the Moon."
        );

        // Its shadow falls where the line from the Sun through the Moon meets the Earth: on the day side, on the half
        // that faces the viewer, where the label points.
        var patch = lesson.Node("umbraPatch");
        // The patch's own position is not the spot tested: the shadow lies 0.05 along the patch's
        // local Y axis, turned into the world by its rotation.
        var shadowAt = patch.Position + Vector3.Transform(new Vector3(0, 0.05f, 0), patch.Rotation);
        var fromSun = Vector3.Normalize(moon - sun);
        // The dot product gives how far along the ray from the Sun the shadow lies, and the ray's
        // point at that length is the nearest one to it. The distance between the two is the error
        // sideways.
        Assert.True(
            Vector3.Distance(shadowAt, sun + fromSun * Vector3.Dot(shadowAt - sun, fromSun)) < 0.002f,
            $"the shadow at {shadowAt} is out of line with the Sun and the Moon"
        );
        var camera = lesson.Node("Main Camera").Position;
        Assert.True(shadowAt.X < earth.X, "the shadow is on the night side");
        // Being nearer to the camera than the Earth's centre, by a margin of 0.02, puts the spot
        // on the half that faces the viewer.
        Assert.True(
            Vector3.Distance(shadowAt, camera) < Vector3.Distance(earth, camera) - 0.02f,
            "the shadow is out of sight"
        );
        // The leader's end is given in the space of rishiLines, so it is turned into world space
        // before it is compared with the shadow.
        var pointed = lesson
            .Node("rishiLines")
            .PointToWorld(lesson.Get<Tavro.Props.PlateLeader>("rishiLines/leader#2").to);
        Assert.True(Vector3.Distance(pointed, shadowAt) < 0.004f, $"the label points at {pointed}");
    }

    /// <summary>
    /// Cutting drops the fraction towards zero: -399.5 and -399.0 both give -399 and match, while
    /// -398.9 gives -398 and does not. The positive rows mirror this.
    /// </summary>
    [Theory]
    [InlineData(-399.5f, -399.0f, true)]
    [InlineData(-399.5f, -398.9f, false)]
    [InlineData(399.5f, 399.0f, true)]
    [InlineData(399.5f, 398.9f, false)]
    public void The_moon_stops_where_its_x_cut_to_a_whole_number_is_the_target_s(float target, float x, bool stops)
    {
        using var lesson = Lesson.Open(Id).WaitFor("yueshiMoon", 10);
        var controller = lesson.Get<MoonEclipseController>("earthEclipse");
        var moon = lesson.Node("moon");
        // The moon is put on a circle of radius 400 about its parent's origin: for x = 399, z is
        // -√799, about -28.3. The target and the flag are then set by hand, and a single physics
        // step decides whether the flag stays up.
        moon.LocalPosition = new Vector3(x, 0, -MathF.Sqrt(400 * 400 - x * x));
        (controller.targetPosition, controller.animation) = (new Vector3(target, 0, 0), true);

        lesson.Wait(Clock.PhysicsStep);
        Assert.Equal(!stops, controller.animation);
    }

    [Fact]
    public void Six_bodies_put_in_line_win_the_game_and_the_way_back_starts_it_again()
    {
        using var lesson = Lesson.Open(Id).WaitFor("yueshiMoon", 10).Click("Line them up");
        Assert.True(lesson.IsShown("panel"));
        // The game's backdrop covers the shell's heading, so the game shows the lesson's title over it.
        Assert.Equal(
            (true, "Eclipses of the Sun and the Moon"),
            (lesson.IsShown("GameHeading/HeadTxt"), lesson.TextOf("GameHeading/HeadTxt"))
        );

        // A body dropped where another belongs sounds wrong and costs nothing.
        lesson.Sounds.Clear();
        lesson.Drag("dragparent/earth", "solar1");
        Assert.Equal("Wrong", lesson.Sounds[^1].Sound);
        Assert.True(lesson.IsShown("wrongTip"));
        Assert.False(lesson.Wait(2.6f).IsShown("wrongTip"));
        Assert.Equal(("x 2", false), (lesson.TextOf("dragparent/earth/Count"), lesson.IsShown("solar1/Shown")));

        // The solar row takes Sun, Moon, Earth, and the lunar row further down takes Sun, Earth,
        // Moon. Each icon starts at x 2, just enough for both rows.
        lesson.Drag("dragparent/sun", "solar0").Drag("dragparent/moon", "solar1").Drag("dragparent/earth", "solar2");
        Assert.Equal("Placed", lesson.Sounds[^1].Sound);
        Assert.Equal("x 1", lesson.TextOf("dragparent/moon/Count"));

        // Leaving before the end keeps what is placed.
        lesson.Click("Back to the 3D view").Click("Line them up");
        Assert.True(lesson.IsShown("solar2/Shown"));

        lesson.Drag("dragparent/sun", "lunar0");
        Assert.Equal("x 0", lesson.TextOf("dragparent/sun/Count"));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), lesson.Get<UIImage>("dragparent/sun").Color);
        lesson.Drag("dragparent/sun", "lunar1");
        Assert.False(lesson.IsShown("lunar1/Shown"), "A used-up icon cannot be dragged.");

        lesson.Drag("dragparent/earth", "lunar1");
        Assert.False(lesson.IsWon);
        lesson.Drag("dragparent/moon", "lunar2");
        Assert.True(lesson.IsShown("gameOverUI"));
        Assert.True(lesson.IsWon);

        // Leaving after a win clears the board, unlike leaving half-way, which kept solar2 filled
        // above.
        lesson.Click("Back to the 3D view");
        Assert.False(lesson.IsWon);
        lesson.Click("Line them up");
        Assert.Equal(
            ("x 2", "", false),
            (lesson.TextOf("dragparent/sun/Count"), lesson.ShownOf("gameOverUI"), lesson.IsShown("lunar2/Shown"))
        );
        // One more drop shows that the icon greyed out at x 0 can be dragged again.
        lesson.Drag("dragparent/sun", "lunar0");
        Assert.True(lesson.IsShown("lunar0/Shown"));
    }
}
