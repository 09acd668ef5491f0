using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.DragPack;

/// <summary>Flatworms: the planarian's eyespots, pharynx and gut dragged from the tray onto its body.</summary>
public class FlatwormsTests
{
    private static readonly string[] Parts = ["eyespots", "pharynx", "gut"];

    private static Lesson Open() => Lesson.Open("flatworms").EnterApp().Wait(1);

    [Fact]
    public void Each_part_on_its_place_snaps_in_and_the_last_wins()
    {
        using var lesson = Open();
        lesson.Sounds.Clear();
        foreach (var part in Parts)
        {
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
            Assert.True(lesson.IsShown($"drag/{part}") && !lesson.IsShown($"replace/{part}"), part);
        }
        Assert.True(lesson.IsWon);
        Assert.Equal(3, lesson.Sounds.Of("Correct").Count());
        Assert.StartsWith("The planarian is whole", lesson.Tip);
        // The card that says so leaves the head, eyespots and auricles, in sight.
        var card = UIHits.ScreenArea((UIRect)lesson.Node("Tip"));
        var head = lesson.Node("drag/eyespots").PointToWorld(new Vector3(0, 0.065f, 0));
        Assert.False(card.Contains(Camera.Main!.ToScreen(head).XY));
        // The help box comes back, and with it the tray goes.
        lesson.Wait(1);
        Assert.False(lesson.IsShown("DragItem"));
    }

    [Theory]
    // Let go on another part's place, or away from the body: it goes back, and its icon may be dragged again.
    [InlineData("eyespots", "replace/gut", true)]
    [InlineData("gut", "app/body", false)]
    public void A_part_let_go_off_its_place_goes_back_unplaced(string part, string onto, bool wrongTone)
    {
        using var lesson = Open();
        lesson.Sounds.Clear();
        lesson.Drag($"DragItem/{part}", onto).Wait(0.6f);
        Assert.False(lesson.IsShown($"drag/{part}"));
        Assert.True(lesson.IsShown($"replace/{part}") && lesson.CanClick($"DragItem/{part}"));
        Assert.Equal((wrongTone, false), (lesson.Sounds.Of("Error").Any(), lesson.Sounds.Of("Correct").Any()));
    }

    [Fact]
    public void A_name_placed_twice_counts_once_and_a_new_start_takes_the_parts_back()
    {
        using var lesson = Open();
        var worm = lesson.Get<ShanXingDongWuController>("Character");
        worm.PackFinish("gut");
        worm.PackFinish("gut");
        worm.PackFinish("pharynx");
        lesson.Wait(0.2f);
        Assert.False(lesson.IsWon);
        worm.PackFinish("eyespots");
        lesson.Wait(0.2f);
        Assert.True(lesson.IsWon);

        lesson.Click("Restart").Wait(1.5f);
        Assert.False(lesson.IsWon);
        Assert.All(Parts, part => Assert.True(!lesson.IsShown($"drag/{part}") && lesson.CanClick($"DragItem/{part}")));
    }
}
