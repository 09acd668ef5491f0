/*
 * Runs one set of tests over several lessons that share DragMatchController, with Keys giving the
 * right place for each thing. Pairs turns a key into part and place names, which the tests drag in
 * order. They cover the win and the timed restart, refusals, leaving before the restart, and
 * whether the placed things cover each other on the screen. Overlapping, Area and Overlap serve
 * that last check.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

public class DragMatchTests
{
    /// <summary>Each lesson, and for each thing dragged, the place where it is taken: "part:place".</summary>
    public static TheoryData<string, string> Keys =>
        new()
        {
            {
                "lines-of-defence",
                "skin:first1 lysozyme:second1 lymphocyte:third1 mucus:first2 antibody:third2 phagocyte:second2"
            },
            {
                "viruses",
                "tobacco:plant1 flu:animal1 t4:phage1 rice:plant2 rabies:animal2 lambda:phage2 potato:plant3 polio:animal3 t2:phage3"
            },
            {
                "plant-reproduction",
                "beans:sexual1 potato:asexual1 willow:asexual2 maize:sexual2 graft:asexual3 runner:asexual4"
            },
            { "bacterial-and-fungal-colonies", "cream:bacteria1 green:mould1 yellow:bacteria2" },
            {
                "shapes-of-bacteria",
                "chain:coccus1 rod:bacillus1 corkscrew:spirillum1 swimmer:bacillus2 bunch:coccus2 twist:spirillum2"
            },
        };

    /// <summary>The pairs of things, all in their places, that hide part of each other on the screen.</summary>
    private static string[] Overlapping(Lesson lesson, string[] parts)
    {
        var areas = parts.Select(part => (part, Area(lesson, $"drag/{part}"))).ToArray();
        // The ordinal comparison keeps one order of each pair and drops a part paired with itself:
        // chain and rod give "chain rod" but not "rod chain". Overlap wants more than 4 pixels on
        // both axes, so spans 0 to 100 and 95 to 195 collide (99 < 100), while 0 to 100 and 97 to
        // 197 do not.
        return
        [
            .. from a in areas
            from b in areas
            where string.CompareOrdinal(a.part, b.part) < 0 && Overlap(a.Item2, b.Item2)
            select $"{a.part} {b.part}",
        ];
    }

    /// <summary>
    /// Joins the screen boxes of the views that are shown below the node into one box. The extremes
    /// used as starting values give way to the first view, so the part needs at least one shown
    /// view for the box to mean anything.
    /// </summary>
    private static Rect Area(Lesson lesson, string name)
    {
        var views = lesson.Node(name).AllBelow<View>().Where(view => Sight.IsShown(view.Node)).ToArray();
        var areas = views.Select(view => Sight.ScreenArea(view.WorldBounds, Camera.Main!)).ToArray();
        var min = areas.Aggregate(new Vector2(float.MaxValue), (m, r) => Vector2.Min(m, r.Min));
        var max = areas.Aggregate(new Vector2(float.MinValue), (m, r) => Vector2.Max(m, r.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // Touching edges, within a few pixels, are not a fault.
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X + 4 < b.Max.X && b.Min.X + 4 < a.Max.X && a.Min.Y + 4 < b.Max.Y && b.Min.Y + 4 < a.Max.Y;

    /// <summary>
    /// "skin:first1 mucus:first2" becomes (skin, first1), (mucus, first2). The order of the key is
    /// kept, and a doubled space would make an entry without a place and fail on pair[1].
    /// </summary>
    private static (string Part, string Place)[] Pairs(string key) =>
        [.. key.Split(' ').Select(pair => pair.Split(':')).Select(pair => (pair[0], pair[1]))];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_thing_on_its_place_finishes_the_exercise_and_eight_seconds_later_it_starts_again(
        string id,
        string key
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var pairs = Pairs(key);
        var home = lesson.Node($"drag/{pairs[0].Part}").Position;
        Assert.True(lesson.IsShown("app/hand"));

        // The last pair is held back, to show that the exercise is not won one thing too early.
        foreach (var (part, place) in pairs[..^1])
        {
            lesson.Drag($"drag/{part}", $"places/{place}").Wait(0.5f);
            Assert.False(lesson.IsShown("app/hand"), "the hints go at the first drag");
            Assert.False(lesson.IsShown($"places/{place}"), "a place that has taken a thing goes");
        }
        Assert.False(lesson.IsWon);
        lesson.Drag($"drag/{pairs[^1].Part}", $"places/{pairs[^1].Place}").Wait(0.5f);
        Assert.True(lesson.IsWon);
        Assert.Equal(lesson.Get<DragMatchController>("Character")._Index, pairs.Length);

        // Half a second has passed since the last drop, so this stops 0.3 second short of
        // RestartSeconds, and the 0.6 second below ends 0.3 second after it.
        lesson.Wait(DragMatchController.RestartSeconds - 0.8f);
        Assert.False(lesson.IsShown($"places/{pairs[0].Place}"));
        lesson.Wait(0.6f);
        Assert.True(lesson.IsShown($"places/{pairs[0].Place}"));
        Assert.True(lesson.IsShown("app/hand"));
        // The things may still be on their way home when the places are back, so positions are
        // compared after settling.
        lesson.Settle();
        Assert.True(Vector3.Distance(home, lesson.Node($"drag/{pairs[0].Part}").Position) < 0.001f);
        Assert.Equal(0, lesson.Get<DragMatchController>("Character")._Index);
        Assert.False(lesson.IsWon);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_thing_on_a_place_of_another_kind_is_refused_with_a_tip_and_goes_home(string id, string key)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var pairs = Pairs(key);
        Assert.True(lesson.Get<DragMatchController>("Character").refusedTip > 0);
        var places = pairs.Select(pair => pair.Place).ToArray();
        foreach (var (part, place) in pairs)
        {
            // A thing can be accepted by more places than the one in its key, so the wrong place
            // is picked by what matchs leaves out. First throws if a thing is accepted everywhere.
            var taken = lesson.Get<ChemistryDragItemByTrigger>($"drag/{part}").matchs;
            var wrong = places.First(other => !taken.Contains(other));
            var home = lesson.Node($"drag/{part}").Position;
            // Emptied for every thing, because the log is compared as a whole with a single
            // refusal.
            lesson.Sounds.Clear();
            lesson.Drag($"drag/{part}", $"places/{wrong}").Wait(0.5f);
            Assert.Equal("character Error", lesson.Sounds.ToString());
            Assert.Equal((true, false), (lesson.Tip != "", lesson.IsWon));
            Assert.True(Vector3.Distance(home, lesson.Node($"drag/{part}").Position) < 0.001f);
            Assert.True(lesson.IsShown($"places/{wrong}"));
        }
        Assert.Equal(0, lesson.Get<DragMatchController>("Character")._Index);
    }

    [Theory]
    [InlineData("lines-of-defence")]
    [InlineData("plant-reproduction")]
    [InlineData("shapes-of-bacteria")]
    [InlineData("viruses")]
    public void The_things_in_their_places_do_not_hide_each_other(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        // The inline data carries just the id, so the key is looked up in Keys; an id that is not
        // there makes First throw.
        var pairs = Pairs(Keys.First(row => (string)row[0] == id)[1] as string ?? "");
        foreach (var (part, place) in pairs)
            lesson.Drag($"drag/{part}", $"places/{place}").Wait(0.5f);
        Assert.Empty(Overlapping(lesson, [.. pairs.Select(pair => pair.Part)]));
    }

    [Fact]
    public void Leaving_the_App_before_the_restart_keeps_it_from_coming()
    {
        using var lesson = Lesson.Open("lines-of-defence").EnterApp();
        // Keys.First() has to stay the row of the lesson opened above. Putting another row first
        // would drag parts this lesson does not have.
        foreach (var (part, place) in Pairs(Keys.First()[1].ToString()!))
            lesson.Drag($"drag/{part}", $"places/{place}").Wait(0.3f);
        // Entering by hand is not what is counted here, so the log starts empty and a ClickApp
        // found later could come just from the restart.
        lesson.Messages.Clear();
        lesson.Click("ConceptBtn").Wait(DragMatchController.RestartSeconds + 1);
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.ClickApp));
    }
}
