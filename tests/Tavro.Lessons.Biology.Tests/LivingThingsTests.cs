/*
 * Checks the board of numbered pictures: a tap hides the hint, plays the clip with the picture's
 * number at half speed and opens a tip that begins with the verdict. Most checks read the latest
 * entry of the lesson's clip record, so order counts. The last test measures the cards on screen
 * at two screen sizes and has to put the shared screen size back.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Characteristics of living things: each numbered picture plays its clip and says whether it is alive.</summary>
public class LivingThingsTests
{
    private static Lesson Open() => Lesson.Open("characteristics-of-living-things").EnterApp().WaitFor("board/1");

    [Theory]
    // The first ten are alive, 11 and 12 are not.
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(12, false)]
    public void Each_picture_plays_its_clip_and_says_whether_it_is_alive(int number, bool alive)
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("board/hint"));
        lesson.Click($"board/{number}").Wait(0.1f);
        Assert.False(lesson.IsShown("board/hint"));
        Assert.Equal($"caozuo{number} ×0.5", lesson.Clips[^1].ToString());
        Assert.StartsWith(alive ? "Alive" : "Not alive", lesson.Tip);
        // The clip scales the card while it plays, so the size is compared only after everything
        // has come to rest.
        lesson.Settle();
        Assert.Equal(Vector3.One, lesson.Node($"board/{number}/card").LocalScale);
    }

    [Fact]
    public void A_second_tap_starts_afresh_and_taps_outside_the_App_do_nothing()
    {
        using var lesson = Open();
        lesson.Click("board/11").Wait(0.5f).Click("board/2").Wait(0.1f);
        Assert.Equal(("caozuo2 ×0.5", false), (lesson.Clips[^1].ToString(), lesson.IsPlaying("caozuo11")));
        Assert.StartsWith("Alive", lesson.Tip);

        // Empties the record so that the last check sees only later clips. ModelClick calls the
        // App directly, without a tap on the board, and once the App has been left such a call
        // must not start caozuo4.
        lesson.Clips.Clear();
        lesson.Get<BiologicalCharacteristicsApp>("Character").ModelClick("3");
        lesson.Click("ConceptBtn").Wait(0.2f);
        lesson.Get<BiologicalCharacteristicsApp>("Character").ModelClick("4");
        Assert.DoesNotContain("caozuo4", lesson.Clips.Names);
    }

    /// <summary>A tapped card grows and rocks; the outer ones stay clear of the step tabs, on a 4:3 screen too.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_tapped_card_at_its_largest_keeps_clear_of_the_tabs(int width, int height)
    {
        using var lesson = Open();
        try
        {
            Screen.Fit(width, height);
            // The tabs are measured after a short wait, when the new screen size has been laid
            // out.
            var tabs = UIHits.ScreenArea((UIRect)lesson.Wait(0.2f).Node("Tabs"));
            foreach (var number in new[] { 1, 7 })
            {
                lesson.Click($"board/{number}").Wait(1); // the clip leans furthest a second in
                // Joins the bounds of all the card's parts into one box, because any part may be
                // the one that reaches furthest left.
                var card = lesson
                    .Node($"board/{number}/card")
                    .AllBelow<View>()
                    .Select(view => view.WorldBounds)
                    .Aggregate((a, b) => a.Including(b));
                var left = Sight.ScreenArea(card, Camera.Main!).Min.X;
                // At least 16 must lie between them: with tabs ending at 200, a card may begin at
                // 216 but not at 215.
                Assert.True(left - tabs.Max.X >= 16, $"card {number} at {left}, the tabs end at {tabs.Max.X}");
            }
        }
        finally
        {
            // The screen size is static and outlives the lesson, so it is restored even when a
            // check fails; otherwise later tests would run at the wrong size.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }
}
