/*
 * Tests the vehicles: taking them apart and rebuilding them, and driving each by its own controls.
 * Drive opens a lesson's working section, after which a test winds, pedals, pulls levers or
 * presses keys and measures how far the machine moved or turned. The last test uses a plain cart
 * written as text to check driving in and steering without any special machine. Positions and
 * headings are taken before a control is used, because the checks are on the change and not on the
 * place.
 */
namespace Tavro.Lessons.Science.Tests;

public class VehicleTests
{
    [Theory]
    [InlineData("spring-car")]
    [InlineData("pedal-wheeler")]
    [InlineData("armoured-car")]
    [InlineData("volley-cannon")]
    public void The_machine_comes_apart_and_can_be_rebuilt(string id)
    {
        using var lesson = Lesson.Open(id).Click("Btn3").WaitFor("AssemblePanel").Wait(1.5f);

        // The children are copied to an array first, so that the loop does not depend on the list
        // staying unchanged while parts are placed.
        foreach (var part in lesson.Node("drag").Children.ToArray())
            lesson.Drag($"DragItem/{part.Name}", $"replace/{part.Name}").Wait(0.4f);

        Assert.True(lesson.WaitFor("PopPanel", 3).Wait(1).IsWon);
        Assert.True(lesson.Click("AgainBtn").Wait(1).IsShown("PackPanel"));
        // Starting again must also clear the win, not only show the parts packed up.
        Assert.False(lesson.IsWon);
    }

    [Theory]
    [InlineData(12, 0.0f, "missed")]
    [InlineData(12, -0.45f, "on the mark")]
    [InlineData(12, -0.7f, "")]
    [InlineData(5.3f, null, "on the mark")]
    [InlineData(3, null, "missed")]
    public void The_spring_car_is_judged_where_it_stops(float winding, float? brakeAt, string verdict)
    {
        using var lesson = Drive("spring-car").Hold("OperateBtn", winding);

        // With a brake position the test waits until endLine has passed below that x and then
        // pulls the slider to 1. Without one the car runs out by itself, given half the winding
        // time and a second more: 3.65 s for 5.3 s of winding.
        if (brakeAt is { } x)
            lesson.WaitUntil(() => lesson.Node("endLine").Position.X < x).Slide("Slider", 1, 0.1f).Wait(1);
        else
            lesson.Wait(winding / 2 + 1);

        Assert.Contains(verdict, lesson.Tip);
        // Both images are compared at once, so a verdict has to show its own image and hide the
        // other.
        Assert.Equal(
            (verdict == "missed", verdict == "on the mark"),
            (lesson.IsShown("TipPanel/Tip/ErrorImg"), lesson.IsShown("TipPanel/Tip/CorrectImg"))
        );
        Assert.Equal(verdict != "", lesson.Wait(9).CanClick("OperateBtn"));
    }

    [Fact]
    public void The_wheeler_is_pedalled_left_and_right_in_turn()
    {
        using var lesson = Drive("pedal-wheeler").Wait(3);
        // Whichever pedal is live after 3 s comes first, so the test does not depend on the side
        // the machine starts with.
        string[] pedals = lesson.CanClick("ClickLBtn") ? ["ClickLBtn", "ClickRBtn"] : ["ClickRBtn", "ClickLBtn"];

        foreach (var (push, seconds) in new[] { 5, 2.5f, 1.25f, 1.25f }.Index())
        {
            // Push 0 uses pedals[0] and push 1 pedals[1], and before each push the other pedal
            // must be dead. The waits shrink from 5 s to 1.25 s as the wheeler gathers speed.
            Assert.False(lesson.CanClick(pedals[1 - push % 2]));
            lesson.Click(pedals[push % 2]).Wait(seconds + 0.1f);
        }

        Assert.Equal(1.5f, lesson.Node("Character").Position.Z, 0.03f);
    }

    [Theory]
    [InlineData("armoured-car", Key.W, 0, 0.08f, 0)]
    [InlineData("armoured-car", Key.None, 1, -0.04f, 0)]
    [InlineData("armoured-car", Key.S, 0, 0, -30)]
    [InlineData("volley-cannon", Key.None, 0, 0.025f, 0)]
    [InlineData("volley-cannon", Key.S, 1, -0.05f, 0)]
    [InlineData("volley-cannon", Key.W, 1, 0, 18)]
    public void A_key_and_the_mouse_hold_a_lever_each(string id, Key left, float right, float ahead, float turn)
    {
        using var lesson = Drive(id);
        var vehicle = lesson.Node("Character");
        lesson.Press("SliderR").MoveTo(lesson.Get<UISlider>("SliderR").ScreenPointOf(right));
        // Taken once the right lever is set but before the left key goes down. The distance is
        // measured along the forward direction held here, so going backwards comes out negative.
        var (start, forward, heading) = (vehicle.Position, vehicle.Forward, vehicle.Angles.Y);

        lesson.PressKey(left, 1).Release().Wait(2);

        // Two levers pushed the same way add up, and opposite ones turn the vehicle where it
        // stands. The armoured car goes 0.08 with both and 0.04 with one, the volley cannon 0.05
        // and 0.025.
        Assert.Equal(ahead, Vector3.Dot(vehicle.Position - start, forward), 0.006f);
        Assert.Equal(turn, Maths.TurnBetween(heading, vehicle.Angles.Y), 1f);
    }

    [Theory]
    [InlineData("armoured-car", "Only the right crew cranks forward")]
    [InlineData("volley-cannon", "Only the right wheel")]
    public void The_caption_tells_the_move_and_gives_the_task_again_once_the_levers_are_let_go(string id, string move)
    {
        using var lesson = Drive(id);
        // The task is read from the lesson before a lever is touched, so the test holds for either
        // vehicle's wording.
        var task = lesson.TextOf("DetailsTxt");

        lesson.Press("SliderR").MoveTo(lesson.Get<UISlider>("SliderR").ScreenPointOf(0)).Wait(1);
        Assert.StartsWith(move, lesson.TextOf("DetailsTxt"));

        Assert.Equal(task, lesson.Release().Wait(1).TextOf("DetailsTxt"));
    }

    [Fact]
    public void A_tap_makes_the_lid_see_through_and_another_solid()
    {
        using var lesson = Drive("armoured-car");
        var lid = lesson.Node("character/gaizi").FirstBelow<MeshView>()!;

        float Tap()
        {
            lesson.ClickAt(new Vector2(960, 620)).Wait(1);
            return lid.Material!.Color.A;
        }

        // The tuple is evaluated from left to right, so the first tap must give an alpha of 0.2
        // and the second bring it back to 1.
        Assert.Equal((0.2f, 1f), (Tap(), Tap()));
    }

    [Fact]
    public void A_plain_machine_drives_in_before_its_stick_steers_it()
    {
        using var lesson = Lesson.OpenText(
            """
            title: Cart
            extends: renaissance
            view: {span: 1}
            apart: {span: 1}
            picture: A cart
            texts: {introduce: [Hello], app: [Coming, Going]}
            character: {SarvelCommonCharacterBase: {}}
            parts: [{name: wheel, at: [0, 0, 0], look: {use: cart-wheel}}]
            clips: {move: {wrap: loop, wheel.turn.x: [0, 360]}}
            operate: {use: section-panel, script: SarvelCommonOperatePanel, controls: [{use: steering-stick}]}
            """
        );
        var cart = lesson.Node("Character");

        // Up is held while the cart is still driving in. It must have no effect, so the cart ends
        // exactly at the origin.
        lesson.Click("Btn2").PressKey(Key.Up, 2).Wait(2);
        Assert.Equal(Vector3.Zero, cart.Position);

        lesson.PressKey(Key.Up, 2).Wait(1);
        Assert.InRange(cart.Position.Z, 0.14f, 0.19f);
        // The second caption takes over from the first once the cart can be steered.
        Assert.True(lesson.Shows("Going"));
    }

    private static Lesson Drive(string id) => Lesson.Open(id).Click("Btn2").Wait(1);
}
