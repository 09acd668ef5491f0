/*
 * Checks the exercise in which substances are dragged from a tray onto boards sorted by kind of
 * particle, and the story steps before it. Place carries out one drag and lets it settle, and the
 * controller's m_PackFinishList tells which substances were taken. Copper and helium share a
 * board, as do water, oxygen and carbon dioxide, while salt goes on a third; the report opens when
 * all six are placed. The remaining tests follow held clips by their time and speed and measure
 * where things stand.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ElementsAndParticlesTests
{
    /// <summary>
    /// Salt comes last because the first test places the other five, sees no report yet, and then
    /// adds it.
    /// </summary>
    private static readonly string[] Substances = ["copper", "helium", "water", "oxygen", "carbonDioxide", "salt"];

    private static Lesson AtTheTray() =>
        Lesson.Open("elements-and-particles").EnterApp().WaitFor("DragItem").Wait(0.3f);

    private static ElementAndParticleController Controller(Lesson lesson) =>
        lesson.Get<ElementAndParticleController>("Character");

    /// <summary>
    /// Without onto, the substance goes to the place that bears its own name. The 0.6 s let the
    /// drop finish before the next drag or check.
    /// </summary>
    private static Lesson Place(Lesson lesson, string part, string? onto = null) =>
        lesson.Drag($"DragItem/{part}", $"replace/{onto ?? part}").Wait(0.6f);

    [Fact]
    public void Every_substance_on_the_board_of_its_particles_opens_the_report()
    {
        using var lesson = AtTheTray();
        foreach (var part in Substances[..^1])
            Place(lesson, part);
        Assert.False(lesson.IsShown("ShowPanel"));
        Place(lesson, Substances[^1]);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
        // The tip panel is opened with no tip, and none was shown before: no empty card comes up.
        Assert.False(lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void Trying_again_empties_the_boards_and_takes_the_win_back()
    {
        using var lesson = AtTheTray();
        foreach (var part in Substances)
            Place(lesson, part);
        Assert.True(lesson.IsWon);

        lesson.Click("Try again").Wait(1);

        Assert.False(lesson.IsWon || lesson.IsShown("ShowPanel"));
        Assert.All(Substances, part => Assert.False(lesson.IsShown($"drag/{part}")));
        // The tray has to be on view again before it can be dragged from; playing the whole round
        // once more shows that the boards were really emptied.
        lesson.WaitFor("DragItem").Wait(0.3f);
        foreach (var part in Substances)
            Place(lesson, part);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_answer_to_a_misplaced_substance_does_not_come_back_over_the_report()
    {
        using var lesson = AtTheTray();
        // Water belongs on another board than copper, so this drop is refused and leaves a tip
        // behind; the 5 s let that tip run its course before the right drops follow.
        Place(lesson, "water", "copper");
        Assert.StartsWith("That is not its place", lesson.Tip);
        lesson.Wait(5);

        foreach (var part in Substances)
            Place(lesson, part);

        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.Equal("", lesson.Tip);
    }

    [Theory]
    // A substance on another board is not taken; on its own board any free place takes it, and it stays there.
    [InlineData("water", "copper", false)]
    [InlineData("salt", "carbonDioxide", false)]
    [InlineData("copper", "oxygen", false)]
    [InlineData("helium", "salt", false)]
    [InlineData("oxygen", "water", true)]
    [InlineData("copper", "helium", true)]
    [InlineData("helium", "helium", true)]
    public void A_substance_is_taken_by_any_place_on_the_board_of_its_particles(string part, string place, bool taken)
    {
        using var lesson = AtTheTray();
        Place(lesson, part, place);
        // A refused substance must leave the list empty, and its placed copy under "drag" must
        // stay hidden.
        Assert.Equal(taken ? [part] : [], Controller(lesson).m_PackFinishList);
        Assert.Equal(taken, lesson.IsShown($"drag/{part}"));
        // The copy has to stand at the place it was dropped on, even where that place bears
        // another substance's name: oxygen dropped on water stays at water.
        if (taken)
            Assert.True(
                Vector3.Distance(lesson.Node($"drag/{part}").Position, lesson.Node($"replace/{place}").Position)
                    < 0.001f
            );
    }

    [Fact]
    public void Substances_sorted_into_one_another_s_places_on_their_boards_open_the_report()
    {
        using var lesson = AtTheTray();
        Place(lesson, "copper", "helium");
        // A place taken takes no other substance.
        Place(lesson, "helium", "helium");
        Assert.Equal(["copper"], Controller(lesson).m_PackFinishList);
        // Helium takes the place copper left free, and the three molecular substances change
        // places in a ring, so five lie on their own board but none in its own place.
        string[][] moves =
        [
            ["helium", "copper"],
            ["water", "carbonDioxide"],
            ["carbonDioxide", "oxygen"],
            ["oxygen", "water"],
        ];
        foreach (var move in moves)
            Place(lesson, move[0], move[1]);
        Assert.False(lesson.IsShown("ShowPanel"));
        Place(lesson, "salt", "salt");
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Fact]
    public void The_labelled_story_holds_at_9_41_s_for_two_seconds_and_moving_on_cancels_its_resume()
    {
        using var lesson = Lesson.Open("elements-and-particles").EnterConcept(1);
        var story = lesson.Get<ClipPlayer>("story");
        // The clip is watched until it reaches 9.41 s of its own time, since it does not run at
        // normal speed; 40 s is only the limit of patience.
        lesson.WaitUntil(() => story["yanshi2_1"]!.Time >= 9.41f, 40);
        Assert.True(lesson.IsShown("electronTag"));
        Assert.Equal(0, story["yanshi2_1"]!.Speed);
        // 1.9 s and 2.1 s into the hold bracket the two seconds after which the story runs on.
        lesson.Wait(1.9f);
        Assert.Equal(0, story["yanshi2_1"]!.Speed);
        lesson.Wait(0.2f);
        Assert.Equal(0.33205655f, story["yanshi2_1"]!.Speed, 0.0001f);

        using var early = Lesson.Open("elements-and-particles").EnterConcept(1);
        var held = early.Get<ClipPlayer>("story");
        // Moving on comes 0.5 s into the hold. Two seconds later the resume would have been due,
        // so a speed still at 0 shows that it was cancelled.
        early.WaitUntil(() => held["yanshi2_1"]!.Time >= 9.41f, 40).Wait(0.5f);
        early.Next().Wait(2);
        Assert.Equal(0, held["yanshi2_1"]!.Speed);
        Assert.False(early.IsShown("electronTag") || early.IsShown("naclTag"));
    }

    [Fact]
    public void The_story_s_substances_stand_on_the_desk_and_the_isotopes_labels_stand_apart()
    {
        using var lesson = Lesson.Open("elements-and-particles").EnterConcept(1).Wait(40);
        // The desk top lies at height 0, so the lowest point of each substance must be within
        // 0.003 of it.
        foreach (var substance in new[] { "naBlock", "glass", "saltDish" })
            Assert.True(Math.Abs(Box(lesson.Node($"story/{substance}")).Min.Y) < 0.003f, $"{substance} floats");

        lesson.Next().Next().Wait(15);
        // The plates are compared as they appear on the screen, because labels set apart in space
        // can still cover each other from the camera.
        var plates = Enumerable
            .Range(0, 3)
            .Select(i => Sight.ScreenArea(Box(lesson.Node($"isotope{i}/plate")), Camera.Main!))
            .ToArray();
        Assert.True(plates[0].Max.X < plates[1].Min.X && plates[1].Max.X < plates[2].Min.X, string.Join(" ", plates));
    }

    /// <summary>
    /// Joins the world bounds of all active views below the node. Aggregate has no seed, so a node
    /// with no active view throws instead of yielding an empty box.
    /// </summary>
    private static Bounds Box(SceneNode node) =>
        node.AllBelow<View>(activeOnly: true).Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));

    [Fact]
    public void Back_from_the_exercise_takes_the_tray_and_the_boards_away_and_shows_the_noble_gases_again()
    {
        using var lesson = AtTheTray();
        Place(lesson, "copper");
        lesson.Back().Wait(3.5f);
        Assert.False(lesson.IsShown("app") || lesson.IsShown("DragItem/helium"));
        Assert.True(lesson.IsShown("xiyouqitiObj") && lesson.IsShown("xiyouqitiObj/text0"));
        // A time above 0 shows that the noble gas clip has really started again, not just that its
        // objects are back.
        Assert.True(lesson.Get<ClipPlayer>("Character/character")["yanshi5"]!.Time > 0);
    }

    [Fact]
    public void The_noble_gases_hold_until_13_9_s_and_end_on_their_second_text()
    {
        using var lesson = Lesson.Open("elements-and-particles").EnterConcept(4);
        Assert.False(lesson.IsShown("tongweisuObj"));
        lesson.Wait(6);
        var clip = lesson.Get<ClipPlayer>("Character/character")["yanshi5"]!;
        Assert.Equal(0, clip.Speed);
        // The clip runs for 3 s at speed 0.54 and then holds, so at 6 s its own time is still 3 ×
        // 0.54 = 1.62.
        Assert.Equal(3 * 0.54f, clip.Time, 0.02f);
        Assert.True(lesson.IsShown("xiyouqitiObj/text0"));
        // This reaches 14 s, just past the 13.9 s at which the hold ends; the second text is
        // looked for at 20 s.
        lesson.Wait(8);
        Assert.True(clip.Speed > 0);
        lesson.Wait(6);
        Assert.True(lesson.IsShown("xiyouqitiObj/text1"));
    }
}
