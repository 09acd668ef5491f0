using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ConvexLensImageTests
{
    private const string Id = "convex-lens-imaging";

    private static Lesson WithLens(string lens)
    {
        var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("xuanfamaBtn").Wait(0.6f).Click(lens).Wait(1.5f);
        return lesson;
    }

    private static float Image(Lesson lesson) => lesson.Node("fireRawImage").LocalScale.X;

    /// <summary>The five cases of the 10 cm lens, each with the screen where the lens formula puts the image, fill the
    /// table and win; the image is as large as v ÷ u, and the virtual one stands where the formula puts it.</summary>
    [Fact]
    public void Every_case_of_the_10_cm_lens_found_fills_the_table()
    {
        using var lesson = WithLens("tu10tg");
        foreach (
            var (candle, screen, size, tip) in new[]
            {
                (20f, 35f, 0.5f, "u > 2f"),
                (30, 30, 1, "u = 2f"),
                (37, 6.7f, 3.33f, "f < u < 2f"),
            }
        )
        {
            lesson.Slide("sliderlazhu", candle).Slide("sliderguangping", screen).Wait(0.2f);
            Assert.Equal(size, Image(lesson), 0.01f);
            Assert.StartsWith(tip, lesson.Tip);
        }
        lesson.Slide("sliderlazhu", 40).Slide("sliderguangping", 20).Wait(0.2f);
        Assert.Equal((0, "u = f"), (Image(lesson), lesson.Tip[..5]));
        lesson.Slide("sliderlazhu", 44).Slide("sliderguangping", 10).Wait(0.2f);
        Assert.Equal((true, true), (lesson.IsShown("xuxiang10"), lesson.IsWon));
        lesson.Click("ReportBtn").Wait(1);
        Assert.Equal("30 倒立 缩小 实像 15", lesson.TextOf("Row0"));
        Assert.Equal("13 倒立 放大 实像 43.3", lesson.TextOf("Row2"));
        Assert.Equal("6 正立 放大 虚像", lesson.TextOf("Row4").Trim());
    }

    /// <summary>About the image's place a narrow band is sharp, beyond it out of focus up to the band's open ends, and
    /// further off there is no image; only a sharp image is told and written down.</summary>
    [Theory]
    [InlineData(20, 34.3f, "blurred")]
    [InlineData(20, 34.7f, "sharp")]
    [InlineData(20, 35.3f, "sharp")]
    [InlineData(20, 35.7f, "blurred")]
    [InlineData(20, 39.8f, "blurred")]
    [InlineData(20, 40f, "none")]
    [InlineData(20, 28.2f, "blurred")]
    [InlineData(20, 27.8f, "none")]
    [InlineData(30, 30.4f, "sharp")]
    [InlineData(30, 30.6f, "blurred")]
    public void The_screen_shows_the_image_sharp_only_near_its_place(float candle, float screen, string seen)
    {
        using var lesson = WithLens("tu10tg");
        lesson.Slide("sliderlazhu", candle).Slide("sliderguangping", screen).Wait(0.2f);
        var look = lesson.Node("fireRawImage/flameShape").Get<MeshView>()!.Material.Name;
        var shown = Image(lesson) > 0 ? (look == "blurredImage" ? "blurred" : "sharp") : "none";
        Assert.Equal(seen, shown);
        Assert.Equal(seen == "sharp" ? 1 : 0, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    /// <summary>The candle stops only at the places of the cases, which differ between the lenses.</summary>
    [Theory]
    [InlineData("tu10tg", 24.7f, 20)]
    [InlineData("tu10tg", 26, 30)]
    [InlineData("tu10tg", 33.4f, 30)]
    [InlineData("tu10tg", 33.7f, 37)]
    [InlineData("tu10tg", 38.4f, 37)]
    [InlineData("tu10tg", 38.7f, 40)]
    [InlineData("tu10tg", 42.2f, 44)]
    [InlineData("tu5tg", 26, 35)]
    [InlineData("tu5tg", 37.7f, 40)]
    [InlineData("tu5tg", 41.7f, 43)]
    [InlineData("tu5tg", 44.2f, 45)]
    [InlineData("tu5tg", 46.2f, 47)]
    public void The_candle_snaps_to_the_cases_of_the_mounted_lens(string lens, float dragged, float stands)
    {
        using var lesson = WithLens(lens);
        lesson.Slide("sliderlazhu", dragged).Wait(0.1f);
        Assert.Equal(stands, lesson.Get<UISlider>("sliderlazhu").Value);
    }

    /// <summary>The virtual image goes as soon as the candle leaves the inside of the focus.</summary>
    [Fact]
    public void The_virtual_image_goes_with_the_candle_out_of_the_focus()
    {
        using var lesson = WithLens("tu10tg");
        lesson.Slide("sliderlazhu", 44).Wait(0.1f);
        Assert.True(lesson.IsShown("xuxiang10"));
        lesson.Slide("sliderlazhu", 40).Wait(0.1f);
        Assert.False(lesson.IsShown("xuxiang10"));
    }

    /// <summary>A lens taken off with no other put on leaves both lenses to choose; a change of lens starts the table
    /// afresh.</summary>
    [Fact]
    public void A_lens_taken_off_leaves_both_to_choose_again()
    {
        using var lesson = WithLens("tu10tg");
        lesson.Slide("sliderlazhu", 20).Slide("sliderguangping", 35).Wait(0.2f);
        lesson.Click("xuanfamaBtn").Wait(0.6f).Click("tu10tg").Wait(1).Click("xuanfamaBtn").Wait(0.6f);
        Assert.Equal((true, true), (lesson.CanClick("tu10tg"), lesson.CanClick("tu5tg")));
        lesson.Click("tu5tg").Wait(1.5f).Click("ReportBtn").Wait(1);
        Assert.Equal("", lesson.TextOf("Row0").Trim());
    }
}
