using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class FlotageTests
{
    private const string Id = "buoyancy-and-immersion";

    // A move runs 2 s, or 3 s to the other beaker, at 0.2.
    private const float Moved = 16;

    [Fact]
    public void Fully_then_partly_in_water_shows_both_tips_and_reads_the_balance_at_each()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<FlotageController>("Character");
        lesson.Clips.Clear();

        lesson.Click("btn_chosse").Click("btn_quanbushui").Wait(10.2f);
        Assert.Equal(("_quanbu", "quanbu"), (lesson.Clips.Names.First(), lab.currGuajian));
        Assert.Equal(0.07f - 0.03f, lesson.Node("hanger/balance/pointer").LocalPosition.Y, 0.001f);
        lesson.Clips.Clear();

        lesson.Click("btn_chosse").Click("btn_bufenshui").Wait(10.2f);

        Assert.Equal(("_quanbuhuanbufen", "bufen"), (lesson.Clips.Names.First(), lab.currGuajian));
        Assert.Equal("_tipxiao", lesson.ShownOf("_tipxiao", "_tipjiaoda", "_tipda"));
        Assert.Equal(0.07f - 0.035f, lesson.Node("hanger/balance/pointer").LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData("btn_bufenshui", "_quhuibufen")]
    [InlineData("btn_quanbushui", "_quhuiquanbu")]
    [InlineData("btn_quanbuyanshui", "_quhuiyanshui")]
    public void Choosing_the_immersion_the_body_is_in_takes_it_out(string option, string takeOut)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<FlotageController>("Character");
        lesson.Click("btn_chosse").Click(option).Wait(Moved);
        lesson.Clips.Clear();

        lesson.Click("btn_chosse").Click(option).Wait(Moved);

        Assert.Equal(takeOut, lesson.Clips.Names.First());
        Assert.Equal("kong", lab.currGuajian);
        Assert.False(lesson.Node($"{option}/Mark").SceneObject.Active);
    }

    // The App starts with the body out of the liquid. It used to keep the immersion of the run before, so the first
    // choice played a move, or a taking out, from where the body no longer was.
    [Fact]
    public void A_restarted_App_moves_the_body_from_out_of_the_liquid()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn_chosse").Click("btn_quanbushui").Wait(Moved);

        lesson.Click("RefreshBtn").Wait(6);
        lesson.Clips.Clear();
        lesson.Click("btn_chosse").Click("btn_quanbushui").Wait(Moved);

        Assert.Equal("_quanbu", lesson.Clips.Names.First());
        Assert.Equal("quanbu", lesson.Get<FlotageController>("Character").currGuajian);
    }

    // The board's clips lower the body as the text says; in salt water the clip of the body plays beside the board's.
    [Fact]
    public void The_concept_steps_lower_the_body_as_their_texts_say()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        lesson.Wait(8);
        Assert.Equal(0.07f - 0.03f, lesson.Node("hanger/balance/pointer").LocalPosition.Y, 0.001f);

        lesson.Next().Wait(8);
        Assert.Equal(0.07f - 0.028f, lesson.Node("hanger/balance/pointer").LocalPosition.Y, 0.001f);
        Assert.Equal(["_buoy9", "_flotage5"], lesson.Clips.Names.TakeLast(2).Order());
    }
}
