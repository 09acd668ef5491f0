/*
 * Flies the jet-fighter lesson by its own buttons, from the take-off through free flight to the
 * landing that wins it. The tests wait on the controller's Phase and flags to reach a given
 * moment, then check which cameras and models are shown, the engine's flame and fan, and the
 * scripted turns. Others cover a reset, the info card and the missiles. Take-off must come first,
 * since the landing and fire buttons are used only once Phase is Flying.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class JetFighterTests
{
    private static jianshiController Jet(Lesson lesson) => lesson.Get<jianshiController>("Lesson");

    [Fact]
    public void The_jet_takes_off_under_the_follow_camera_flies_as_its_free_model_and_lands_to_win()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        lesson.Settle().Click("takeoffBtn").Wait(1.5f);
        Assert.True(lesson.IsShown("fallowCamera") && lesson.IsShown("airfield"));
        Assert.False(lesson.IsShown("Main Camera"));

        // In free flight the jet is high in the open sky, with no airfield standing still under it.
        lesson.WaitUntil(() => jet.Phase == FlightPhase.Flying, 30);
        // ShownOf gives back the names that are shown, in the order asked, so a name missing from
        // the expected text is one that must be hidden.
        Assert.Equal(
            "playMain FlyingControlsCanvas Main Camera",
            lesson.ShownOf("showMain", "playMain", "FlyingControlsCanvas", "Main Camera", "fallowCamera", "airfield")
        );
        Assert.Equal(new Vector3(0, 0.55f, 0), lesson.Node("playMain").LocalPosition);
        Assert.Contains("lunzishouqi", lesson.Clips.Names);

        lesson.Click("LandButton").WaitUntil(() => lesson.IsWon, 30);
        Assert.Equal(
            "showMain Main Camera airfield",
            lesson.ShownOf("showMain", "playMain", "FlyingControlsCanvas", "Main Camera", "fallowCamera", "airfield")
        );
        Assert.Contains("lunzifangxia", lesson.Clips.Names);
        // The take-off and landing move aniMain, so it has to be back at its start for another
        // circuit to begin from the same place.
        Assert.Equal(Vector3.Zero, lesson.Node("aniMain").LocalPosition, new Near(0.001f));
        Assert.False(jet.m_EngineSoundSource!.IsPlaying || jet.lunziRotateFlag || jet.landFlag);
    }

    /// <summary>The fan and the flame follow one factor: full a second into the run, held in flight, none once landFlag is up.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.99f, 0.99f)]
    [InlineData(1.5f, 1)]
    public void The_fan_and_the_flame_reach_full_strength_a_second_into_the_run(float seconds, float factor)
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        var flame = lesson.Scene.Find<AfterBurnerController>(activeOnly: false)!;
        var fan = lesson.Scene.Find<jiasuAndjiansuController>(activeOnly: false)!;
        // The factor is timed from the moment takeOffFlag goes up and not from the press, which
        // comes earlier.
        lesson.Settle().Click("takeoffBtn").WaitUntil(() => jet.takeOffFlag, 5);
        lesson.Wait(seconds - Clock.Step);
        Assert.Equal(factor, flame.currentFactor, 0.02f);
        Assert.Equal(factor, fan.currentFactor, 0.02f);
        var particles = flame.m_System!;
        Assert.Equal(flame.m_OriginalLifetime * factor, particles.Lifetime, 0.01f);
        // Lifetime shrinks to nothing with the factor, but size keeps a base of 30 per cent: at
        // 0.5 the lifetime is half and the size 0.3 + 0.35 = 0.65 of the original.
        Assert.Equal(flame.m_OriginalStartSize * (0.3f + 0.7f * factor), particles.Size, 0.001f);
    }

    /// <summary>The facts stood in rows of one height, so that a short one left a wide gap under it.</summary>
    [Fact]
    public void The_info_card_s_facts_are_each_as_tall_as_their_lines_with_one_gap_between()
    {
        using var lesson = Lesson.Open("jet-fighter").WaitFor("zlkToggle", 10).Click("zlkToggle").Wait(0.5f);
        var rows = lesson.Node("Facts").Children.ToArray().Cast<UIRect>().ToArray();
        // The second child of each row holds the fact's text.
        var texts = rows.Select(row => row.Children[1].Get<UIText>()!).ToArray();
        Assert.Equal(5, rows.Length);
        // Facts of two and of three lines must both be present, or rows of one height could pass
        // the checks below.
        Assert.Contains(texts, text => text.LineCount == 2);
        Assert.Contains(texts, text => text.LineCount == 3);

        foreach (var text in texts)
            Assert.Equal(text.PreferredSize.Y, ((UIRect)text.Node).Size.Y, 0.5f);
        // Screen y runs upwards, so the gap is the upper row's lower edge less the lower row's
        // upper edge: 500 - 490 = 10 for rows at 500 to 540 and 450 to 490.
        var gaps = rows.Zip(
            rows.Skip(1),
            (upper, lower) => UIHits.ScreenArea(upper).Min.Y - UIHits.ScreenArea(lower).Max.Y
        );
        // The gaps may differ by a pixel at most; their size itself is left free.
        Assert.InRange(gaps.Max() - gaps.Min(), 0, 1);
        // The last row must end above the card's lower edge, so that the text does not run out of
        // it.
        Assert.True(UIHits.ScreenArea(rows[^1]).Min.Y > UIHits.ScreenArea((UIRect)lesson.Node("ziliaoka")).Min.Y);
    }

    [Fact]
    public void The_flame_holds_in_flight_and_dies_as_soon_as_the_roll_out_begins()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        var flame = lesson.Scene.Find<AfterBurnerController>(activeOnly: false)!;
        lesson.Settle().Click("takeoffBtn").WaitUntil(() => jet.Phase == FlightPhase.Flying, 30).Wait(1);
        Assert.Equal(1, flame.currentFactor);

        lesson.Click("LandButton").WaitUntil(() => jet.lunziRotateFlag, 20);
        // lunziRotateFlag goes up earlier in the landing than landFlag, and the flame must still
        // be at full strength then.
        Assert.Equal(1, flame.currentFactor);
        // The extra step lets the flame take notice of landFlag. After it the factor is exactly 0,
        // with no fade, and the lifetime that is scaled by it is 0 too.
        lesson.WaitUntil(() => jet.landFlag, 10).Wait(Clock.Step);
        Assert.Equal(0, flame.currentFactor);
        Assert.Equal(0, flame.m_System!.Lifetime);
    }

    [Fact]
    public void A_drag_down_in_the_climb_does_nothing_and_a_drag_sideways_cuts_the_scripted_turns_short()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        var run = lesson.Node("aniMain");
        // Drags count only while isNeedGesture is up, so the test waits for that stretch of the
        // climb.
        lesson.Settle().Click("takeoffBtn").WaitUntil(() => jet.isNeedGesture, 20).Wait(0.5f);

        var turn = run.LocalRotation;
        // The tween object itself is kept, so that the checks below can tell a turn still running
        // from one that was replaced.
        var climbing = jet.rotateTweener;
        lesson.PressAt(new Vector2(900, 600)).Wait(Clock.Step);
        // A downward drag ends nothing: the scripted turn runs on.
        lesson.MoveBy(0, -60, 0.2f);
        Assert.Same(climbing, jet.rotateTweener);
        Assert.True(climbing!.IsAlive);

        // Still the same press: two sideways moves of 40, each in a single step.
        lesson.MoveBy(40, 0, Clock.Step).MoveBy(40, 0, Clock.Step);
        lesson.Release();
        Assert.False(climbing.IsAlive);
        // The drag puts a tween of its own in place of the scripted one, and that too has ended by
        // the time of the release.
        Assert.NotSame(climbing, jet.rotateTweener);
        Assert.False(jet.rotateTweener!.IsAlive);
        Assert.NotEqual(turn, run.LocalRotation);
    }

    /// <summary>A reset during a run stops it: left alone, the jet flew on with both cameras off.</summary>
    [Fact]
    public void Starting_again_during_the_take_off_stops_it_with_the_normal_camera_on()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        // Six seconds is well into the take-off. The 20 after the reset give any sequence still
        // running the time to show itself.
        lesson.Settle().Click("takeoffBtn").Wait(6).Click("ResetBtn").Wait(20);
        Assert.Equal(
            "showMain Main Camera airfield",
            lesson.ShownOf("showMain", "playMain", "FlyingControlsCanvas", "Main Camera", "fallowCamera", "airfield")
        );
        Assert.Equal(FlightPhase.Ground, jet.Phase);
        // The fade must not be left part way, as that would keep the screen covered after the
        // reset.
        Assert.Equal(0, jet.fadeImage!.Color.A);
        Assert.False(jet.takeOffFlag || jet.isNeedGesture);
        Assert.True(lesson.IsShown("takeoffBtn"));
    }

    [Fact]
    public void Without_its_info_card_the_lesson_still_flies_a_whole_circuit()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        (jet.ziliaoka, jet.zlkToggle) = (null, null);
        // With both card fields null the toggle must do its work without throwing, and so must the
        // circuit that follows.
        jet.toggleZiLiaoKa();
        lesson.Settle().Click("takeoffBtn").WaitUntil(() => jet.Phase == FlightPhase.Flying, 30);
        lesson.Click("LandButton").WaitUntil(() => lesson.IsWon, 30);
    }

    [Fact]
    public void Its_missiles_fire_in_flight_and_not_on_the_ground()
    {
        using var lesson = Lesson.Open("jet-fighter");
        var jet = Jet(lesson);
        // The rack is looked up before the free-flight model is shown, so the search has to take
        // in inactive objects.
        var rack = lesson.Scene.Find<jian10WuqiController>(activeOnly: false)!;
        lesson.Settle();
        Assert.False(lesson.CanClick("fireBtn"));

        lesson
            .Click("takeoffBtn")
            .WaitUntil(() => jet.Phase == FlightPhase.Flying, 30)
            .Hold("fireBtn", 0.2f)
            .Wait(0.2f);
        // One hold is one missile however long it lasts, so six become five. The text has two
        // spaces after the x.
        Assert.Equal((5, "x  5"), (rack.daodanCount, lesson.TextOf("missileCount")));
        Assert.False(rack.orginalDaodanMeshs[0].Active);
    }

    private sealed class Near(float within) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The limit itself counts as near enough.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        /// <summary>
        /// Values that are only nearly equal cannot be hashed alike by their parts, so all share
        /// one hash.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
