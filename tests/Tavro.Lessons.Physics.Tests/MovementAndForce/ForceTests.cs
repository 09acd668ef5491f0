/*
 * Checks the force lesson: how the cart wheels turn, how the two switches flip the magnets, how
 * far a cart can be dragged, and when the concept steps show their tags. The wheel rule is tested
 * as a plain function, the rest through clicks and drags in an opened lesson, read back from
 * nodes, clip speeds and messages.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ForceTests
{
    private const string Id = "force";

    /// <summary>
    /// The speed is the sign of the move, turned round once if the view is from behind and once
    /// more for cart 2. Moving -0.01 seen from behind, cart 1 gets +1. A move of 1E-08 still
    /// differs from zero as a float, yet counts as standing still.
    /// </summary>
    [Theory]
    // Cart 1 rolls forwards going to +x while the camera looks the way the model faces; cart 2 stands the other way.
    [InlineData(0.01f, true, false, 1)]
    [InlineData(-0.01f, true, false, -1)]
    [InlineData(0.01f, false, false, -1)]
    [InlineData(-0.01f, false, false, 1)]
    [InlineData(0.01f, true, true, -1)]
    [InlineData(0.01f, false, true, 1)]
    [InlineData(0, true, false, 0)]
    [InlineData(1E-08f, true, true, 0)]
    public void A_cart_s_wheels_roll_by_its_move_and_the_side_seen_from(
        float move,
        bool facing,
        bool secondCart,
        float speed
    ) => Assert.Equal(speed, PowerPController.WheelSpeed(0.1f + move, 0.1f, facing, secondCart));

    [Fact]
    public void The_switches_send_north_first_and_lock_the_carts_until_both_magnets_have_turned()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var force = lesson.Get<PowerPController>("Character");
        Assert.True(force.CanDrag);
        lesson.Messages.Clear();

        lesson.Click("Btn1").Click("Btn1/SwitchBtn").Wait(0.3f);
        Assert.False(force.CanDrag);
        // The second magnet starts about 0.3 s after the first, so the lock must outlast the first
        // turn and end only with the second.
        lesson.Click("Btn2").Click("Btn2/SwitchBtn").Wait(0.4f);
        Assert.False(force.CanDrag);
        lesson.Wait(0.4f);
        Assert.True(force.CanDrag);
        Assert.Equal([true], lesson.Messages.ValuesOf<bool>(CommonCharacterEvent.SwitchPower));
        Assert.Equal([true], lesson.Messages.ValuesOf<bool>(CommonCharacterEvent.SwitchNS));
        Assert.Equal(180, lesson.Node("drag1/magnet").LocalAngles.Y, 0.5f);

        // A second press sends false and turns the magnet back from 180 to 0 degrees.
        lesson.Click("Btn1").Click("Btn1/SwitchBtn").Settle();
        Assert.Equal([true, false], lesson.Messages.ValuesOf<bool>(CommonCharacterEvent.SwitchPower));
        Assert.Equal(0, lesson.Node("drag1/magnet").LocalAngles.Y, 0.5f);
    }

    [Fact]
    public void Pushing_a_cart_rolls_its_wheels_and_it_cannot_pass_the_other_or_leave_the_track()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var rig = lesson.Get<ClipPlayer>("test");
        lesson.Press("drag1").MoveBy(40, 0, 0.3f);
        // Cart 2 may have no clip state before it has moved, which counts as speed 0.
        Assert.Equal((1, 0), (rig["z1"]?.Speed, rig["z2"]?.Speed ?? 0));
        lesson.MoveBy(-120, 0, 0.3f);
        Assert.Equal(-1, rig["z1"]?.Speed);
        // The cart is still held but no longer moving, so its wheels must stop without a release.
        lesson.Wait(0.2f);
        Assert.Equal(0, rig["z1"]?.Speed);
        lesson.Release();

        lesson.Drag("drag1", "end#2").Wait(0.1f);
        var (one, two) = (lesson.Node("drag1").LocalPosition.X, lesson.Node("drag2").LocalPosition.X);
        // Cart 2 may go no further than 0.23 and the carts stay 0.14 apart, so cart 1 ends at 0.09
        // at most; 1E-4 allows for float rounding.
        Assert.True(two <= 0.23f + 1E-4f && two - one >= 0.14f - 1E-4f, $"carts at {one} and {two}");
    }

    [Fact]
    public void The_second_ball_step_opens_the_tags_and_the_first_closes_them_again()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(0.2f);
        Assert.True(lesson.IsShown("TagPanel"));
        lesson.Back().Wait(0.2f);
        Assert.False(lesson.IsShown("TagPanel"));
    }
}
