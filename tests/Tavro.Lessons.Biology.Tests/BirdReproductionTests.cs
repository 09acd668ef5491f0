/*
 * Puts the albumen, yolk and germinal disc into a bird's egg and checks when they return to their
 * starts. After the third right drop the lesson waits three seconds and then sends the pieces back
 * by itself. Much of the testing is about that pending return: it must come on time, and must not
 * come once the App has been restarted or left. Placement is read from sounds, positions and the
 * controller's count of right drops.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class BirdReproductionTests
{
    private static readonly string[] Pieces = ["albumen", "yolk", "germinal-disc"];

    /// <summary>
    /// Local positions are comparable here because they are read from the same parent each time.
    /// </summary>
    private static Vector3 At(Lesson lesson, string name) => lesson.Node($"pieces/{name}").LocalPosition;

    [Fact]
    public void Three_right_drops_finish_the_egg_and_the_pieces_come_back_three_seconds_later()
    {
        using var lesson = Lesson.Open("reproduction-of-birds").EnterApp();
        // Taken before the first drag, as the later checks compare the returned pieces with
        // exactly these positions.
        var starts = Pieces.Select(piece => At(lesson, piece)).ToArray();

        for (var i = 0; i < Pieces.Length; i++)
        {
            Assert.Equal("", lesson.Tip);
            Assert.True(lesson.IsShown($"{Pieces[i]}_label"));
            lesson.Drag($"pieces/{Pieces[i]}", $"place-{Pieces[i]}").Wait(0.6f);
            Assert.False(lesson.IsShown($"{Pieces[i]}_label"), "a placed piece's name leaves its empty start");
            Assert.True(
                Vector3.Distance(At(lesson, Pieces[i]), lesson.Node($"{Pieces[i]}_position").LocalPosition) < 1e-4f
            );
            Assert.Equal(i + 1, lesson.Sounds.Of("Correct").Length);
            Assert.False(lesson.CanClick($"pieces/{Pieces[i]}"));
        }
        Assert.Equal((true, true), (lesson.Tip.StartsWith("The egg is complete"), lesson.IsWon));

        // The last piece told the lesson 0.1 s ago, as its glide ended.
        lesson.Wait(2.8f);
        // About 2.9 s have passed since the lesson was told, so the pieces must still be in the
        // egg; 0.2 s more makes 3.1 s and they must be back.
        Assert.NotEqual(starts[0], At(lesson, Pieces[0]));
        lesson.Wait(0.2f);
        Assert.Equal(starts, Pieces.Select(piece => At(lesson, piece)));
        Assert.True(Pieces.All(piece => lesson.CanClick($"pieces/{piece}") && lesson.IsShown($"{piece}_label")));

        // A second round counts from nothing again.
        foreach (var piece in Pieces)
            lesson.Drag($"pieces/{piece}", $"place-{piece}").Wait(0.6f);
        // Three sounds from each round, as the list is not cleared in between.
        Assert.Equal(6, lesson.Sounds.Of("Correct").Length);
    }

    [Fact]
    public void A_piece_dropped_away_from_the_egg_springs_back_with_no_sound_and_no_count()
    {
        using var lesson = Lesson.Open("reproduction-of-birds").EnterApp();
        var start = At(lesson, "yolk");
        // Moved off by an offset instead of onto a node, so the drop hits no place at all.
        lesson.Press("pieces/yolk").MoveBy(260, -40).Wait(0.1f).Release().Wait(0.6f);
        Assert.Equal(start, At(lesson, "yolk"));
        Assert.Empty(lesson.Sounds.Of("Correct"));
        Assert.Equal(0, lesson.Get<BioLogy_niaodeshengzhiController>("Character").dragRightCount);
    }

    [Fact]
    public void The_app_begun_again_within_the_pause_returns_the_pieces_at_once_and_nothing_later()
    {
        using var lesson = Lesson.Open("reproduction-of-birds").EnterApp();
        foreach (var piece in Pieces)
            lesson.Drag($"pieces/{piece}", $"place-{piece}").Wait(0.6f);
        lesson.Wait(1).Click("AppBtn").Wait(0.5f);
        Assert.True(Pieces.All(piece => lesson.CanClick($"pieces/{piece}") && lesson.IsShown($"{piece}_label")));
        // The 3 s run past the moment when the first round's return was due. Had it still fired,
        // the yolk would be back at its start and free to click.
        lesson.Drag("pieces/yolk", "place-yolk").Wait(3);
        Assert.False(lesson.CanClick("pieces/yolk"));
        Assert.Equal(1, lesson.Get<BioLogy_niaodeshengzhiController>("Character").dragRightCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Concept_shows_the_steps_group_whether_entered_by_its_tab_or_the_back_arrow(bool byTab)
    {
        using var lesson = Lesson.Open("reproduction-of-birds").EnterApp();
        foreach (var piece in Pieces)
            lesson.Drag($"pieces/{piece}", $"place-{piece}").Wait(0.6f);
        if (byTab)
            lesson.Click("ConceptBtn").Wait(1);
        else
            lesson.Back().Wait(1);
        Assert.Equal("otherObj", lesson.ShownOf("otherObj", "caozuoObj"));
        // The pending return of the pieces is cancelled with the App.
        lesson.Wait(3);
        // The wait outlasts the three-second pause, and the count still stands at 3 from the
        // finished round.
        Assert.Equal(3, lesson.Get<BioLogy_niaodeshengzhiController>("Character").dragRightCount);
    }
}
