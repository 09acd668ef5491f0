/*
 * Covers the lesson in which one of two fighters is chosen and then takes off, flies and lands.
 * The choice decides which model, info page and take-off aircraft are used. The take-off is
 * watched through a camera scene of its own, and the view goes back to the normal one for free
 * flight, so many checks ask which of the two scenes is shown. Phase on the controller marks the
 * stages, and the win comes with the landing.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class TwoFightersTests
{
    private static ZeroAndCatController Pair(Lesson lesson) => lesson.Get<ZeroAndCatController>("Lesson");

    [Fact]
    public void The_chosen_fighter_takes_off_in_its_own_view_flies_and_lands_along_the_runway_to_win()
    {
        using var lesson = Lesson.Open("two-fighters");
        var pair = Pair(lesson);
        lesson.Click("Choice1").Wait(0.1f);
        Assert.Single(lesson.Sounds.Of("Click"));
        Assert.Equal("mainRight", lesson.ShownOf("mainLeft", "mainRight"));
        // The pages are judged by their own Active flags, so the card need not be opened to see
        // which one is chosen.
        Assert.Equal(
            "ziliaokacat",
            string.Join(
                " ",
                new[] { "ziliaokalingshi", "ziliaokacat" }.Where(page => lesson.Node(page).SceneObject.Active)
            )
        );

        lesson.Click("takeoffBtn").Wait(0.5f);
        Assert.Equal(
            "CameraTakeOffScene diyumaoTakeoff",
            lesson.ShownOf("ArCameraScene", "CameraTakeOffScene", "lingshiTakeoff", "diyumaoTakeoff")
        );
        lesson.WaitUntil(() => pair.Phase == FlightPhase.Flying, 20);
        var aircraft = lesson.Node("Lesson");
        Assert.Equal(new Vector3(0, 0.4f, 0), aircraft.Position, new Near());
        Assert.True(lesson.IsShown("caozonggan") && lesson.IsShown("ArCameraScene"));
        // The propeller spins by a component that is there in flight and gone after the landing,
        // as the last check shows.
        Assert.True(pair.catLuoxuanjiang!.Get<luoxuanjiangRotate>() is not null);

        lesson.Click("LandButton").Wait(0.6f);
        // The landing is watched in the take-off scene again, which must be up 0.6 seconds after
        // the press.
        Assert.True(lesson.IsShown("CameraTakeOffScene"));
        lesson.WaitUntil(() => lesson.IsWon, 10);
        Assert.Equal(Vector3.Zero, aircraft.Position, new Near());
        Assert.Equal(Vector3.Zero, lesson.Node("lingShiTakeoffMain").LocalPosition, new Near());
        Assert.True(lesson.IsShown("ArCameraScene") && lesson.IsShown("takeoffBtn"));
        Assert.Null(pair.catLuoxuanjiang.Get<luoxuanjiangRotate>());
    }

    /// <summary>A change of choice left the first fighter's take-off aircraft shown, so that both took off.</summary>
    [Theory]
    [InlineData("Choice1", "diyumaoTakeoff", "catTakeoffAni")]
    [InlineData("Choice0", "lingshiTakeoff", "zeroTakeoffAni")]
    public void Only_the_chosen_fighter_takes_off_and_folds_its_wheels_two_seconds_after_the_press(
        string choice,
        string shown,
        string clips
    )
    {
        using var lesson = Lesson.Open("two-fighters");
        var pair = Pair(lesson);
        // Choice1 is pressed first in both cases, so that Choice0 is reached by a real change of
        // mind.
        lesson.Click("Choice1").Click(choice).Wait(0.1f);
        // Clearing the sounds leaves only the next press to be heard. It is on the fighter already
        // chosen and must make no click.
        lesson.Sounds.Clear();
        lesson.Click(choice).Wait(0.1f);
        Assert.Empty(lesson.Sounds.Of("Click"));

        lesson.Click("takeoffBtn");
        // Taken straight after the press, as the two seconds to the folding of the wheels count
        // from here.
        var pressed = Clock.Time;
        Assert.Equal(shown, lesson.ShownOf("lingshiTakeoff", "diyumaoTakeoff"));
        var gear = clips == "zeroTakeoffAni" ? pair.zeroTakeoffAni! : pair.catTakeoffAni!;
        lesson.WaitUntil(() => gear.IsPlaying("lunzishouqi"), 5);
        Assert.Equal(2, Clock.Time - pressed, 0.05f);
    }

    /// <summary>The climbing fighter's propeller, and its fin once in the air, rose behind the choice buttons.</summary>
    [Theory]
    [InlineData("Choice0", "lingshiTakeoff", "mainLeft")]
    [InlineData("Choice1", "diyumaoTakeoff", "mainRight")]
    public void The_fighter_stays_below_the_choice_buttons_as_it_takes_off_and_flies(
        string choice,
        string climbing,
        string flying
    )
    {
        using var lesson = Lesson.Open("two-fighters");
        var pair = Pair(lesson);
        lesson.Click(choice).Wait(0.1f).Click("takeoffBtn");
        // The screen's y runs up from its foot.
        var buttons = UIHits.ScreenArea((UIRect)lesson.Node("choice"));
        var takeoffCamera = lesson.Node("takeoffCamera").FirstBelow<Camera>()!;
        // Looks every tenth of a second for as long as the take-off camera is in use. Once the
        // view changes, that camera's measure no longer tells what is on the screen.
        while (pair.Phase != FlightPhase.Flying && lesson.IsShown("CameraTakeOffScene"))
        {
            var top = Top(lesson, climbing, takeoffCamera);
            Assert.True(top < buttons.Min.Y, $"At {Clock.Time:f2} s the fighter reaches {top}.");
            lesson.Wait(0.1f);
        }
        lesson.WaitUntil(() => pair.Phase == FlightPhase.Flying, 20).Wait(1);
        // In flight another model is shown by the main camera, so the height is measured afresh
        // with both.
        Assert.True(Top(lesson, flying, Camera.Main!) < buttons.Min.Y);
    }

    /// <summary>The highest point on the screen of any part of the aircraft.</summary>
    private static float Top(Lesson lesson, string aircraft, Camera camera) =>
        lesson
            .Node(aircraft)
            .AllBelow<View>(activeOnly: true)
            .Max(view => Sight.ScreenArea(view.WorldBounds, camera).Max.Y);

    [Fact]
    public void It_stands_ready_without_any_placement_and_a_quick_landing_leaves_the_engine_running()
    {
        using var lesson = Lesson.Open("two-fighters");
        var pair = Pair(lesson);
        // Nothing is pressed or placed beforehand: the buttons and the turning by hand must be
        // there as soon as the lesson opens.
        Assert.True(lesson.IsShown("takeoffBtn") && lesson.IsShown("zlkToggle"));
        Assert.NotNull(lesson.Scene.Find<ScaleRotate>());

        lesson.Click("takeoffBtn").WaitUntil(() => pair.Phase == FlightPhase.Flying, 20);
        // The quick landing gets 5 seconds to win, and it ends at exactly the origin without the
        // take-off scene.
        lesson.Click("QuickLandBtn").WaitUntil(() => lesson.IsWon, 5);
        Assert.Equal(Vector3.Zero, lesson.Node("Lesson").Position);
        Assert.True(pair.m_EngineSoundSource!.IsPlaying);
        Assert.False(lesson.IsShown("CameraTakeOffScene"));
    }

    [Fact]
    public void Starting_again_during_the_take_off_comes_back_to_the_normal_view_on_the_ground()
    {
        using var lesson = Lesson.Open("two-fighters");
        var pair = Pair(lesson);
        // The reset comes three seconds into the take-off, and eight more give a sequence left
        // running time to change the view or the height.
        lesson.Click("takeoffBtn").Wait(3).Click("ResetBtn").Wait(8);
        Assert.Equal(FlightPhase.Ground, pair.Phase);
        Assert.Equal("ArCameraScene", lesson.ShownOf("ArCameraScene", "CameraTakeOffScene"));
        Assert.False(pair.isTakeoff || lesson.IsShown("caozonggan"));
        Assert.Equal(Vector3.Zero, lesson.Node("Lesson").Position);
    }

    [Fact]
    public void The_fighter_game_is_asked_of_the_shell_by_the_name_of_its_scene()
    {
        using var lesson = Lesson.Open("two-fighters");
        lesson.Click("FightBtn");
        // The click opens nothing itself. It leaves a pending request with the scene's name, and
        // SceneLinks turns that name into the lesson to open.
        var requests = lesson.Scene.System<Tavro.Shell.ShellRequests>();
        Assert.Equal((Tavro.Shell.ShellRequest.Open, "0_LoadingScene"), (requests.Pending, requests.SceneName));
        Assert.Equal("fighter-game", lesson.Scene.Find<Tavro.Shell.SceneLinks>()!.LessonOf(requests.SceneName));
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Here the limit itself is too far: the distance must be under 0.01.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
