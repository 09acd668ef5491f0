using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class FireExtinguisherTests
{
    private static MieHuoQiController Extinguisher(Lesson lesson) => lesson.Get<MieHuoQiController>("Character");

    private static float FireSize(Lesson lesson) => lesson.Node("fireSet/fire").LocalScale.X;

    private static Lesson OpenFire() => Lesson.Open("fire-extinguisher").Wait(1).Click("Btn3").Wait(0.5f);

    [Fact]
    public void Aimed_low_the_spray_puts_the_fire_out_and_a_fire_left_half_out_grows_back()
    {
        using var lesson = OpenFire();
        var extinguisher = Extinguisher(lesson);
        Assert.True(lesson.IsShown("fireSet/fire") && !lesson.IsShown("character"));
        Assert.StartsWith("Put the fire out", lesson.TextOf("OperatePanel/DetailsTxt"));

        // Level, the spray flies over the fire: it burns on.
        lesson.Press("pressBtn").Wait(1);
        Assert.True(lesson.IsShown("fireSet/aim/spray"));
        Assert.Equal(1, FireSize(lesson), 0.001f);
        lesson.Release().Wait(0.1f);
        Assert.False(lesson.IsShown("fireSet/aim/spray"));

        // The stick to the right swings the hose right as seen from behind it, and down lowers it onto the fire.
        var camera = lesson.Scene.FindAll<Camera>()[0].Node;
        Vector3 Way() => Vector3.Transform(-Vector3.UnitX, lesson.Node("fireSet/aim").Rotation);
        var before = Way();
        lesson.PressKey(Key.Right, 0.1f);
        Assert.True(Vector3.Dot(Way() - before, Vector3.Transform(Vector3.UnitX, camera.Rotation)) > 0.05f);
        lesson.PressKey(Key.Left, 0.1f);
        // Held down, it stops at a dip short of the ground at its feet, and held up short of the sky.
        lesson.PressKey(Key.Down, 2);
        Assert.InRange(Way().Y, -MathF.Sin(float.DegreesToRadians(MieHuoQiController.MostDip)) - 0.01f, -0.2f);
        lesson.PressKey(Key.Up, 2);
        Assert.InRange(Way().Y, 0.2f, MathF.Sin(float.DegreesToRadians(MieHuoQiController.MostLift)) + 0.01f);
        lesson.PressKey(Key.Down, 0.4f);
        Assert.True(Way().Y < -0.1f, $"{Way()}");

        // Three seconds of a ten-second fire, sprayed by holding Space (which then does not pause the lesson), then let
        // go: it grows back.
        lesson.PressKey(Key.Space, 3);
        Assert.InRange(FireSize(lesson), 0.6f, 0.8f);
        lesson.Wait(2.5f);
        Assert.True(FireSize(lesson) > 0.8f, $"{FireSize(lesson)}");
        Assert.False(lesson.IsWon);

        // Sprayed until it is out: the fire is gone and the tip says so.
        lesson.Press("pressBtn").WaitUntil(() => extinguisher.success, 11).Wait(0.1f);
        Assert.Equal(0, FireSize(lesson), 0.001f);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well done", lesson.Tip);
        // Once out it stays out, whatever the spray does.
        lesson.Release().Wait(5.5f).Press("pressBtn").Wait(0.5f).Release().Wait(1);
        Assert.Equal(0, FireSize(lesson), 0.001f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.Equal((1f, false, false), (FireSize(lesson), extinguisher.success, lesson.IsShown("fireSet")));
    }

    [Fact]
    public void The_hand_on_the_handle_squeezes_the_lever_while_it_sprays_and_lets_it_go_after()
    {
        using var lesson = OpenFire();
        var lever = lesson.Node("fireSet/standing/head/lever");
        Assert.True(
            lesson.IsShown("fireSet/standing/head/lever/squeezer") && !lesson.IsShown("fireSet/standing/head/pin")
        );
        Assert.Equal(0, lever.LocalAngles.Z, 0.01f);

        lesson.Press("pressBtn").Wait(0.5f);
        Assert.Equal(MieHuoQiController.SqueezeDegrees, Maths.TurnBetween(0, lever.LocalAngles.Z), 0.1f);
        lesson.Release().Wait(0.5f);
        Assert.Equal(0, Maths.TurnBetween(0, lever.LocalAngles.Z), 0.1f);
    }

    [Fact]
    public void Swung_off_the_fire_and_back_while_spraying_it_still_goes_out_in_its_ten_seconds()
    {
        using var lesson = OpenFire();
        lesson.PressKey(Key.Down, 0.4f);
        lesson.Press("pressBtn").Wait(2);
        Assert.InRange(FireSize(lesson), 0.7f, 0.9f);
        // Off to the side the fire grows back; brought back onto it, it dies again from where it has got to.
        lesson.PressKey(Key.Right, 0.5f).Wait(1);
        var grown = FireSize(lesson);
        Assert.True(grown > 0.85f, $"{grown}");
        lesson.PressKey(Key.Left, 0.5f);
        lesson.WaitUntil(() => Extinguisher(lesson).success, 10.5f).Release();
        Assert.True(lesson.IsWon && FireSize(lesson) == 0);
    }

    [Theory]
    // What is left of the fire, and the seconds that the spray takes to put it out: ten for a whole one.
    [InlineData(1f, 10f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0f, 0f)]
    public void A_fire_takes_its_share_of_ten_seconds_to_put_out(float left, float seconds)
    {
        using var lesson = OpenFire();
        lesson.Node("fireSet/fire").LocalScale = new Vector3(left);
        Assert.Equal(seconds, Extinguisher(lesson).calculateAniTime(), 0.001f);
    }

    [Fact]
    public void A_half_fire_sprayed_is_out_in_five_seconds()
    {
        using var lesson = OpenFire();
        lesson.Node("fireSet/fire").LocalScale = new Vector3(0.5f);
        Extinguisher(lesson).mieHuo();
        lesson.Wait(4.9f);
        Assert.False(Extinguisher(lesson).success);
        lesson.Wait(0.2f);
        Assert.True(Extinguisher(lesson).success && lesson.IsWon);
    }

    [Fact]
    public void The_parts_then_the_principle_pages_turn_with_their_own_buttons_and_wrap_after_the_fifth()
    {
        using var lesson = Lesson.Open("fire-extinguisher").Wait(1).Click("Btn1").Wait(0.5f);
        Assert.True(Extinguisher(lesson).isjiegou && lesson.IsShown("kindCard"));
        lesson.Next().Next().Next().Next().Wait(0.6f);
        Assert.True(lesson.IsShown("extinguisher/inside") && !lesson.IsShown("extinguisher/shell"));

        lesson.Click("BackBtn").Wait(0.5f).Click("Btn2").Wait(0.5f);
        Assert.False(Extinguisher(lesson).isjiegou || lesson.IsShown("kindCard") || lesson.IsShown("TagPanel"));
        Assert.Equal(("1/5", false), (lesson.TextOf("jiegouUI/ProgressTxt"), lesson.CanClick("jiegouUI/leftBtn")));
        Assert.StartsWith("A gas is squeezed", lesson.TextOf("jiegouUI/DetailsTxt"));

        lesson.Click("jiegouUI/rightBtn").Wait(0.3f);
        Assert.StartsWith("First pull the safety pin", lesson.TextOf("jiegouUI/DetailsTxt"));
        Assert.True(lesson.IsShown("ringFrame") && lesson.IsPlaying("c1") && lesson.CanClick("jiegouUI/leftBtn"));
        Assert.Equal("2/5", lesson.TextOf("jiegouUI/ProgressTxt"));
        lesson.Click("jiegouUI/rightBtn").Wait(0.3f);
        Assert.False(lesson.IsShown("ringFrame"));
        lesson.Click("jiegouUI/leftBtn").Wait(0.3f);
        Assert.True(lesson.IsShown("ringFrame") && lesson.IsPlaying("c1"));
        for (var i = 0; i < 4; i++)
            lesson.Click("jiegouUI/rightBtn").Wait(0.3f);
        Assert.Equal(("1/5", false), (lesson.TextOf("jiegouUI/ProgressTxt"), lesson.CanClick("jiegouUI/leftBtn")));
        Assert.StartsWith("A gas is squeezed", lesson.TextOf("jiegouUI/DetailsTxt"));
        Assert.True(lesson.IsPlaying("c0"));
    }
}
