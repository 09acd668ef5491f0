using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class MicrowaveOvenTests
{
    private static Lesson OpenTry() => Lesson.Open("microwave-oven").Wait(1).Click("Btn3").Wait(0.5f);

    private static WeiBoLuController Oven(Lesson lesson) => lesson.Get<WeiBoLuController>("Character");

    [Fact]
    public void The_china_bowl_heats_while_Heat_is_held_and_comes_out_steaming()
    {
        using var lesson = OpenTry();
        Assert.Equal(0.6f, lesson.Node("character").LocalScale.X, 0.001f);
        lesson.Click("btn4").Wait(3.2f);
        Assert.Equal(4, Oven(lesson).checkedCanhe);
        // The oven is off: no waves inside, and the bowl is seen through the window.
        Assert.False(lesson.IsShown("waves"));
        Assert.InRange(lesson.Get<MeshView>("door/window").Material.Color.A, 0.1f, 0.6f);
        lesson.Press("jiareBtn").Wait(1);
        Assert.True(lesson.IsShown("waves"));
        Assert.StartsWith("Keep holding Heat", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Contains(lesson.Sounds, played => played.Sound == "jiare" && played.Ended is null);
        Assert.False(lesson.IsWon);
        lesson.Release().Wait(0.1f);
        Assert.True(lesson.IsShown("steam") && lesson.IsPlaying("4chu") && lesson.IsWon);
        Assert.False(lesson.IsShown("waves"));
        Assert.Contains("ding", lesson.Sounds.Select(played => played.Sound));
        Assert.StartsWith("The soup is hot", lesson.TextOf("OperatePanel/DetailsTxt"));
        lesson.Wait(3.5f);
        Assert.True(Oven(lesson).jiarejieshu);
        // Heat again, once the door has shut on nothing: the first tip.
        lesson.Click("jiareBtn").Wait(0.3f);
        Assert.StartsWith("Choose a container", lesson.TextOf("TipPanel/TipTxt"));
    }

    [Theory]
    // Each unsafe container comes straight back out with its reason, and the door shuts after it.
    [InlineData("btn1", "Metal must not")]
    [InlineData("btn2", "Metal must not")]
    [InlineData("btn3", "Metal must not")]
    [InlineData("btn5", "A sealed jar")]
    public void Unsafe_containers_come_straight_back_out_with_their_reason(string button, string reason)
    {
        using var lesson = OpenTry().Click(button).Wait(3.2f).Click("jiareBtn").Wait(0.3f);
        Assert.StartsWith(reason, lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.False(lesson.IsShown("steam") || lesson.IsWon);
        lesson.Wait(4);
        Assert.True(Oven(lesson).jiarejieshu);
    }

    [Fact]
    public void Heat_with_nothing_chosen_or_while_the_oven_moves_opens_its_tip_and_a_second_choice_waits()
    {
        using var lesson = OpenTry();
        lesson.Click("jiareBtn").Wait(0.3f);
        Assert.StartsWith("Choose a container", lesson.TextOf("TipPanel/TipTxt"));
        lesson.Click("btn1").Wait(0.5f).Click("jiareBtn").Wait(0.1f);
        Assert.StartsWith("Wait until", lesson.TextOf("TipPanel/TipTxt"));
        // Another container while the first goes in, or the same one again once it is in, changes nothing.
        lesson.Click("btn4").Wait(3);
        Assert.Equal(1, Oven(lesson).checkedCanhe);
        lesson.Click("btn1").Wait(0.1f);
        Assert.False(lesson.IsPlaying("1jin"));
    }

    [Theory]
    // The page counter after each press, and whether the waves show: none on the second page, and round again.
    [InlineData(0, "1/3", true)]
    [InlineData(1, "2/3", false)]
    [InlineData(2, "3/3", true)]
    [InlineData(3, "1/3", true)]
    public void The_heating_pages_show_the_waves_and_wrap_after_the_last(int presses, string counter, bool waves)
    {
        using var lesson = Lesson.Open("microwave-oven").Wait(1).Click("Btn2").Wait(0.5f);
        for (var i = 0; i < presses; i++)
            lesson.Click("yuanliUI/rightBtn").Wait(0.3f);
        Assert.Equal(counter, lesson.TextOf("yuanliUI/ProgressTxt"));
        Assert.Equal(waves, lesson.IsShown("waves"));
        Assert.Equal("door-glass-clear", lesson.Get<MeshView>("door/window").Material.Name);
    }
}
