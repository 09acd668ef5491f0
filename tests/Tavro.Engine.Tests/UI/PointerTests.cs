/*
 * Feeds presses, moves and keys to a canvas and checks what its controls report, mostly as one
 * ordered line of words in the shared Log. Boxes from the fixture are 100 square and sit in the
 * middle of their parent, so stroke offsets up to 50 land on them. Events reach the controls when
 * the scene is next updated or advanced, which Stroke does itself and tests using Input.Feed
 * directly must do. Expected strings therefore check the order and number of reports as well as
 * their content.
 */
namespace Tavro.Engine.Tests;

public class PointerTests : UIFixture
{
    [Fact]
    public void Events_come_in_order_and_the_nearest_listener_keeps_them_from_its_parents()
    {
        // Both ears write to one Log, so an event that also reached the outer one would appear
        // twice. The innermost box has no ear, which makes the events rise to the middle one.
        var outer = Box(null, new Ear(Log, PointerKinds.Press));
        Box(Box(outer, new Ear(Log, ~PointerKinds.None)));

        Stroke(default, new Vector2(30, 0));
        // A lone default would be taken for the whole params array, which would then be null, so
        // the point is spelt out.
        Stroke(Vector2.Zero);

        Assert.Equal("Enter Down BeginDrag Drag Up Click Drop EndDrag Enter Down Up Click", string.Join(' ', Log));
    }

    [Theory]
    [InlineData("leave", "Down Up")]
    [InlineData("lose focus", "Down Up")]
    [InlineData("disable", "Down Up")]
    [InlineData("hide", "Down")]
    [InlineData("blink", "Down")]
    public void A_spoilt_press_is_no_click(string how, string heard)
    {
        var button = new UIButton();
        var box = Box(null, button, new Ear(Log, PointerKinds.Down | PointerKinds.Up));
        button.Clicked.Add(() => Log.Add("Clicked"));
        Input.Feed.Press(Middle);
        // The press has to be delivered before it is spoilt, or no Down would be heard.
        Scene.Update();

        button.Interactable = how != "disable";
        // "blink" switches the box off here and on again in the next line, while "hide" leaves it
        // off. Both make the box forget the press, so even the box that is back hears no Up.
        box.SceneObject.Active = how is not ("hide" or "blink");
        box.SceneObject.Active = how != "hide";
        if (how == "lose focus")
            Input.Feed.LoseFocus();
        // Here Vector2.Zero is a point on the screen, well away from the box in the middle, not an
        // offset as in Stroke.
        Input.Feed.Release(how == "leave" ? Vector2.Zero : Middle);
        Scene.Advance(0.1f);

        Assert.Equal(heard, string.Join(' ', Log));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "Clicked")]
    public void A_pop_out_that_catches_presses_keeps_a_switched_off_control_from_clicking_its_opener(
        bool catches,
        string heard
    )
    {
        var opener = new UIButton();
        opener.Clicked.Add(() => Log.Add("Clicked"));
        // Opener, pop-out and toggle share one centre, so the stroke meets all three. The disabled
        // toggle does not take the press, and only an enabled catcher stops it from rising to the
        // opener.
        var popOut = Box(Box(null, opener), new UIPressCatcher { Enabled = catches });
        Box(popOut, new UIToggle { Enabled = false });

        Stroke(Vector2.Zero);

        Assert.Equal(heard, string.Join(' ', Log));
    }

    [Theory]
    [InlineData("clear", true)]
    [InlineData("locked", true)]
    [InlineData("non-blocking", false)]
    [InlineData("flat", false)]
    [InlineData("masked", false)]
    public void What_counts_as_over_UI(string parent, bool isOver)
    {
        var group = new UIGroup
        {
            Alpha = parent == "clear" ? 0 : 1,
            Interactable = parent != "locked",
            BlocksPointer = parent != "non-blocking",
        };
        var outer = Box(null, group, new UIMask { Enabled = parent == "masked" });
        outer.LocalScale = new Vector3(parent == "flat" ? 0 : 1, 1, 1);
        // The child lies 200 to the right, clear of its parent's own 100, so the pointer can only
        // be over the child. The result then shows what the parent's group, mask or scale does to
        // it.
        Box(outer).Offset = new Vector2(200, 0);

        Input.Feed.Move(Middle + new Vector2(200, 0));
        Scene.Update();

        Assert.Equal(isOver, Input.IsOverUI);
    }

    [Fact]
    public void A_world_canvas_is_pointed_at_through_the_camera()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        // At a scale of 0.001 the box is 0.1 units wide, and it is turned by 40 degrees. Its half
        // width is 50, so a point at 48 must hit and one at 52 must miss, after going to the
        // screen and back.
        Canvas.Mode = CanvasMode.World;
        (Canvas.Node.Position, Canvas.Node.LocalScale, Canvas.Node.Angles) = (
            new(0.1f, 0, 1),
            new(0.001f),
            new(0, 40, 0)
        );
        var box = Box();

        Assert.Same(box, UIHits.At(UIHits.ToScreen(box, new Vector2(48, 48)))?.Node);
        Assert.Null(UIHits.At(UIHits.ToScreen(box, new Vector2(52, 48))));
    }

    [Fact]
    public void A_slider_is_heard_pressed_before_it_moves_and_reports_only_real_changes()
    {
        var slider = new UISlider { Max = 10 };
        Box(null, slider, new Ear(Log, PointerKinds.Down | PointerKinds.Up));
        slider.Changed.Add(value => Log.Add($"{value}"));

        // The press in the middle gives 5 and the drag far past the end stops at 10, with Down
        // heard before the first change.
        Stroke(default, new Vector2(300, 0));
        slider.SceneObject.Active = false;
        // 11 is held to the maximum of 10, which is no change and no report. Lowering the maximum
        // pulls the value to 4, which is reported even though the slider is hidden.
        slider.Value = 11;
        slider.Max = 4;

        Assert.Equal("Down 5 10 Up 4", string.Join(' ', Log));
    }

    [Theory]
    [InlineData(-43, 0)] // a pointer stopped a few pixels short of an end, as at a real window's scale, reaches it
    [InlineData(43, 10)]
    [InlineData(-30, 2)]
    [InlineData(30, 8)]
    public void A_slider_dragged_near_an_end_reaches_it(float x, float value)
    {
        var slider = new UISlider { Max = 10, Value = 5 };
        Box(null, slider);

        // Across a box 100 wide, 30 right of the middle is 80 hundredths, so 8. By that measure 43
        // would give 9.3, but so near the end it has to give 10.
        Stroke(default, new Vector2(x, 0));

        Assert.Equal(value, slider.Value, 3);
    }

    [Fact]
    public void In_a_group_the_old_toggle_reports_first_and_the_last_cannot_be_clicked_off()
    {
        var group = Canvas.SceneObject.Add<UIToggleGroup>();
        UIToggle first = new() { IsOn = true, Group = group },
            second = new() { Group = group };
        Box(null, first);
        // The second box covers the first, so both strokes land on the second toggle. The first
        // stroke switches it on, and the other may not switch it off or report anything.
        Box(null, second);
        first.Changed.Add(on => Log.Add($"first {on}"));
        second.Changed.Add(on => Log.Add($"second {on}"));

        Stroke(Vector2.Zero);
        Stroke(Vector2.Zero);

        Assert.Equal(["first False", "second True"], Log);
    }

    [Fact]
    public void A_field_takes_composed_text_and_ends_on_enter_but_not_when_set()
    {
        var label = new SceneObject("Text", Canvas.Node).Add<UIText>();
        var field = new UIInput { Label = label };
        Box(null, field);
        field.EditEnded.Add(Log.Add);
        Stroke(Vector2.Zero);

        Input.Feed.Compose("shui");
        Scene.Update();
        Assert.Equal(("", "shui", true), (field.Text, label.Text, Input.WantsText));
        // Two letters, Backspace and Enter arrive in one update and must act in turn, which leaves
        // one letter as the ended value.
        Input.Feed.Type("水分");
        Input.Feed.KeyDown(Key.Backspace);
        Input.Feed.KeyDown(Key.Enter);
        Scene.Update();
        // Setting the text changes the label but does not count as an ended edit, so Log keeps its
        // single entry.
        field.Text = "set";

        Assert.Equal(("水", "set", false), (Assert.Single(Log), label.Text, Input.WantsText));
    }

    [Fact]
    public void A_joystick_and_a_held_button_answer_to_keys_in_every_frame()
    {
        var (stick, button) = (new Joystick(), new HeldButton { Key = Key.Space });
        Box(null, stick);
        Box(null, button);
        stick.Moved.Add(push => Log.Add($"{push.X}"));
        stick.MoveEnded.Add(() => Log.Add("end"));
        button.Held.Add(() => Log.Add("held"));

        Input.Feed.KeyDown(Key.Left);
        Input.Feed.KeyDown(Key.Space);
        // Two steps give two rounds of reports. Losing focus lets go of the keys, so the following
        // second adds only one "end".
        Scene.Advance(2 * Clock.Step);
        Input.Feed.LoseFocus();
        Scene.Advance(1);

        Assert.Equal("-1 held -1 held end", string.Join(' ', Log));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_to_its_end_without_a_click()
    {
        var (scroll, button) = (new UIScroll(), new UIButton());
        scroll.Content = Box(
            Box(null, scroll),
            new UIStack { Vertical = true, Spacing = 10 },
            new UIFit { Height = true }
        );
        Box(scroll.Content);
        Box(scroll.Content, button);
        Box(scroll.Content);
        button.Clicked.Add(() => Log.Add("Clicked"));
        Scene.Update();

        // Three boxes of 100 with two gaps of 10 make 320, which is 220 more than the box shows.
        // The drag covers only 40 of that, and the list has to run on by itself to the end, where
        // Progress.Y is 0.
        Stroke(default, new Vector2(0, 40));
        Scene.Advance(3);
        Assert.Equal((320f, 0f), (scroll.Content.Size.Y, MathF.Round(scroll.Progress.Y, 3)));

        scroll.Moved.Add(progress => Log.Add($"{progress.Y}"));
        // Two settings before the next frame make one report with the last value. The empty Log
        // also shows that dragging by the button did not click it.
        scroll.Progress = new Vector2(0.5f);
        scroll.Progress = Vector2.One;
        Assert.Empty(Log);
        Scene.Advance(1);
        Assert.Equal(["1"], Log);
    }
}
