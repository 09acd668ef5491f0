/*
 * Tests the machines that shoot: the catapult, the bombard, the machine gun and the movable
 * cannon. Most tests go through Operate, which opens a lesson's working section and waits until
 * the machine has come as far in its own opening show as the test needs. They then work the
 * sliders, buttons and keys and compare what is shown, playing or clickable at set times. Two
 * cases use small lessons written as text, where clip lengths or the model's scale must be chosen
 * freely. The waits within a test add up, so changing one shifts the moment of the checks after
 * it.
 */
namespace Tavro.Lessons.Science.Tests;

public class GunTests
{
    [Theory]
    [InlineData(0.009f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0.5f, false)]
    public void Only_an_arm_pulled_right_down_throws_and_the_slider_comes_back_either_way(float pull, bool throws)
    {
        using var lesson = Operate("catapult", 6);
        var stone = lesson.Node("sphere");

        // The slider rests at 1 and is pulled towards 0. The throw needs a value strictly below
        // 0.01: 0.009 throws, while 0.01 itself does not.
        var slider = lesson.Get<UISlider>("Slider");

        // A pixel of the slider is about a hundredth, so the last step to the boundary is made exactly.
        lesson.PressAt(slider.ScreenPointOf(1)).MoveTo(slider.ScreenPointOf(pull));
        // The value is set while the pointer is still down, because the release is what decides
        // between a throw and a mere return.
        slider.Value = pull;
        lesson.Release().Wait(0.3f);
        // The slider is locked in both cases, since the arm has to swing back even when nothing is
        // thrown.
        Assert.False(lesson.CanClick("Slider"));
        lesson.Wait(2);

        // A thrown stone has flown past 0.8 and is hidden by now; one that was not thrown is still
        // in view and has not gone that far.
        Assert.Equal(!throws, lesson.IsShown("sphere"));
        Assert.Equal(throws, stone.LocalPosition.Z > 0.8f);
        Assert.True(lesson.CanClick("Slider"));
        Assert.Equal(1, lesson.Get<UISlider>("Slider").Value, 0.01f);
    }

    [Fact]
    public void The_slider_is_not_live_until_the_catapult_has_thrown_once_by_itself()
    {
        using var lesson = Operate("catapult", 0);

        // The two waits add up: at 4 s the catapult's own throw still keeps the slider locked, and
        // at 5.6 s it is free.
        Assert.False(lesson.Wait(4).CanClick("Slider"));
        Assert.True(lesson.Wait(1.6f).CanClick("Slider"));
        Assert.True(lesson.IsShown("explode"));
    }

    [Fact]
    public void Coming_back_while_the_arm_swings_back_still_begins_with_the_catapults_own_throw()
    {
        using var lesson = Operate("catapult", 6);

        // Half a pull throws nothing but sets the arm swinging back, and 0.1 s later the section
        // is left in the middle of that swing. The 6 s after coming back exceed the 5.6 s that the
        // opening throw needs, so a swing left over from before must not have blocked or replaced
        // it.
        lesson.Slide("Slider", 0.5f).Wait(0.1f).Click("BackBtn").Wait(1).Click("Btn2").Wait(6);

        Assert.True(lesson.CanClick("Slider"));
        Assert.True(lesson.IsShown("explode"));
    }

    [Fact]
    public void A_throw_that_ends_within_one_frame_still_gives_the_slider_back()
    {
        // The up clip lasts only 0.01 s, so it can be over before any frame sees it playing. Code
        // that waits to see the clip running first would leave the slider locked.
        using var lesson = Lesson.OpenText(
            """
            title: Quick catapult
            extends: renaissance
            view: {span: 1}
            apart: {span: 1}
            picture: A catapult
            texts: {introduce: [Hello], app: [Throw.]}
            character: {SarvelCatapultController: {}}
            parts: [{name: arm, at: [0, 0.05, 0], look: {Box: [0.02, 0.2, 0.02]}}]
            beside: [{name: sphere, Sphere: 0.02}, {name: explode}]
            clips:
              yunxing: {length: 0.2, sphere.at.y: [0.2, 0]}
              down: {length: 1, arm.turn.x: [0, -60]}
              up: {length: 0.01, arm.turn.x: [-60, 0], sphere.at.y: [0.2, 0.1]}
            operate: {use: section-panel, script: SarvelCatapultOperatePanel, controls: [{use: slider-bar, vertical: true, value: 1}]}
            """
        );

        lesson.Click("Btn2").Wait(1).Slide("Slider", 0).Wait(0.5f);

        Assert.True(lesson.CanClick("Slider"));
    }

    [Fact]
    public void The_bombard_is_loaded_aimed_by_holding_and_fired_and_can_be_loaded_again_when_the_ball_lands()
    {
        using var lesson = Operate("bombard", 7);
        var barrel = lesson.Node("machine/barrel");

        Assert.False(lesson.CanClick("Btn2"));
        lesson.Click("Btn1").Wait(1);
        // Loading locks both buttons: a second ball cannot be loaded on top, and nothing can be
        // fired before the ball is in.
        Assert.False(lesson.CanClick("Btn2") || lesson.CanClick("Btn1"));
        lesson.Wait(1.2f);
        Assert.True(lesson.CanClick("Btn2"));

        lesson.Press("Btn2").Wait(2);
        // The barrel rises by turning negatively about X, so the sign is flipped: an angle of -15
        // reads as 15. Taking the turn from 0 also gives 15 if the angle is reported as 345.
        float Raised() => -Maths.TurnBetween(0, barrel.LocalAngles.X);
        var raised = Raised();
        lesson.Release().Wait(0.1f);

        // Held 2 s at half speed, the barrel rises 15 of its 45 degrees, and stays where it was let go.
        Assert.InRange(raised, 14, 16);
        Assert.Equal(raised, Raised(), 0.5f);
        Assert.True(lesson.IsShown("gun") && lesson.IsShown("replacePaodan"));

        // The wait ends as soon as canzha appears, which happens where the ball came down, so its
        // distance can be checked without knowing the flight time.
        lesson.WaitUntil(() => lesson.IsShown("canzha"), 5);
        Assert.True(lesson.Node("canzha").LocalPosition.Z > 0.3f);
        Assert.False(lesson.IsShown("replacePaodan"));
        Assert.True(lesson.CanClick("Btn1") && !lesson.CanClick("Btn2"));
    }

    [Theory]
    [InlineData(1.7f, false)]
    [InlineData(1.9f, true)]
    public void The_machine_gun_fires_a_volley_only_when_its_button_is_held_long_enough(float held, bool fires)
    {
        using var lesson = Operate("machine-gun", 7);
        Assert.True(lesson.CanClick("ClickRBtn"));

        lesson.Hold("ClickRBtn", held).Wait(0.1f);

        // The three values change together: a volley shows pao, plays attack and locks the button,
        // while a hold given up too early does none of these. The limit lies between 1.7 s and 1.9
        // s.
        Assert.Equal(
            (fires, fires, !fires),
            (lesson.IsShown("pao"), lesson.IsPlaying("attack"), lesson.CanClick("ClickRBtn"))
        );
        // While a volley flies the caption no longer tells the learner to keep holding.
        Assert.Equal(!fires, lesson.TextOf("OperatePanel/DetailsTxt").StartsWith("Keep holding"));
        lesson.Wait(1.5f);
        Assert.False(lesson.IsShown("pao"));
        Assert.True(lesson.CanClick("ClickRBtn"));

        // A volley over, the caption is the task again; one given up keeps the text that says why.
        Assert.StartsWith(fires ? "Drive the gun" : "Keep holding", lesson.TextOf("OperatePanel/DetailsTxt"));
    }

    [Fact]
    public void The_machine_guns_note_card_holds_the_first_page_and_is_there_on_that_page_alone()
    {
        using var lesson = Lesson.Open("machine-gun").Wait(1).Click("Btn1").Wait(0.5f);
        Assert.True(lesson.IsShown("info"));
        // The card breaks its text into lines of its own, so it is split at any white space and
        // joined by single spaces before it is compared with the panel's text.
        var words = lesson.Get<Text3D>("info").Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(lesson.TextOf("MainPanel/Concept/DetailsTxt"), string.Join(' ', words));
        // The elements are evaluated in order and each Next turns one page, so they stand for the
        // pages after the first. Three steps back then undo them.
        bool[] shownFrom0 =
        [
            lesson.Next().IsShown("info"),
            lesson.Next().IsShown("info"),
            lesson.Next().IsShown("info"),
        ];
        Assert.Equal([false, false, false], shownFrom0);
        lesson.Back().Back().Back();
        Assert.True(lesson.IsShown("info"));
    }

    [Theory]
    [InlineData("Btn1")]
    [InlineData("Btn2")]
    [InlineData("Btn3")]
    public void The_machine_guns_date_card_stands_beside_it_on_the_introduction_alone(string section)
    {
        using var lesson = Lesson.Open("machine-gun").Wait(1);
        Assert.True(lesson.IsShown("concept"));
        // The wait outlasts the change of section, so a card that is merely slow to vanish does
        // not fail the test.
        lesson.Click(section).Wait(4);
        Assert.False(lesson.IsShown("concept"));
    }

    [Theory]
    [InlineData("Btn2")]
    [InlineData("Btn3")]
    public void Back_after_a_volley_or_a_part_placed_shows_the_introduction_as_it_opened(string section)
    {
        using var lesson = Lesson.Open("machine-gun").Wait(1);
        var gun = lesson.Node("Character");
        // The pose is taken before any section is opened, because driving in and steering both
        // move the gun.
        var (place, turn) = (gun.Position, gun.Angles);
        lesson.Click(section).Wait(7);
        // Each section is left in a changed state: the gun driven off with a volley in the air, as
        // 2 s is a long enough hold, or with a part already placed.
        if (section == "Btn2")
            lesson.PressKey(Key.Up, 1).Hold("ClickRBtn", 2).Wait(0.3f);
        else
            lesson.Drag("DragItem/wheels", "replace/wheels").Wait(0.5f);
        // Makes sure that there is something to undo; without it the checks after Back could pass
        // on a scene that never changed.
        Assert.True(lesson.IsShown("pao") || lesson.IsShown("drag"));

        lesson.Back().Settle();

        Assert.Equal("character concept", lesson.ShownOf("character", "concept", "info", "pao", "explode", "drag"));
        Assert.True(Vector3.Distance(place, gun.Position) < 1e-4f && Vector3.Distance(turn, gun.Angles) < 0.01f);
        // The way in must still work after the return, including hiding the date card again.
        Assert.False(lesson.Click(section).Wait(4).IsShown("concept"));
    }

    [Fact]
    public void The_machine_gun_drives_in_fires_once_and_then_goes_where_the_stick_sends_it()
    {
        // At 3.7 s the gun is in the middle of the volley it fires by itself, and 2 s later that
        // volley has ended and the button is free.
        using var lesson = Operate("machine-gun", 3.7f);
        var gun = lesson.Node("Character");

        Assert.True(lesson.IsShown("pao"));
        lesson.Wait(2);
        Assert.True(lesson.IsShown("explode") && lesson.CanClick("ClickRBtn"));
        // Measured only after the drive in, so that the distance is the stick's work alone.
        var start = gun.Position;
        lesson.PressKey(Key.Up, 2);

        Assert.InRange(Vector3.Distance(start, gun.Position), 0.15f, 0.2f);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.2f, true)]
    public void The_movable_cannon_turns_to_the_stick_at_once_but_rolls_only_once_its_supports_are_up(
        float held,
        bool rolls
    )
    {
        using var lesson = Operate("movable-cannon", 7);
        var cannon = lesson.Node("Character");
        var start = cannon.Position;

        // The key is fed directly because the checks have to run while it is still down.
        Input.Feed.KeyDown(Key.Right);
        lesson.Wait(held);
        Assert.Equal(rolls, Vector3.Distance(start, cannon.Position) > 0.01f);
        // The supports are hidden exactly when the cannon rolls: after 0.4 s they still stand,
        // after 1.2 s they are up.
        Assert.Equal(!rolls, lesson.IsShown("machine/legL"));
        Input.Feed.KeyUp(Key.Right);

        // Even the short push turns the cannon fully to the right, and 0.6 s after the key is
        // released the supports are down in both cases.
        Assert.Equal(90, lesson.Wait(0.6f).Node("Character").Angles.Y, 1f);
        Assert.True(lesson.IsShown("machine/legL"));
    }

    [Fact]
    public void The_movable_cannon_fired_on_the_move_is_set_down_before_it_fires()
    {
        using var lesson = Operate("movable-cannon", 7);

        // Up stays down through the click, so the order to fire comes while the cannon is rolling.
        Input.Feed.KeyDown(Key.Up);
        lesson.Wait(1.5f).Click("Btn1").Wait(0.2f);
        Input.Feed.KeyUp(Key.Up);

        // The shot has to wait for endmove, which sets the cannon down; attack follows within the
        // next half second.
        Assert.Equal((true, false), (lesson.IsPlaying("endmove"), lesson.IsPlaying("attack")));
        Assert.True(lesson.Wait(0.5f).IsPlaying("attack"));
        Assert.StartsWith("The supports fold up", lesson.TextOf("OperatePanel/DetailsTxt"));
        lesson.Wait(2.2f);
        Assert.True(lesson.IsShown("explode") && !lesson.IsShown("pao"));
        Assert.True(lesson.CanClick("Btn1"));
        Assert.StartsWith("Push the stick", lesson.Wait(0.5f).TextOf("OperatePanel/DetailsTxt"));
    }

    [Fact]
    public void The_bombards_charge_is_halved_on_a_model_at_a_quarter_of_its_size()
    {
        var full = LaunchSpeed(1);

        // Both bounds have the form force * time / mass, with one physics step as the time and the
        // ball's mass of 2, widened by 0.2. Half size must give the same speed as full size, and
        // only a quarter gives half of it. The comparison relies on the charge being the same in
        // each newly opened lesson.
        Assert.InRange(full, 100 * Clock.PhysicsStep / 2 - 0.2f, 299 * Clock.PhysicsStep / 2 + 0.2f);
        Assert.Equal(full, LaunchSpeed(0.5f), 0.05f);
        Assert.Equal(full / 2, LaunchSpeed(0.25f), 0.05f);
    }

    /// <summary>The speed of a ball fired level from a bombard of that size, whose balls weigh 2.</summary>
    private static float LaunchSpeed(float scale)
    {
        // Three dollar signs make threefold braces insert the scale, while single braces stay part
        // of the lesson text.
        using var lesson = Lesson.OpenText(
            $$$"""
            title: Small bombard
            extends: renaissance
            view: {span: 1}
            apart: {span: 1}
            picture: A bombard
            texts: {sections: [Learn, Fire, Build, Pause, Go on, Start building, Load], introduce: [Hello], app: [Fire.]}
            character: {SarvelBombardController: {}}
            parts: [{name: barrel, at: [0, 0.5, 0], look: {Box: [0.05, 0.05, 0.3]}}]
            set:
              Character: {scale: {{{scale}}}}
              machine/barrel:
                children:
                  - {name: paodan, Sphere: 0.02}
                  - {name: replacePaodan, Body: {isKinematic: true, falls: false, mass: 2}, Collider: {isTrigger: true, shape: sphere, radius: 0.02}}
                  - {name: gun}
            beside: [{name: canzha}]
            clips:
              yunxing: {length: 0.2}
              fangzhi: {length: 0.2}
              tiaozheng: {length: 3, barrel.turn.x: [0, -45]}
            operate: {use: section-panel, script: SarvelBombardOperatePanel, controls: [{use: button, name: Btn1}, {use: button, name: Btn2}]}
            """
        );
        // Btn2 is only clicked, not held, so the barrel has hardly begun its 3 s rise and the ball
        // leaves nearly level.
        lesson.Click("Btn2").Wait(1).Click("Btn1").Wait(0.5f).Click("Btn2");
        var ball = lesson.Node("replacePaodan").Get<Body>()!.Velocity;
        // The Y part is left out, so that falling does not count towards the launch speed.
        return new Vector2(ball.X, ball.Z).Length();
    }

    /// <summary>
    /// The seconds differ from machine to machine: 0 catches the opening from its start, while 6 or
    /// 7 let it play out so that the controls are free.
    /// </summary>
    private static Lesson Operate(string id, float seconds) => Lesson.Open(id).Click("Btn2").Wait(seconds);
}
