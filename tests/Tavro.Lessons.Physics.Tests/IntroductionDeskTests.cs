namespace Tavro.Lessons.Physics.Tests;

public class IntroductionDeskTests
{
    /// <summary>The introduction stands on the desk when the lesson opens, and again when it is stepped back to.</summary>
    [Theory]
    [InlineData("doing-work")]
    [InlineData("light-propagation")]
    [InlineData("light-reflection")]
    [InlineData("length-matching")]
    [InlineData("reflection-angle")]
    public void The_introduction_keeps_its_desk_when_it_is_stepped_back_to(string id)
    {
        using var lesson = Lesson.Open(id).Wait(4);
        Assert.True(lesson.IsShown("desk/top"));

        lesson.Next().Wait(2).Back().Wait(2);
        Assert.Equal("Introduce 0", lesson.Steps?.Place);
        Assert.True(lesson.IsShown("desk/top"));
    }

    [Fact]
    public void The_field_of_the_speed_of_sound_has_no_desk_however_it_is_entered()
    {
        using var lesson = Lesson.Open("speed-of-sound").Wait(4);
        Assert.False(lesson.IsShown("desk/top"));

        lesson.Next().Wait(2);
        Assert.True(lesson.IsShown("desk/top"));
        lesson.Back().Wait(2);
        Assert.False(lesson.IsShown("desk/top"));
    }

    /// <summary>The torch of the mirror's introduction lies on a block on the desk, not in the air.</summary>
    [Fact]
    public void The_torch_at_the_mirror_rests_on_a_block_on_the_desk()
    {
        using var lesson = Lesson.Open("light-reflection").Wait(4);
        Bounds Of(string name) => lesson.Node(name).Get<View>()!.WorldBounds;
        var torch = Of("torch");
        var block = Of("torch-block");
        var desk = Of("desk/top");

        Assert.InRange(torch.Min.Y - block.Max.Y, -0.002f, 0.002f);
        Assert.InRange(torch.Center.X, block.Min.X, block.Max.X);
        Assert.InRange(torch.Center.Z, block.Min.Z, block.Max.Z);
        Assert.InRange(block.Min.Y - desk.Max.Y, -0.002f, 0.002f);
    }

    /// <summary>What the introduction lays on the desk lies on its top, not above it.</summary>
    [Theory]
    [InlineData("length-matching", "anim1/wood")]
    [InlineData("length-matching", "pencil")]
    public void What_lies_on_the_desk_in_the_introduction_touches_its_top(string id, string thing)
    {
        using var lesson = Lesson.Open(id).Wait(4);
        var lying = lesson.Node(thing).Get<View>()!.WorldBounds;
        var desk = lesson.Node("desk/top").Get<View>()!.WorldBounds;

        Assert.InRange(lying.Min.Y - desk.Max.Y, -0.001f, 0.001f);
    }
}
