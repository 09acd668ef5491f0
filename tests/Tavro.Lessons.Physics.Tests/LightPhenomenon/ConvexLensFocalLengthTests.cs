/*
 * Pins down which slider positions count as finding the focus of a convex lens, and how the lesson
 * answers them. The theory calls the static IsFocus with literal bounds and opens no lesson. The
 * two facts open the lesson, choose lenses by click, move slider "s", and read back tips, shown
 * nodes and messages.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ConvexLensFocalLengthTests
{
    private const string Id = "focal-length-of-convex-lenses";

    /// <summary>
    /// Both ends of a window are inside it: lens 1 takes 0.36 to 0.44 and refuses values 0.001
    /// beyond. Lens 0 stands for no lens and refuses even 0.4, which lens 1 would take.
    /// </summary>
    [Theory]
    [InlineData(1, 0.359f, false)]
    [InlineData(1, 0.36f, true)]
    [InlineData(1, 0.44f, true)]
    [InlineData(1, 0.441f, false)]
    [InlineData(2, 0.649f, false)]
    [InlineData(2, 0.65f, true)]
    [InlineData(2, 0.73f, true)]
    [InlineData(2, 0.731f, false)]
    [InlineData(3, 0.529f, false)]
    [InlineData(3, 0.53f, true)]
    [InlineData(3, 0.62f, true)]
    [InlineData(3, 0.621f, false)]
    [InlineData(0, 0.4f, false)]
    public void Each_lens_has_its_window_of_the_paper(int lens, float value, bool focus) =>
        Assert.Equal(focus, TutoujingjiaojuCtrl.IsFocus(lens, value));

    [Fact]
    public void Finding_the_focus_of_all_three_lenses_gives_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        // Dropped here so that the message counts below start after the lesson has settled.
        lesson.Messages.Clear();
        // Before a lens is chosen the paper answers nothing.
        lesson.Slide("s", 0.4f).Wait(0.2f);
        Assert.Equal("", lesson.Tip);

        // Lens 1 comes twice: 0.2 misses its window, 0.4 hits it.
        foreach (var (lens, value) in new[] { (1, 0.2f), (1, 0.4f), (2, 0.7f), (3, 0.58f) })
        {
            // The lens already chosen is not clicked again for its second try.
            if (lesson.Get<TutoujingjiaojuCtrl>("Character").Chosen != lens)
                lesson.Click("lens" + lens).Settle();
            lesson.Slide("s", value).Wait(0.2f);
        }
        Assert.Equal(
            "results/1 results/2 results/3 jielun",
            lesson.ShownOf("results/1", "results/2", "results/3", "jielun")
        );
        Assert.True(lesson.IsWon);
        Assert.Equal([1, 1, 1, 2], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.Equal(3, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Fact]
    public void A_paper_out_of_the_window_keeps_the_slider_for_another_try()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click("lens2").Settle().Slide("s", 0.5f).Wait(0.2f);
        Assert.Contains("Not yet", lesson.Tip);
        Assert.True(lesson.IsShown("s"));
        lesson.Slide("s", 0.69f).Wait(0.2f);
        Assert.Equal((false, "marks/2"), (lesson.IsShown("s"), lesson.ShownOf("marks/1", "marks/2", "marks/3")));
        Assert.Equal(0.691667f, lesson.Get<ClipPlayer>("app")["c2"]!.Progress, 0.001f);
    }
}
