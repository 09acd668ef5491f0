/*
 * Drags parts from a tray to their places in three assembly lessons: the life cycle of a frog,
 * Mendel's peas and the female reproductive system. The tests share one pattern: enter the App,
 * wait for the tray, drag a part from DragItem to a node under replace, and wait 0.6 s before
 * reading the result. A placed part then shows under drag, and the last one brings the end panel.
 * Runs are repeated to prove that a new start clears the old one and arms the tray again.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>
/// Stages and places have the same names here, so each stage fits just the place called after it.
/// </summary>
public class AssemblyLessonTests
{
    private static readonly string[] FrogStages = ["frogspawn", "tadpole", "legged-tadpole", "frog"];

    [Fact]
    public void The_frog_cycle_is_complete_once_every_stage_is_in_its_place_and_a_new_run_arms_the_tray_again()
    {
        using var lesson = Lesson.Open("life-cycle-of-a-frog").EnterApp().Wait(1);
        for (var round = 0; round < 2; round++)
        {
            foreach (var stage in FrogStages)
            {
                // Checked before each stage, so neither the tip nor the end panel may come before
                // the fourth.
                Assert.Equal(("", false), (lesson.Tip, lesson.IsShown("finish")));
                lesson.Drag($"DragItem/{stage}", $"replace/{stage}").Wait(0.6f);
                Assert.True(lesson.IsShown($"drag/{stage}"));
            }
            Assert.Equal(
                (true, true, true),
                (lesson.IsShown("finish"), lesson.Tip.StartsWith("The cycle is complete"), lesson.IsWon)
            );
            // The sounds are not cleared between rounds, so the total grows: 8 - 4 = 4 after the
            // first round and 8 after the second.
            Assert.Equal(
                2 * FrogStages.Length - (round == 0 ? FrogStages.Length : 0),
                lesson.Sounds.Of("Correct").Length
            );
            // Leaving for the concept and entering again is what starts the new run; the empty tip
            // shows that it has begun.
            lesson.Click("ConceptBtn").Wait(1).EnterApp().WaitUntil(() => lesson.Tip == "");
            Assert.False(lesson.IsShown("finish"));
            Assert.True(FrogStages.All(stage => lesson.CanClick($"DragItem/{stage}")));
        }
    }

    [Fact]
    public void A_stage_held_over_another_place_turns_it_red_and_dropped_there_sounds_the_error_and_goes_back()
    {
        using var lesson = Lesson.Open("life-cycle-of-a-frog").EnterApp().Wait(1);
        var place = lesson.Get<PlaceholderGhost>("replace/tadpole");
        lesson.Press("DragItem/frog").MoveTo("replace/tadpole").Wait(0.1f);
        Assert.Equal(Placeholder.Wrong, place.Current);

        lesson.Release().Wait(0.6f);
        Assert.Equal((false, true), (lesson.IsShown("drag/frog"), lesson.CanClick("DragItem/frog")));
        // After the refusal the place must be back in its own resting state, not merely out of the
        // wrong one.
        Assert.Equal(
            (0, 1, place.Resting),
            (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length, place.Current)
        );

        // The refused stage still works in its own place, and the error count stays at 1.
        lesson.Drag("DragItem/frog", "replace/frog").Wait(0.6f);
        Assert.Equal((1, 1), (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length));
    }
}

/// <summary>
/// Covers the pea lesson, where names of plants and places differ and a tall plant has more than
/// one right place.
/// </summary>
public class MendelsPeasTests
{
    /// <summary>
    /// The order is part of the test: the first row must bring the generations and the fifth the
    /// traits. Plants tall2 and tall3 go to places of another number, which shows that the tall
    /// places are interchangeable.
    /// </summary>
    private static readonly (string Part, string Place)[] Offspring =
    [
        ("tall2", "tall-place3"),
        ("f1", "first"),
        ("short", "short-place"),
        ("tall1", "tall-place1"),
        ("tall3", "tall-place2"),
    ];

    [Fact]
    public void The_first_plant_placed_shows_the_generations_and_the_fifth_the_traits_and_the_end_together()
    {
        using var lesson = Lesson.Open("mendels-peas").EnterApp().Wait(1);
        for (var i = 0; i < Offspring.Length; i++)
        {
            var (part, place) = Offspring[i];
            // At i = 0 nothing is shown yet; from i = 1 on the generations are, while traits and
            // end panel wait for the fifth plant.
            Assert.Equal(
                (i >= 1, false, false),
                (lesson.IsShown("generations"), lesson.IsShown("traits"), lesson.IsShown("completeDig"))
            );
            lesson.Drag($"DragItem/{part}", $"replace/{place}").Wait(0.6f);
            Assert.True(lesson.IsShown($"drag/{part}/wz"));
        }
        Assert.Equal(
            (true, true, true, true),
            (lesson.IsShown("generations"), lesson.IsShown("traits"), lesson.IsShown("completeDig"), lesson.IsWon)
        );
        Assert.StartsWith("In the second generation", lesson.Caption);

        lesson.Click("backBtn").Wait(0.1f);
        Assert.False(lesson.IsShown("completeDig"));
    }

    [Fact]
    public void The_tray_draws_the_short_plant_shorter_than_the_tall_ones()
    {
        using var lesson = Lesson.Open("mendels-peas").EnterApp().Wait(1.5f);
        // Counts the pixel rows that hold at least one pixel more than half opaque, so empty
        // margins around the plant do not add to its height.
        int Height(string part)
        {
            var picture = lesson.Get<PartPicture>($"DragItem/{part}/Picture").Picture!;
            var rows = Enumerable.Range(0, picture.Height);
            return rows.Count(y => Enumerable.Range(0, picture.Width).Any(x => picture[x, y].A > 0.5f));
        }
        // The short plant may have at most two thirds of the tall one's rows, 60 against 90 for
        // example. The lower bound of 1 keeps an empty picture from passing as short.
        Assert.InRange(Height("short"), 1, Height("tall1") * 2 / 3);
    }

    [Fact]
    public void A_tall_plant_fits_any_tall_place_and_no_short_one()
    {
        using var lesson = Lesson.Open("mendels-peas").EnterApp().Wait(1);
        var shortPlace = lesson.Get<PlaceholderGhost>("replace/short-place");
        lesson.Press("DragItem/tall3").MoveTo("replace/short-place").Wait(0.1f);
        Assert.Equal(Placeholder.Wrong, shortPlace.Current);
        lesson.Release().Wait(0.6f);
        Assert.Equal((false, false), (lesson.IsShown("drag/tall3"), lesson.IsShown("generations")));
        Assert.Equal((1, shortPlace.Resting), (lesson.Sounds.Of("Error").Length, shortPlace.Current));
        lesson.Drag("DragItem/tall3", "replace/tall-place1").Wait(0.6f);
        Assert.True(lesson.IsShown("drag/tall3/wz"));
        // The tall places do not stand for all the others: an offspring plant is refused by the
        // first generation's place.
        lesson.Drag("DragItem/tall1", "replace/first").Wait(0.6f);
        Assert.False(lesson.IsShown("drag/tall1"));
    }

    [Fact]
    public void Cross_again_turns_the_lesson_back_arms_the_tray_and_takes_the_help_box_out()
    {
        using var lesson = Lesson.Open("mendels-peas").EnterApp().Wait(1);
        foreach (var (part, place) in Offspring)
            lesson.Drag($"DragItem/{part}", $"replace/{place}").Wait(0.6f);
        var character = lesson.Node("Character");
        var rotation = character.LocalRotation;
        // Turned by 40 degrees so that the reset has something to undo; without it the rotation
        // check would pass by itself.
        character.LocalRotation = Quaternion.FromAngles(0, 40, 0);
        // Cleared so that the count of one below covers only messages sent from the reset on.
        lesson.Messages.Clear();
        lesson.Click("resetBtn").Wait(1.5f);
        Assert.Equal(rotation, character.LocalRotation);
        Assert.Equal(1, lesson.Messages.CountOf(Tavro.Core.CommonUIEvent.ClickHelpExit));
        Assert.Equal(
            (false, false, false),
            (lesson.IsShown("completeDig"), lesson.IsShown("generations"), lesson.IsWon)
        );
        Assert.False(lesson.IsShown("drag/f1"));
        // A plant placed before the reset can be placed again, so the tray is really armed and not
        // just redrawn.
        lesson.Drag("DragItem/f1", "replace/first").Wait(0.6f);
        Assert.True(lesson.IsShown("drag/f1/wz"));
    }
}

/// <summary>
/// Covers the organ lesson, whose finished system is seen in the concept view and hidden when the
/// App is first entered.
/// </summary>
public class ReproductiveSystemTests
{
    private static readonly string[] Organs = ["vagina", "ovaries", "uterus", "oviducts"];

    [Fact]
    public void The_system_is_built_from_the_tray_and_every_App_start_begins_a_fresh_run()
    {
        using var lesson = Lesson.Open("female-reproductive-system").EnterApp().Wait(1);
        Assert.False(lesson.IsShown("system"));
        for (var round = 0; round < 2; round++)
        {
            foreach (var organ in Organs)
            {
                Assert.Equal((false, false), (lesson.IsShown("finish"), lesson.IsWon));
                lesson.Drag($"DragItem/{organ}", $"replace/{organ}").Wait(0.6f);
            }
            Assert.Equal((true, true), (lesson.IsShown("finish"), lesson.Tip.StartsWith("The system is complete")));
            // Leaves with the run complete, so the next entry has placed organs to clear away.
            lesson.Click("ConceptBtn").Wait(1);
            Assert.Equal((true, false), (lesson.IsShown("system"), lesson.IsShown("app")));
            lesson.EnterApp().WaitUntil(() => lesson.Tip == "");
            Assert.True(Organs.All(organ => lesson.CanClick($"DragItem/{organ}")));
        }
    }
}
