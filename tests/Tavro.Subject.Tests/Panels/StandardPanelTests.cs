/*
 * Tries the stock panels of one scene: tips, tags, the parts tray, the result card, the time dial,
 * the guide, the drawing board and the measuring marks. Open asks UIMgr for a panel and returns
 * the lesson, so that waits and clicks can be chained onto it; other tests send bus messages or
 * reset and close panels through UIMgr. Opening does not wait, so each test lets time pass before
 * it reads a finished state, or steps through frames to watch the opening itself.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests.Panels;

public class StandardPanelTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every case starts with a freshly
    /// opened lesson.
    /// </summary>
    private readonly Lesson _lesson = Lesson.Open("tests/scenes/ui-panels.yaml");

    public void Dispose() => _lesson.Dispose();

    [Fact]
    public void A_tip_stays_for_its_time_from_the_last_opening()
    {
        Open("TipPanel", 0).Wait(3);
        Assert.Equal(("First tip.", false), (_lesson.Tip, _lesson.IsShown("ErrorImg")));

        // The second tip opens 3 seconds after the first and is still up 3.8 seconds later, 6.8
        // after the first opening, so the time must start anew. It is gone by 3.8 + 0.7 = 4.5
        // seconds. ErrorImg is expected although false is passed.
        Open("TipPanel", 1, false).Wait(3.8f);
        Assert.Equal(("That part does not go there.", true), (_lesson.Tip, _lesson.IsShown("ErrorImg")));
        Assert.Equal("", _lesson.Wait(0.7f).Tip);
    }

    /// <summary>
    /// Tip 2 shows the correct mark by itself, but opened as wrong it shows the error mark.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Info")]
    [InlineData(1, true, "Error")]
    [InlineData(2, false, "Correct")]
    [InlineData(2, true, "Error")]
    public void A_tip_shows_one_mark_the_right_one_for_a_tip_that_says_so(int tip, bool wrong, string mark)
    {
        Open("TipPanel", 2).Wait(1); // each mark goes when the next tip is opened
        Open("TipPanel", wrong ? [tip, true] : [tip]).Wait(1);

        string[] marks = ["Info", "Correct", "Error"];
        // Single fails both when no mark is shown and when two are, so a mark left over from the
        // tip before is caught.
        Assert.Equal(mark, Assert.Single(marks, shown => _lesson.IsShown($"{shown}Img")));
    }

    /// <summary>
    /// The win turns a plain tip's mark into the correct one, but a tip opened as wrong keeps its
    /// error mark even in the frame of the win.
    /// </summary>
    [Theory]
    // The exercise is won in the frame that a tip opens, just before or just after; a tip opened in the next frame is
    // no word on the win.
    [InlineData("won, tip", false, "Correct")]
    [InlineData("tip, won", false, "Correct")]
    [InlineData("tip, won", true, "Error")]
    [InlineData("won, wait, tip", false, "Info")]
    public void A_tip_opened_with_the_win_shows_the_right_mark_whatever_it_was_opened_with(
        string order,
        bool wrong,
        string mark
    )
    {
        // Steps follow one another with no time between them unless "wait" is named, which keeps
        // the win and the tip in the same frame.
        foreach (var step in order.Split(", "))
            _ = step switch
            {
                "won" => Won(),
                "wait" => _lesson.Wait(0.1f),
                _ => Open("TipPanel", wrong ? [0, true] : [0]),
            };
        _lesson.Wait(0.5f);

        string[] marks = ["Info", "Correct", "Error"];
        Assert.Equal(mark, Assert.Single(marks, shown => _lesson.IsShown($"{shown}Img")));

        // Returns the lesson so that the branches of the switch share one type.
        Lesson Won()
        {
            MgrCenter.Instance!.SendMsg(new MsgBool((ushort)CommonUIEvent.AppWon, true));
            return _lesson;
        }
    }

    /// <summary>A tag's pill is as wide as its text on one line, so that no text breaks over the pill's rim.</summary>
    [Theory]
    [InlineData("Top", 260)]
    [InlineData("Red-brown and shiny", 300)]
    [InlineData("Conducts heat and electricity", 440)]
    public void A_tag_keeps_its_text_on_one_line_inside_its_pill(string text, float atLeast)
    {
        using var lesson = Lesson.OpenText(
            $$$"""
            title: Tags
            extends: chemistry
            texts: {introduce: [Look.], concept: [Think.], app: [Try.]}
            character: {ChemistryPlainCharacter: {}}
            model: {use: beaker}
            panels: [{use: tag-panel, shown: 0, children: [{use: tag, name: Long, text: "{{{text}}}", target: beaker, place: [960, 760]}]}]

            """
        );
        lesson.Wait(1);
        var label = lesson.Get<UIText>("Long/Text");

        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // The upper bound keeps the pill close to its text: for "Top" it may be 260 to 460 wide,
        // so one fixed width for all texts would fail.
        Assert.InRange(((UIRect)lesson.Node("Long")).Size.X, atLeast, atLeast + 200);
    }

    [Fact]
    public void Exactly_the_tags_with_the_id_asked_for_are_shown()
    {
        Assert.Equal("Side Foot", Open("TagPanel").Wait(1).TextOf("TagPanel"));

        Bus.Send(CommonUIEvent.SwitchTagBack, 0);
        Assert.Equal("Top", _lesson.Wait(1).TextOf("TagPanel"));

        // No tag carries the id -1, so this hides them all.
        Bus.Send(CommonUIEvent.SwitchTagSeq, -1);
        Assert.Equal("", _lesson.Wait(1).TextOf("TagPanel"));
    }

    [Fact]
    public void A_placed_icon_stays_grey_until_the_assemble_panel_is_reset()
    {
        List<string> drags = [];
        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, (string part) => drags.Add($"start {part}"));
        EventCenter.RegisterEvent(EventMsgEnum.EndDrag, (string part) => drags.Add($"end {part}"));
        // The bulb is clicked and the flask dragged; only the drag may raise the start and end
        // events.
        _lesson.EnterApp().Settle().Click("bulb").DragBy("flask", -300, 0);
        Assert.Equal(["start flask", "end flask"], drags);

        // Marks the flask as placed by its name, as if a lesson had accepted it.
        MgrCenter.Instance!.SendMsg(new MsgString((ushort)CommonUIEvent.DisableDragItem, "flask"));
        _lesson.Click("HelpBtn").Settle();
        Assert.False(_lesson.IsShown("AssemblePanel"));
        // The tray has been folded away and brought back, and another icon dragged; none of this
        // may make the flask draggable again.
        _lesson.Click("HelpBtn").Settle().DragBy("bulb", -300, 0);
        Assert.False(_lesson.Get<UIImage>("flask").RayTarget);

        // The reset is what frees the icon; the panel is opened again afterwards so that the flask
        // can be clicked.
        UIMgr.Instance!.InitPanel("AssemblePanel");
        Assert.True(Open("AssemblePanel").Settle().CanClick("flask"));
    }

    /// <summary>A window fits the screen to its shape only once the lesson has begun, and may be resized at any time.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1202, 714)]
    [InlineData(1024, 768)]
    public void The_parts_tray_keeps_to_the_right_edge_of_a_screen_resized_after_the_start(int width, int height)
    {
        try
        {
            _lesson.EnterApp().Settle();
            Screen.Fit(width, height);
            // The tray is hidden and shown once more after the resize, so its resting place has to
            // be worked out from the new width.
            _lesson.Wait(0.2f).Click("HelpBtn").Settle().Click("HelpBtn").Settle();

            var tray = UIHits.ScreenArea(Assert.IsType<UIRect>(_lesson.Node("DragItem")));
            Assert.Equal(Screen.Width - 40, tray.Max.X, 1f);
            Assert.True(_lesson.CanClick("flask"));
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>
    /// Each way of closing gives the gestures back once; only the again button restarts the App as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("AgainBtn", "DisableSwipeAndPinch EnableSwipeAndPinch ClickApp")]
    [InlineData("CancelBtn", "DisableSwipeAndPinch EnableSwipeAndPinch")]
    [InlineData(null, "DisableSwipeAndPinch EnableSwipeAndPinch")]
    public void However_the_result_is_closed_the_model_is_freed(string? button, string messages)
    {
        _lesson.Messages.Clear();
        // The early click falls in the opening animation, 0.1 seconds in, and must neither close
        // the card nor send a message.
        Open("ShowPanel").Wait(0.1f).ClickAt(new Vector2(100, 400)).Wait(1.2f); // a click while it opens does nothing

        if (button is null)
            UIMgr.Instance!.ClosePanel("ShowPanel");
        else
            _lesson.Click(button);

        // The tuple is evaluated from left to right, so the wait in its first part has run before
        // the messages are read.
        Assert.Equal(
            (false, messages),
            (
                _lesson.Wait(1.6f).IsShown("ShowPanel"),
                _lesson.Messages.Of(
                    CommonCharacterEvent.DisableSwipeAndPinch,
                    CommonCharacterEvent.EnableSwipeAndPinch,
                    CommonCharacterEvent.ClickApp
                )
            )
        );
    }

    /// <summary>The result card marks the win: an empty sheet or a bare bar between rollers must never stand in for it.</summary>
    [Fact]
    public void Every_frame_of_the_result_card_opening_and_closing_shows_the_whole_card()
    {
        var sheet = Assert.IsType<UIRect>(_lesson.Node("ShowPanel/Frame/BG"));
        // Taken before the card opens, as the size that the sheet must keep in every frame.
        var full = sheet.ExtraSize;
        List<string> seen = [];

        Open("ShowPanel");
        Look(1);
        _lesson.Click("ShowPanel/CancelBtn");
        Look(1);

        // Comparing with an empty list makes a failure print the faulty frames with their details.
        Assert.Equal([], seen);
        Assert.False(_lesson.IsShown("ShowPanel"));

        // Moves on one clock step at a time, since a longer wait would skip the frames in between.
        // Frames in which the panel is hidden are passed over, so this alone would hold for a card
        // that failed to open; the click between the two calls needs it open.
        void Look(float seconds)
        {
            for (var frame = 0; frame < seconds / Clock.Step; frame++)
            {
                _lesson.Wait(Clock.Step);
                if (!_lesson.IsShown("ShowPanel"))
                    continue;
                var bare = _lesson.ShownOf("ShowPanel/Frame/Left", "ShowPanel/Frame/Right", "ShowPanel/Frame/Line");
                var missing = string.Join(
                    " ",
                    new[] { "HeadTxt", "ResultTxt", "AgainBtn" }.Where(part => !_lesson.IsShown($"ShowPanel/{part}"))
                );
                // A frame is faulty if the sheet differs from its full size, a roller or the bar
                // is shown, or any of the three content parts is missing.
                if (sheet.ExtraSize != full || bare != "" || missing != "")
                    seen.Add($"frame {frame}: sheet {sheet.ExtraSize}, shown {bare}, missing {missing}");
            }
        }
    }

    [Fact]
    public void The_open_result_card_keeps_its_side_bars_within_its_sheet()
    {
        Open("ShowPanel").Wait(3);
        var (sheet, left, right) = (Rect("BG"), Rect("Left"), Rect("Right"));

        // Each bar's outer edge must lie inside the sheet and no more than 20 from its rim.
        Assert.InRange(left.CornerMin.X, sheet.CornerMin.X, sheet.CornerMin.X + 20);
        Assert.InRange(right.CornerMax.X, sheet.CornerMax.X - 20, sheet.CornerMax.X);

        UIRect Rect(string name) => Assert.IsType<UIRect>(_lesson.Node($"ShowPanel/Frame/{name}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_result_text_shows_whole_between_the_heading_and_the_button(int sentences)
    {
        Open("ShowPanel").Wait(3);
        var text = _lesson.Get<UIText>("ShowPanel/ResultTxt");
        // The text is replaced on a card already open, so the layout must adapt to one sentence as
        // well as to six.
        text.Text = string.Join(
            " ",
            Enumerable.Repeat("Marble and dilute hydrochloric acid react in the cold, so no lamp is needed.", sentences)
        );
        _lesson.Wait(0.2f);

        var (shown, room) = (Area(text.Node), Area(_lesson.Node("ShowPanel/Frame/ScrollView")));
        Assert.False(text.Overflows);
        // Both ends of the text must fall within the scroll area, with 1 unit allowed for
        // rounding.
        Assert.InRange(shown.Min.Y, room.Min.Y - 1, room.Max.Y);
        Assert.InRange(shown.Max.Y, room.Min.Y, room.Max.Y + 1);

        static Rect Area(SceneNode node) => UIHits.ScreenArea(Assert.IsType<UIRect>(node));
    }

    [Fact]
    public void The_time_dial_and_the_guide_take_their_arguments()
    {
        // The dial is given 4 seconds and read after 1, so 3 / 4 = 0.75 of it is left.
        Open("TimePanel", true, 4);
        Open("GuidePanel", _lesson.Node("ball"), new Vector2(80, 0)).Wait(1);

        Assert.Equal(0.75f, _lesson.Get<UIImage>("TimePanel/Fill").Fill, 0.02f);
        // The hand must stand where the camera sees the ball, which ties a panel position to one
        // in the model.
        Assert.Equal(
            Camera.Main!.ToScreen(_lesson.Node("ball").Position).XY,
            _lesson.Node("GuidePanel/Hand").Position.XY
        );
        Assert.InRange(_lesson.Wait(0.5f).Node("Guide").LocalPosition.X, -80, -20);
    }

    [Fact]
    public void The_drawing_board_keeps_the_writing_but_not_the_pen()
    {
        // The colour is picked while the eraser is on, and the drag must still leave writing, so
        // picking a colour has to end the erasing. The eraser is then turned on again before
        // closing, to show that it does not survive the reopening.
        Open("DrawPanel")
            .Click("EraserBtn")
            .Click("Color2Btn")
            .DragBy("Board", 200, 50)
            .Click("EraserBtn")
            .Click("DrawPanel/CancelBtn");
        var board = Open("DrawPanel").Get<DrawingBoard>("Board");

        Assert.Equal((false, false), (board.IsBlank, board.IsErasing));
        _lesson.Click("ClearBtn");
        Assert.True(board.IsBlank);
    }

    [Fact]
    public void Only_the_measuring_marks_asked_for_grow()
    {
        // Opened without an argument, the panel grows the marks under marks1.
        Assert.Equal("marks1", Grown(Open("AnimPanel")));

        Bus.Send(CommonUIEvent.SwitchAnimSeq, 0);
        Assert.Equal("marks0", Grown(_lesson));

        UIMgr.Instance!.ClosePanel("AnimPanel");
        Assert.Equal("", Grown(_lesson));

        // Lets the animation finish, then names the parent of each mark whose width scale is above
        // zero; a mark shrunk to zero counts as not shown.
        static string Grown(Lesson lesson) =>
            string.Join(
                " ",
                lesson
                    .Settle()
                    .Scene.FindAll<InvariantTxtMesh>()
                    .Where(mark => mark.Node.LocalScale.X > 0)
                    .Select(mark => mark.Node.Parent!.Name)
            );
    }

    /// <summary>
    /// The arguments go to the panel as they are, and their meaning depends on it: a tip takes its
    /// index and a wrong flag, the dial a flag and its seconds.
    /// </summary>
    private Lesson Open(string panel, params object[] args)
    {
        UIMgr.Instance!.OpenPanel(panel, args);
        return _lesson;
    }
}
