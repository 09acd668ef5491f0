/*
 * Plays the rusting exercise from the bench steps to its two questions, and checks the steps'
 * limits, the tips, the captions and where things stand on screen. The bench runs in a fixed
 * order, s2, s3, s4, btn5, s6, btn7 to btn9, s10, btn11, btn12, and each helper waits for the next
 * control before using it. ToQuiz goes through all of it and leaves the first tube under answer;
 * Answer then chooses and confirms. An item's name ends in its right answer, as in tubeB_n, and
 * its label is read back through Word and Colour.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ConditionsForIronToRustTests
{
    private const string Id = "conditions-for-iron-to-rust";
    /// <summary>
    /// The label texts that stand for the answers y and n; Word is compared with them, so they must
    /// match the lesson's own wording exactly.
    /// </summary>
    private const string Rust = "会生锈";
    private const string NoRust = "不生锈";

    [Fact]
    public void The_tubes_set_up_and_both_questions_answered_end_the_exercise()
    {
        using var lesson = ToQuiz();

        Answer(lesson, "tubeA_y", "y");
        // Wrong on purpose. The first question only collects predictions, so no error sounds here;
        // the mistake shows up after the second question.
        Answer(lesson, "tubeB_n", "y");
        Assert.Empty(lesson.Sounds.Of("Error"));
        Answer(lesson, "tubeC_n", "n").WaitFor("TipPanel");
        Assert.StartsWith("Now judge three more nails", lesson.Tip);
        Assert.True(lesson.IsShown("app/ironA/rust"));

        Answer(lesson, "salt_y", "y");
        Answer(lesson, "grease_n", "y");
        // The second question judges each answer at once. ToQuiz cleared the sounds, so this is
        // the first error of the quiz.
        Assert.Equal((1, true), (lesson.Sounds.Of("Error").Length, lesson.IsShown("grease_n/e")));
        Assert.StartsWith("That answer is wrong", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Answer(lesson, "grease_n", "n");
        Assert.Equal("", lesson.Tip);
        Answer(lesson, "cotton_y", "y");

        // The tubes get their colours only now that the last nail is right: A and C were predicted
        // correctly, B was not.
        Assert.Equal(
            (Green, Red, Green),
            (Colour(lesson, "tubeA_y"), Colour(lesson, "tubeB_n"), Colour(lesson, "tubeC_n"))
        );
        Assert.True(lesson.IsShown("tubeB_n/e"));

        // The tube predicted wrongly is asked again: no win until it is answered right.
        Assert.StartsWith("The red answers for the tubes were wrong", lesson.Wait(0.5f).Tip);
        // The panel is back for the tubes alone, so an answer can be chosen but the nails no
        // longer take a click.
        Assert.True(lesson.CanClick("Answers/n") && !lesson.CanClick("salt_y"));
        // Time for a win that did not wait for the correction to show itself.
        lesson.Wait(6);
        Assert.False(lesson.IsShown("ShowPanel") || lesson.IsWon);
        Answer(lesson, "tubeB_n", "y");
        // One error came from grease_n and one from this repeated wrong answer; the tube stays red
        // and open.
        Assert.Equal((2, Red), (lesson.Sounds.Of("Error").Length, Colour(lesson, "tubeB_n")));
        Assert.StartsWith("That answer is wrong", lesson.Tip);
        Answer(lesson, "tubeB_n", "n");
        Assert.Equal((Green, Green), (Colour(lesson, "tubeB_n"), Colour(lesson, "tubeA_y")));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    [Fact]
    public void The_first_question_ends_only_once_all_three_tubes_are_answered()
    {
        using var lesson = ToQuiz();

        Answer(lesson, "tubeA_y", "n");
        // Tube A is confirmed twice, so three confirmations cover only two tubes. The question
        // must count tubes, not confirmations, and a18 must not start yet.
        Answer(lesson, "tubeA_y", "y");
        Answer(lesson, "tubeB_n", "n").Wait(2);

        Assert.False(lesson.IsPlaying("a18"));
        // The later confirmation replaces the earlier one, n giving way to y.
        Assert.Equal(Rust, Word(lesson, "tubeA_y"));
        Answer(lesson, "tubeC_n", "n");
        Assert.True(lesson.IsPlaying("a18"));
    }

    /// <summary>
    /// In both questions an answer is kept only by Confirm: one chosen and left when another tube or nail is tapped
    /// gives way to the answer confirmed before (or to none), and the tip says it was not kept, so that no answer is
    /// lost, or kept, without a word. A confirmed tube tapped again shows its answer pressed, and leaving it so says
    /// nothing.
    /// </summary>
    [Fact]
    public void An_answer_left_unconfirmed_gives_way_with_a_word_in_both_questions()
    {
        using var lesson = ToQuiz();

        // Tube A is already under answer when the quiz opens, so y goes to it; tapping tube B
        // without Confirm drops it.
        lesson.Click("Answers/y").Click("tubeB_n");
        Assert.Equal(("", true), (Word(lesson, "tubeA_y"), lesson.IsShown("tubeB_n/c")));
        Assert.StartsWith("That answer was not kept", lesson.Wait(0.5f).Tip);

        // The wait lets the tip about the dropped answer go, as the check for an empty tip below
        // would otherwise find it.
        Answer(lesson, "tubeA_y", "y").Wait(4.5f);
        lesson.Click("tubeA_y");
        // The confirmed y stands pressed and so cannot be clicked again, while Confirm is open.
        Assert.True(lesson.CanClick("Answers/Confirm") && !lesson.CanClick("Answers/y"));
        lesson.Click("tubeC_n");
        Assert.Equal("", lesson.Wait(0.5f).Tip);
        // Here n is chosen over a confirmed y and left, so the label must go back to y and not to
        // empty.
        lesson.Click("tubeA_y").Click("Answers/n").Click("tubeC_n");
        Assert.Equal(Rust, Word(lesson, "tubeA_y"));
        Assert.StartsWith("That answer was not kept", lesson.Wait(0.5f).Tip);

        Answer(lesson, "tubeB_n", "n");
        // Tube C was visited twice but never confirmed, so only A and B count so far.
        Assert.False(lesson.IsPlaying("a18"));
        Answer(lesson, "tubeC_n", "n");
        Assert.True(lesson.IsPlaying("a18"));
        Assert.Empty(lesson.Sounds.Of("Error"));

        lesson.WaitFor("TipPanel").WaitFor("salt_y/c").Wait(4.5f);
        lesson.Click("Answers/y").Click("grease_n");
        Assert.Equal(("", true), (Word(lesson, "salt_y"), lesson.IsShown("grease_n/c")));
        Assert.StartsWith("That answer was not kept", lesson.Wait(0.5f).Tip);
        Assert.Empty(lesson.Sounds.Of("Error"));

        lesson.Wait(4.5f).Click("salt_y");
        Assert.Equal("", lesson.Wait(0.5f).Tip);
        Answer(lesson, "salt_y", "y");
        lesson.Click("salt_y").Click("Answers/n").Click("grease_n");
        // The colour has to come back with the word: a dropped n must not leave a nail that was
        // judged right looking wrong.
        Assert.Equal((Rust, Green), (Word(lesson, "salt_y"), Colour(lesson, "salt_y")));
        Assert.StartsWith("That answer was not kept", lesson.Wait(0.5f).Tip);
        Answer(lesson, "grease_n", "n");
        Answer(lesson, "cotton_y", "y").WaitFor("ShowPanel");
        // With all three tubes predicted rightly the result comes straight after the last nail,
        // with no second round for the tubes.
        Assert.Equal((Green, Green), (Colour(lesson, "tubeA_y"), Colour(lesson, "tubeB_n")));
    }

    /// <summary>Folding the task before the question is asked leaves the bench in view; once asked, the panel comes
    /// whether the task was folded before or after, and it stands below the tubes, clear of them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_comes_only_when_asked_and_stands_below_the_tubes(bool foldedEarly)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        if (foldedEarly)
        {
            // Folds the task while the bench work is still going on, well before the question is
            // asked.
            lesson.Click("HelpBtn").Wait(1);
            Assert.False(lesson.IsShown("OperatePanel"));
        }
        lesson.Slide("s2", 1).WaitFor("u3");
        Arc(lesson, "s3", 1).WaitFor("u4");
        ToRack(lesson);
        Arc(lesson, "s10", 0).ClickWhenOffered("btn11").ClickWhenOffered("btn12").WaitFor("OperatePanel").Settle();

        var panel = UIHits.ScreenArea(lesson.Get<UIRect>("OperatePanel/Quiz"));
        // The tubes are boxes in the scene and the panel lies on the screen, so each box is
        // projected through the camera before the two areas are compared.
        foreach (var tube in new[] { "app/glassA", "app/glassB", "app/glassC" })
            Assert.True(Sight.ScreenArea(lesson.BoxOf(tube), Camera.Main!).Intersect(panel).IsEmpty, tube);
        Assert.True(lesson.CanClick("Answers/y"));
    }

    [Fact]
    public void Confirm_waits_for_an_answer()
    {
        using var lesson = ToQuiz();

        Assert.False(lesson.CanClick("Answers/Confirm"));
        lesson.Click("Answers/n");
        Assert.True(lesson.CanClick("Answers/Confirm"));
        // The label shows the chosen answer at once, before it is confirmed.
        Assert.Equal(NoRust, Word(lesson, "tubeA_y"));
    }

    [Fact]
    public void A_confirmed_answer_stands_and_the_next_open_nail_comes_under_answer()
    {
        using var lesson = ToQuiz();

        Answer(lesson, "tubeA_y", "y");
        Assert.Equal(
            (Rust, true, true),
            (Word(lesson, "tubeA_y"), lesson.IsShown("tubeB_n/c"), lesson.CanClick("Answers/n"))
        );
        // Answered out of turn, tube C sends the turn back to B, the one still open, and not on
        // past the end.
        Answer(lesson, "tubeC_n", "n");
        Assert.True(lesson.IsShown("tubeB_n/c"));
        Answer(lesson, "tubeB_n", "n").WaitFor("TipPanel");

        lesson.WaitFor("salt_y/c");
        Answer(lesson, "salt_y", "n");
        // Unlike a tube's, a nail's wrong answer keeps the turn: salt_y is marked red and grease_n
        // has to wait until it is put right.
        Assert.Equal(
            (NoRust, Red, true, false, true),
            (
                Word(lesson, "salt_y"),
                Colour(lesson, "salt_y"),
                lesson.IsShown("salt_y/e"),
                lesson.IsShown("grease_n/c"),
                lesson.CanClick("Answers/y")
            )
        );
        Answer(lesson, "salt_y", "y");
        Assert.Equal((Green, true), (Colour(lesson, "salt_y"), lesson.IsShown("grease_n/c")));
    }

    /// <summary>Each tube's text comes as its first link is offered, not only once that link is used.</summary>
    [Fact]
    public void The_caption_speaks_of_the_tube_whose_link_is_offered()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        Assert.StartsWith("Tube B", lesson.Caption);
        lesson.Slide("s2", 1).WaitFor("u3");
        Arc(lesson, "s3", 1).WaitFor("u4");
        Arc(lesson, "s4", 1).WaitFor("u5").Settle();
        Assert.StartsWith("Tube C", lesson.Caption);
        Arc(lesson.ClickWhenOffered("btn5"), "s6", 1).ClickWhenOffered("btn7").WaitFor("u8").Settle();
        Assert.StartsWith("Tube A", lesson.Caption);
    }

    [Theory]
    [InlineData(0.94f, false)]
    [InlineData(0.97f, true)]
    public void The_boiled_water_must_cover_the_nail(float value, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();

        lesson.Slide("s2", value).Wait(0.3f);

        // The card u2 stays as long as the step is not passed. The limit lies somewhere between
        // the two values, 0.94 and 0.97.
        Assert.Equal(!passes, lesson.IsShown("u2"));
        Assert.Equal(!passes, lesson.IsShown("ErrorImg") && lesson.Tip.StartsWith("Keep pouring"));
    }

    /// <summary>An arc let go short of its end, once moved, stays and its card says to turn it all the way; the
    /// line goes when the handle is taken on, and with a restart.</summary>
    [Theory]
    [InlineData("s3", 0f, false, false)]
    [InlineData("s3", 0.93f, false, true)]
    [InlineData("s3", 0.98f, true, false)]
    [InlineData("s10", 1f, false, false)]
    [InlineData("s10", 0.07f, false, true)]
    [InlineData("s10", 0.02f, true, false)]
    public void The_arcs_pass_only_let_go_past_their_ends(string arc, float progress, bool passes, bool toldShort)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 1).WaitFor("u3");
        // The rack's arc is offered only after the bottle's arc and the steps that ToRack takes.
        if (arc == "s10")
            ToRack(Arc(lesson, "s3", 1));
        var card = arc == "s3" ? "u3" : "u10";

        // The two arcs end on opposite sides: s3 passes near 1 and s10 near 0. So 0.93 is short
        // for the first and 0.07 for the second, while 0 and 1 leave the handle where it started
        // and bring no line.
        Arc(lesson, arc, progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown(arc));
        Assert.Equal(toldShort, lesson.IsShown($"{card}/Short"));
        if (!toldShort)
            return;
        Assert.Equal("Turn it all the way to the end", lesson.TextOf($"{card}/Short"));
        // Halfway is short of the end for both arcs. While the handle is held the line must be
        // gone, and letting go there brings it back.
        Arc(lesson, arc, 0.5f, letGo: false);
        Assert.False(lesson.IsShown($"{card}/Short"));
        lesson.Release().Wait(0.3f);
        Assert.True(lesson.IsShown($"{card}/Short"));
        lesson.EnterApp().WaitFor("u1");
        // Asks for the line's own state and not whether it is in view, since a hidden card around
        // it would make that check pass by itself.
        Assert.False(lesson.Node($"{card}/Short").SceneObject.Active);
    }

    [Fact]
    public void The_oil_bottle_reads_its_tilt_in_whole_degrees()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 1).WaitFor("u3").Settle();

        Assert.Equal("0°", lesson.TextOf("txt"));
        Arc(lesson, "s3", 0.2f);
        Assert.Equal("9°", lesson.TextOf("txt"));
    }

    [Fact]
    public void The_oil_runs_only_from_a_bottle_tipped_mouth_down()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 1).WaitFor("u3");
        // Waits for the oil itself to appear, so that the tilt is measured while it runs and not
        // on the way there.
        Arc(lesson, "s3", 1).WaitFor("app/oilPour").Wait(0.1f);

        // The bottle's up axis points below the horizontal once Y is negative; -0.2 asks for
        // roughly 12 degrees beyond that, so a bottle lying level fails.
        Assert.True(
            lesson.Node("app/oilBottle").Up.Y < -0.2f,
            $"the bottle pours with its mouth up: {lesson.Node("app/oilBottle").Up}"
        );
    }

    [Fact]
    public void Going_back_from_the_quiz_shows_only_the_last_concept_stage()
    {
        using var lesson = ToQuiz();

        lesson.Back().Wait(2);

        Assert.Equal("anim9", lesson.ShownOf("anim1", "step", "anim8", "anim9", "app", "OperatePanel"));
    }

    [Fact]
    public void Every_tag_of_the_introduction_and_the_tube_steps_is_inside_the_view()
    {
        using var lesson = Lesson.Open(Id).Settle();
        var camera = lesson.Scene.Find<Camera>()!;
        // Step -1 stands for the introduction, which is open without entering a concept; 0 to 5
        // are then entered in turn.
        for (var step = -1; step < 6; step++)
        {
            if (step >= 0)
                lesson.EnterConcept(step).Settle();
            foreach (
                var plate in lesson
                    .Scene.FindAll<View>()
                    .Where(view => view.Name == "plate" && Sight.IsShown(view.Node))
            )
            {
                // A tag's area is a rectangle, so having both its lowest and highest corner inside
                // the view puts all of it inside.
                var area = Sight.ScreenArea(plate.WorldBounds, camera);
                Assert.True(
                    camera.ScreenArea.Contains(area.Min) && camera.ScreenArea.Contains(area.Max),
                    $"a tag at {area} leaves the view in step {step}"
                );
            }
        }
    }

    /// <summary>
    /// The label colours for a right and a wrong answer; they are compared exactly, so a changed
    /// shade in the lesson fails these tests.
    /// </summary>
    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    /// <summary>On the App's bench the calendar stands apart from the flask and the bottles, not in front of or into them.</summary>
    [Fact]
    public void The_calendar_stands_clear_of_the_flask_and_the_bottles()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("u1").Settle();
        var calendar = lesson.BoxOf("app/calendar");

        foreach (var thing in new[] { "app/boiled", "app/oilGlass", "app/tapWater", "app/agentBottle" })
        {
            var other = lesson.BoxOf(thing);
            // One of the two must lie wholly to the left of the other. Being apart only in depth
            // is not enough, as the calendar would then stand in front.
            Assert.True(
                calendar.Max.X < other.Min.X || other.Max.X < calendar.Min.X,
                $"the calendar stands into {thing}"
            );
        }
    }

    /// <summary>"Note the day" rings the day on the calendar with a pen in a hand; the ring goes with its page once
    /// the week passes.</summary>
    [Fact]
    public void Noting_the_day_rings_it_on_the_calendar()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 1).WaitFor("u3");
        Arc(lesson, "s3", 1).WaitFor("u4");
        ToRack(lesson);
        Arc(lesson, "s10", 0).WaitFor("u11").Settle();
        // Fetched once and read again after the click, so both readings of Drawn are of the same
        // ring.
        var ring = lesson.Get<Tavro.Props.Tube>("app/calendar/mark");
        Assert.Equal((0f, false), (ring.Drawn, lesson.IsShown("app/calendar/pen")));

        // One second in, the ring is still being drawn, which is when the hand and pen are in
        // view; by u12 they are gone.
        lesson.Click("btn11").Wait(1);
        Assert.True(lesson.IsShown("app/calendar/pen/marker/fingers/palm"));
        lesson.WaitFor("u12");
        Assert.Equal(
            (1f, true, false),
            (ring.Drawn, lesson.IsShown("app/calendar/mark"), lesson.IsShown("app/calendar/pen"))
        );

        lesson.Click("btn12").WaitFor("OperatePanel");
        // The question comes while the page with the ringed day is still up.
        Assert.True(lesson.IsShown("app/calendar/day0") && lesson.IsShown("app/calendar/mark"));
    }

    private static Lesson ToQuiz()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        lesson.Slide("s2", 1).WaitFor("u3");
        Arc(lesson, "s3", 1).WaitFor("u4");
        ToRack(lesson);
        Arc(lesson, "s10", 0).ClickWhenOffered("btn11").ClickWhenOffered("btn12").WaitFor("OperatePanel").Settle();
        // Drops the sounds of the bench steps, so that the tests can count errors from the start
        // of the quiz.
        lesson.Sounds.Clear();
        return lesson;
    }

    /// <summary>From the stopper of tube B to the rack's arc.</summary>
    private static void ToRack(Lesson lesson)
    {
        // Needs s3 to be done already, and stops with u10 up and s10 not yet moved, so that the
        // caller decides how far to turn it.
        Arc(lesson, "s4", 1).ClickWhenOffered("btn5").WaitFor("u6");
        Arc(lesson, "s6", 1).ClickWhenOffered("btn7").ClickWhenOffered("btn8").ClickWhenOffered("btn9").WaitFor("u10");
    }

    /// <summary>Puts a nail under answer, unless it is already, answers it and confirms.</summary>
    private static Lesson Answer(Lesson lesson, string item, string answer)
    {
        // An item already under answer takes no click, such as tube A when the quiz opens; its
        // answer can then be chosen directly.
        if (lesson.CanClick(item))
            lesson.Click(item);
        return lesson.Click($"Answers/{answer}").Click("Answers/Confirm").Wait(0.2f);
    }

    private static string Word(Lesson lesson, string item) => lesson.Get<UIText>($"{item}/Txt").Text;

    private static Color Colour(Lesson lesson, string item) => lesson.Get<UIText>($"{item}/Txt").Color;

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go, unless told not to.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress, bool letGo = true)
    {
        // A handle still moving into place would be missed by the press, so the arc has to be
        // there and at rest first.
        var arc = lesson.WaitFor(slider).Settle().Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // Starts from where the handle is now, not from the arc's start, so an arc left at 0.93
        // can be taken on to 0.5. The target is a share of the way from startAngle to endAngle.
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        // Carries the handle in ten equal parts, one clock step each, along the arc's own curve; a
        // single jump would cut across it.
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        // Checked before letting go, since the release can pass the step and take the arc away. It
        // also makes sure that a test of a limit really reached the value it names.
        Assert.Equal(progress, arc.Progress, 0.01f);
        return letGo ? lesson.Release() : lesson;
    }
}
