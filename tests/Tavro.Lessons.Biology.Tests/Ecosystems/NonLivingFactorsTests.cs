namespace Tavro.Lessons.Biology.Tests.Ecosystems;

/// <summary>Effects of non-living factors: three pots, each chosen and given one factor, then all three run.</summary>
public class NonLivingFactorsTests
{
    private static Lesson Open() => Lesson.Open("effects-of-non-living-factors").EnterApp().WaitFor("btn1", 2);

    private static ClipState? Clip(Lesson lesson, int pot, int factor) =>
        lesson.Get<ClipPlayer>($"app/pot{pot}")[$"a{factor}"];

    private static Lesson Place(Lesson lesson, int pot, int factor) =>
        lesson.Click($"btn{pot}").Wait(0.1f).Click($"Factors/b{factor}").Wait(0.1f);

    [Fact]
    public void Three_pots_given_a_factor_each_run_a_second_later_and_sum_up_when_done()
    {
        using var lesson = Open();
        Place(lesson, 1, 3);
        Place(lesson, 2, 1);
        Assert.False(lesson.IsPlaying("a3") || lesson.IsPlaying("a1"));
        Place(lesson, 3, 2).Wait(0.75f);
        // Each pot holds its factor's first frame until a second after the third; then all run at half speed.
        Assert.Equal((0f, 0f), (Clip(lesson, 1, 3)!.Speed, Clip(lesson, 1, 3)!.Time));
        Assert.False(
            lesson.IsShown("btn1") || lesson.IsShown("btn2") || lesson.IsShown("btn3") || lesson.IsShown("bg")
        );
        Assert.StartsWith("Watch the three plants", lesson.Caption);
        lesson.Wait(0.3f);
        foreach (var (pot, factor) in new[] { (1, 3), (2, 1), (3, 2) })
            Assert.True(Clip(lesson, pot, factor) is { Speed: 0.5f, Time: > 0 }, $"Pot {pot} does not run a{factor}.");
        // Sixteen seconds after the run began, and not before, the summing-up.
        lesson.Wait(15.8f);
        Assert.Equal(("", false), (lesson.Tip, lesson.IsWon));
        lesson.Wait(0.3f);
        Assert.StartsWith("In the dark the plant grew thin", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Choose a pot", lesson.Caption);
    }

    [Theory]
    // A factor is used only on an empty pot that is chosen: with none chosen, or with the pot just filled still chosen,
    // a tip marked wrong asks for an empty pot, the factor stays usable, and the next pot chosen takes it.
    [InlineData(false)]
    [InlineData(true)]
    public void A_factor_is_used_only_on_an_empty_chosen_pot(bool afterFilling)
    {
        using var lesson = Open();
        if (afterFilling)
            Place(lesson, 2, 1);
        lesson.Click("Factors/b2").Wait(0.1f);
        Assert.StartsWith("First choose a pot", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
        Assert.True(lesson.CanClick("Factors/b2"));
        Assert.False(lesson.IsShown("Factors/b2/o2"));
        Assert.Empty(lesson.Clips.Of("a2"));
        Place(lesson, 3, 2);
        Assert.Equal("", lesson.Tip);
        Assert.Equal((false, true), (lesson.CanClick("Factors/b2"), lesson.IsShown("Factors/b2/o2")));
        Assert.False(lesson.IsShown("btn3"));
        Assert.True(lesson.Get<ClipPlayer>("app/pot3").IsPlaying("a2"));
        // Three factors went into two pots at most: nothing runs yet.
        lesson.Wait(1.2f);
        Assert.False(lesson.IsPlaying("a1") || lesson.IsPlaying("a2"));
    }

    [Fact]
    public void Choosing_a_pot_puts_the_frame_on_its_button()
    {
        using var lesson = Open();
        Assert.False(lesson.IsShown("bg"));
        lesson.Click("btn3").Wait(0.1f);
        Assert.Equal(("btn3", true), (lesson.Node("bg").Parent!.Name, lesson.IsShown("bg")));
        lesson.Click("btn1").Wait(0.1f);
        Assert.Equal("btn1", lesson.Node("bg").Parent!.Name);
        Assert.Equal(new Vector2(0, 36), ((UIRect)lesson.Node("bg")).Offset);
    }

    [Fact]
    public void Restarting_gives_back_every_factor_and_the_pots_as_they_were()
    {
        using var lesson = Open();
        Place(lesson, 1, 1);
        Place(lesson, 2, 2);
        Place(lesson, 3, 3).Wait(4);
        lesson.Click("Restart").WaitFor("btn1", 3);
        Assert.True(lesson.CanClick("Factors/b1") && lesson.CanClick("Factors/b3"));
        Assert.False(lesson.IsShown("Factors/b1/o1") || lesson.IsShown("pot1/dark") || lesson.IsPlaying("a3"));
        lesson.Wait(14);
        Assert.Equal(("", false), (lesson.Tip, lesson.IsWon));
    }
}
