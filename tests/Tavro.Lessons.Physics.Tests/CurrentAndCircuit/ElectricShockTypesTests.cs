/*
 * Checks the exercise in which four name cards are dragged from a tray to their places under
 * pictures. Two tests make the drags themselves, from DragItem to replace, and read the result
 * from the placed name under drag, the Correct sounds, the tip and the won state. Another raises
 * the PackFinish event directly to test the counting apart from the dragging, and one measures the
 * cards in the tray.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ElectricShockTypesTests
{
    /// <summary>
    /// Each string is also the last part of the node paths under DragItem, replace and drag, so it
    /// must match the scene's names exactly.
    /// </summary>
    private static readonly string[] Shocks = ["stepping", "single", "arcing", "double"];

    [Fact]
    public void Each_name_in_its_place_sounds_right_and_the_last_finishes_the_picture_until_the_App_starts_again()
    {
        using var lesson = Lesson.Open("types-of-electric-shock").EnterApp().Wait(1);
        // The second round runs in the same lesson, to show that re-entering the app clears the
        // first. The sound list is not cleared, so the count runs on: the second card of the
        // second round expects 2 + 4 = 6.
        for (var round = 0; round < 2; round++)
        {
            foreach (var (shock, placed) in Shocks.Select((shock, i) => (shock, i + 1)))
            {
                // Looked at before each drag, so the fourth pass also shows that three names do
                // not finish the picture.
                Assert.Equal((false, false), (lesson.IsShown("finish"), lesson.IsWon));
                lesson.Drag($"DragItem/{shock}", $"replace/{shock}").Wait(0.6f);
                Assert.Equal(
                    (true, placed + 4 * round),
                    (lesson.IsShown($"drag/{shock}"), lesson.Sounds.Of("Correct").Length)
                );
            }
            Assert.Equal(
                (true, true, true),
                (lesson.IsShown("finish"), lesson.Tip.StartsWith("All four are in place"), lesson.IsWon)
            );

            lesson.Click("ConceptBtn").Wait(1).EnterApp().WaitUntil(() => lesson.Tip == "");
            Assert.False(lesson.IsShown("finish"));
            Assert.True(Shocks.All(shock => lesson.CanClick($"DragItem/{shock}") && !lesson.IsShown($"drag/{shock}")));
        }
    }

    [Fact]
    public void The_tray_shows_each_name_card_across_the_whole_width_of_its_icon()
    {
        using var lesson = Lesson.Open("types-of-electric-shock").EnterApp().Wait(1);
        foreach (var shock in Shocks)
        {
            var picture = lesson.Get<PartPicture>($"DragItem/{shock}/Picture");
            Assert.Equal(picture.Area.Size.X, picture.Drawn.Place.Width, 0.5f);
            // Equal widths alone would also pass if area and picture had shrunk together, so the
            // size itself is bounded.
            Assert.InRange(picture.Drawn.Place.Width, 280, 320);
        }
    }

    [Fact]
    public void A_name_dropped_under_another_picture_is_told_so_goes_back_to_the_tray_and_counts_for_nothing()
    {
        using var lesson = Lesson.Open("types-of-electric-shock").EnterApp().Wait(1);
        lesson.Drag("DragItem/single", "replace/double").Wait(0.6f);
        Assert.Equal(
            (false, true, 0),
            (lesson.IsShown("drag/single"), lesson.CanClick("DragItem/single"), lesson.Sounds.Of("Correct").Length)
        );
        // It is told why, with the wrong mark.
        Assert.StartsWith("Not that picture", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.False(lesson.IsWon);

        // The same card still works after the wrong drop, and the count going from 0 to 1 shows
        // that the miss added nothing.
        lesson.Drag("DragItem/single", "replace/single").Wait(0.6f);
        Assert.Equal((true, 1), (lesson.IsShown("drag/single"), lesson.Sounds.Of("Correct").Length));
    }

    /// <summary>A name placed again sounds again but does not count twice: only four different names finish it.</summary>
    [Theory]
    [InlineData("single double arcing", false)]
    [InlineData("single double arcing arcing", false)]
    [InlineData("single single single single single", false)]
    [InlineData("single double arcing stepping", true)]
    [InlineData("stepping stepping arcing double single", true)]
    public void Only_every_different_name_placed_finishes(string placed, bool finished)
    {
        using var lesson = Lesson.Open("types-of-electric-shock").EnterApp().Wait(1);
        // Events let a name repeat: "single double arcing arcing" gives four sounds but three
        // different names, so nothing finishes.
        var names = placed.Split(' ');
        foreach (var name in names)
            EventCenter.HandleEvent(EventMsgEnum.PackFinish, name);
        lesson.Wait(0.1f);

        Assert.Equal(
            (names.Length, finished, finished),
            (lesson.Sounds.Of("Correct").Length, lesson.IsShown("finish"), lesson.IsWon)
        );
    }
}
