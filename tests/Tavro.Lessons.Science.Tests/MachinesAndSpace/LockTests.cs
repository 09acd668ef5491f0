/*
 * Plays three sections of the pin-tumbler lock lesson: the steps with the flashing pins (Btn1),
 * the key game (Btn2) and the building of the lock (Btn3). In the game the two offered keys carry
 * the ids 1 (wrong) and 2 (right) in an order that changes from game to game, so KeyWith finds the
 * node to click. The game runs through long timed sequences and the waits add up: a change to one
 * moves each check after it.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class LockTests
{
    /// <summary>
    /// The two seconds give the keys time to rise and become clickable.
    /// </summary>
    private static Lesson OpenGame() => Lesson.Open("pin-tumbler-lock").Wait(1).Click("Btn2").Wait(2);

    /// <summary>
    /// Looks at the first key alone and takes the second for anything else, which holds as long as
    /// the ids are 1 and 2.
    /// </summary>
    private static string KeyWith(Lesson lesson, int id) =>
        lesson.Get<LockClick>("yaoshiReady1").id == id ? "yaoshiReady1" : "yaoshiReady2";

    [Fact]
    public void A_wrong_key_jams_and_comes_back_and_the_right_one_opens_the_lock_and_a_new_game_follows()
    {
        using var lesson = OpenGame();
        var wrong = KeyWith(lesson, 1);
        var right = KeyWith(lesson, 2);
        // If the first key had neither id, both lookups would give yaoshiReady2, so this also
        // proves that it carries 1 or 2.
        Assert.NotEqual(wrong, right);
        Assert.False(lesson.IsShown("cover"));

        lesson.Click(wrong).Wait(1.2f);
        // The clicked key is hidden and another node plays it in the lock: yaoshi2 for the wrong
        // key, yaoshi1 for the right one.
        Assert.True(lesson.IsShown("yaoshi2"));
        Assert.False(lesson.IsShown("yaoshi1"));
        Assert.False(lesson.IsShown(wrong));
        lesson.Wait(2.1f);
        Assert.StartsWith("This key lifts the pins to the wrong heights.", lesson.TextOf("DetailsTxt"));
        Assert.True(lesson.IsShown("line1"));

        // The blinks, the rest of the clip and the key's way back: 6 s, 1.4 s and 1 s.
        lesson.Wait(6.6f);
        Assert.Equal("That key does not fit the pins. Try the other one.", lesson.Tip);
        Assert.False(lesson.IsWon);
        lesson.Wait(2.2f);
        Assert.True(lesson.IsShown(wrong));
        Assert.False(lesson.IsShown("yaoshi2"));
        // The jam is over: the caption is the task again.
        Assert.Equal("Which key opens the lock? Click a key to try it.", lesson.Wait(0.5f).TextOf("DetailsTxt"));

        // A key takes a click on its bow as well as on its blade.
        lesson.ClickAt(lesson.PointOf($"{right}/bow")).Wait(1.2f);
        Assert.True(lesson.IsShown("yaoshi1"));
        Assert.True(lesson.IsPlaying("unlocking"));
        lesson.Wait(2.8f);
        Assert.True(lesson.IsShown("line2"));
        lesson.Wait(7);
        Assert.True(lesson.IsWon);
        Assert.Equal("That key opens the lock!", lesson.Tip);

        // Nothing is clicked here: after a win the next game starts by itself.
        lesson.Wait(8.2f);
        Assert.False(lesson.IsShown("yaoshi1"));
        Assert.True(lesson.IsShown("yaoshiReady1") && lesson.IsShown("yaoshiReady2"));
        // The new game is not won yet, and its keys rise with their labels.
        Assert.False(lesson.IsWon);
        lesson.Wait(2);
        Assert.Equal("yaoshi1Txt yaoshi2Txt", lesson.ShownOf("yaoshi1Txt", "yaoshi2Txt"));
        Assert.True(lesson.CanClick("yaoshiReady1") && lesson.CanClick("yaoshiReady2"));
        Assert.Equal(1.5f, lesson.Node("yaoshi1Txt").LocalScale.X, 0.01f);
    }

    [Fact]
    public void Each_offered_key_is_the_right_one_about_half_the_time()
    {
        using var lesson = OpenGame();
        var firstRight = 0;
        for (var game = 0; game < 60; game++)
        {
            // Going back and in again deals a new game. The ids are set as it starts, so there is
            // no need to wait until the keys have risen.
            lesson.Click("BackBtn").Click("Btn2").Wait(0.1f);
            var ids = (lesson.Get<LockClick>("yaoshiReady1").id, lesson.Get<LockClick>("yaoshiReady2").id);
            Assert.Contains(ids, new[] { (1, 2), (2, 1) });
            firstRight += ids.Item1 == 2 ? 1 : 0;
        }
        // Sixty even draws give 30 on average with a standard deviation of about 3.9. The range
        // reaches nearly four deviations to each side, so a fair draw very rarely fails.
        Assert.InRange(firstRight, 15, 45);
    }

    [Fact]
    public void Back_during_a_key_stops_it_and_the_next_game_starts_afresh()
    {
        using var lesson = OpenGame();
        lesson.Click(KeyWith(lesson, 2)).Wait(2);
        Assert.True(lesson.IsPlaying("unlocking"));

        // A right key left to run shows its tip within about 11 s of the click. These 12 s, after
        // the 2 s already passed, would let a sequence that had not been stopped show it.
        lesson.Click("BackBtn").Wait(12);
        Assert.False(lesson.IsShown("yaoshi1"));
        Assert.False(lesson.IsShown("TipPanel"));
        Assert.True(lesson.IsShown("cover"));

        lesson.Click("Btn2").Wait(2);
        Assert.True(lesson.CanClick("yaoshiReady1"));
    }

    [Fact]
    public void The_pins_flash_on_their_step_unless_the_lock_is_still_turning_which_then_hurries()
    {
        using var lesson = Lesson.Open("pin-tumbler-lock").Wait(1).Click("Btn1").Wait(0.3f);
        var pin = lesson.Get<MeshView>("lock/keyPin0");
        lesson.Next().Wait(0.1f);
        // Next comes 0.3 s into the section, while the clip open is still running. The clip is
        // then sped up to 6 and the pin keeps its normal material.
        Assert.Equal(6, lesson.Node("character").Get<ClipPlayer>()!["open"]!.Speed);
        Assert.Equal("pin-normal", pin.Material.Name);

        // By now the clip has had time to end, so coming to the step again by SwitchLBtn does
        // light the pin, which is back to normal 1.6 s after the click.
        lesson.Next().Wait(3).Click("SwitchLBtn").Wait(0.1f);
        Assert.Equal("pin-lit", pin.Material.Name);
        lesson.Wait(1.5f);
        Assert.Equal("pin-normal", pin.Material.Name);
    }

    [Fact]
    public void The_lock_is_built_from_its_parts_and_built_again()
    {
        using var lesson = Lesson.Open("pin-tumbler-lock").Wait(1).Click("Btn3").Wait(1);
        // The finished lock is hidden while its parts are put together and comes back once the
        // last one is in place.
        Assert.False(lesson.IsShown("character"));
        foreach (var part in new[] { "body", "core", "pins", "springs", "cover" })
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("character"));

        // Building again takes the win back, hides the finished lock and shows the empty places
        // once more.
        lesson.Click("AgainBtn").Wait(1);
        Assert.False(lesson.IsWon);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("replace/body"));
    }
}
