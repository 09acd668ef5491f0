using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class EnergyTests
{
    private const string Id = "forms-of-energy";

    // The lighting and putting-out clips run 6 s at 0.2; the thermometer then runs at 1 or -1 from where the slider
    // stood when the lamp's menu was last opened.
    [Fact]
    public void Lighting_runs_the_thermometer_up_and_putting_out_runs_it_down_from_where_it_stood()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        var thermometer = lesson.Get<ClipPlayer>("character");

        lesson.Click("btnFire").Click("btnOpen").Wait(6.5f + 4);
        var up = CharacterBase.GetAnimTime(thermometer, EnergyAnimName.ADDb);
        Assert.InRange(up, 3.5f, 4.6f);
        Assert.Equal(up, lesson.Get<UISlider>("fireSlider").Value, 0.1f);

        lesson.Click("btnFire").Click("btnClose").Wait(6.5f + 2);
        var down = CharacterBase.GetAnimTime(thermometer, EnergyAnimName.ADDb);
        Assert.InRange(down, up - 2.6f, up - 1.4f);
    }

    // With the flame out the thermometer only cools, whatever the slider says, and letting go says why.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_slider_moves_the_thermometer_only_while_the_lamp_burns(bool lit)
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());
        lesson.Click("btnFire").Click("btnOpen").Wait(6.5f);
        if (!lit)
            lesson.Click("btnFire").Click("btnClose").Wait(6.5f);

        lesson.Slide("fireSlider", 12).Wait(0.2f);

        var time = CharacterBase.GetAnimTime(lesson.Get<ClipPlayer>("character"), EnergyAnimName.ADDb);
        Assert.Equal(lit, time > 10);
        Assert.Equal(!lit, lesson.IsShown("fireTip"));
    }

    [Fact]
    public void Right_in_the_App_starts_the_assembly_again()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp());

        lesson.Click("RefreshBtn").Wait(0.5f);

        Assert.Equal("drag replace", lesson.ShownOf("drag", "replace", "character", "btnFire"));
    }

    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["tripod", "lamp", "beaker", "thermometer"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson.Settle();
    }
}
