/*
 * Plays science lessons from the learner's side: stepping through concepts, watching the machine
 * come apart, then dragging its parts into place. Most tests open the same cart scene, some after
 * altering its text, and click through to the state they need with the small helpers at the top.
 * Those helpers return the lesson, so calls chain, and their waits let panels and animations
 * settle before the next input. Results are read back as the names shown, the texts, the messages
 * sent and the state of the clip.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class ScienceLessonTests
{
    private const string Cart = "tests/scenes/assembly-machine.yaml";

    /// <summary>
    /// Also the order in which the tests place the parts; a build is finished only when all four
    /// are in.
    /// </summary>
    private static readonly string[] Parts = ["body", "load", "front", "rear"];

    /// <summary>
    /// Rewrites the scene's text before loading it. The ray variant swaps in another drag script
    /// and turns the trigger off, so both ways of hitting a place run through the same tests. Extra
    /// settings land inside the same braces and must begin with a comma. A Replace that finds
    /// nothing changes nothing, so the searched strings must match the scene file exactly.
    /// </summary>
    private static Lesson OpenCart(bool byRay = false, string settings = "")
    {
        var scene = File.ReadAllText(Lesson.PathOf(Cart));
        if (byRay)
            scene = scene.Replace("use: machine-assembly,", "use: machine-assembly, script: ScienceDragItemByRay,");
        return Lesson.OpenText(
            scene.Replace(
                "packAnimPlayCount: 2",
                $"packAnimPlayCount: 2, isUseTrigger: {(byRay ? "false" : "true")}{settings}"
            )
        );
    }

    /// <summary>
    /// Skips the showing of the machine, so that the parts can be dragged at once; the last wait
    /// lets the assembling stage appear.
    /// </summary>
    private static Lesson StartBuilding(Lesson lesson) => lesson.Click("Btn3").Wait(0.5f).Click("SkipBtn").Wait(1);

    private static Lesson Place(Lesson lesson, string part) =>
        lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.3f);

    /// <summary>
    /// Looks the clip up afresh at each call, so that a waiting condition sees its present speed.
    /// </summary>
    private static ClipState Pack(Lesson lesson) => lesson.Get<ClipPlayer>("character")["pack"]!;

    [Fact]
    public void The_last_concept_step_leads_on_to_the_second_section_and_steps_that_are_not_there_are_refused()
    {
        using var lesson = Lesson.Open(Cart);
        var panel = lesson.Get<ScienceMainPanel>("MainPanel");
        (string, bool) State() => (lesson.Wait(0.5f).TextOf("ProgressTxt"), lesson.CanClick("SwitchLBtn"));

        // Left on the first step has nowhere to go: the count stays at 1/3 and the left switch
        // cannot be clicked.
        lesson.Click("Btn1").PressKey(Key.Left);
        Assert.Equal(("1/3", false), State());
        lesson.Next(2);
        Assert.Equal(("3/3", true), State());
        Assert.Equal("The wheels roll instead of sliding.", lesson.Caption);
        // Drops what the earlier steps sent, so that the comparison below sees only the messages
        // of leaving the last step.
        lesson.Messages.Clear();
        lesson.Next().Wait(0.5f);
        Assert.False(lesson.IsShown("Concept"));
        // The lesson is reset first, as Back would, so that nothing of the concept steps is left over.
        Assert.Equal(
            "ClickBack MsicII",
            lesson.Messages.Of(CommonCharacterEvent.ClickBack, CommonCharacterEvent.MsicII)
        );

        // Jumps count from 0 among three steps: 1 is taken and shows 2/3, then -1 and 3 are out of
        // range and leave it there.
        lesson.Click("BackBtn").Click("Btn1").Wait(0.5f);
        foreach (var step in new[] { 1, -1, 3 })
            panel.JumpProgress(step);
        Assert.Equal(("2/3", true), State());

        lesson.Click("BackBtn");
        Assert.Equal("Introduce", lesson.ShownOf("Introduce", "Concept", "BackBtn"));
    }

    [Fact]
    public void With_no_second_section_the_last_concept_step_wraps_round_to_the_first()
    {
        var scene = File.ReadAllText(Lesson.PathOf(Cart));
        // Hiding both later section buttons leaves the last step nothing to lead on to, so three
        // moves from 1/3 go 2/3, 3/3 and back to 1/3. The added line is a new top-level key and
        // relies on the scene text ending in a line break.
        using var lesson = Lesson.OpenText(scene + "set: {Btns/Btn2: {active: false}, Btns/Btn3: {active: false}}");
        lesson.Click("Btn1").Wait(0.5f).Next(3).Wait(0.5f);
        Assert.Equal("1/3", lesson.TextOf("ProgressTxt"));
    }

    [Fact]
    public void On_a_television_the_remote_leads_into_the_steps_and_out_at_either_end()
    {
        var scene = File.ReadAllText(Lesson.PathOf(Cart));
        using var lesson = Lesson.OpenText(scene + "set: {Interface: {CommonUISceneInterface: {onTelevision: true}}}");
        string After(Key key) => lesson.PressKey(key).Wait(0.1f).Steps!.Place;

        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        // Select runs only as ToArray walks it, so each key is pressed once and in order, and each
        // place is where the keys before it have led.
        Assert.Equal(
            ["Introduce 0", "Concept 0", "Introduce 0", "Concept 0", "Concept 1", "Concept 2", "Introduce 0"],
            new[] { Key.Left, Key.Right, Key.Left, Key.Right, Key.Right, Key.Right, Key.Right }.Select(After).ToArray()
        );
    }

    [Fact]
    public void Texts_name_the_section_buttons_and_number_the_tips_and_tags()
    {
        using var lesson = Lesson.OpenText(
            """
            title: Texts
            extends: science
            model: []
            texts: {sections: [One, Two], introduce: [Hi], concept: [a b, c], tips: [a b, last], tags: [first, second]}
            character: {ScienceDragCharacterBase: {}}
            beside: [drag, replace]
            clips: {pack: {length: 1}}
            panels:
              - {use: science-tag-panel, children: [{for: {i: 0..1}, use: tag, text: " ", target: character, number: $i}]}
            """
        );
        var texts = ScienceTextData.Instance!;

        Assert.Equal("One Two", lesson.TextOf("Btns"));
        // A plain space becomes a no-break space in both texts, but only the concept is indented,
        // by two full-width spaces.
        Assert.Equal(("\u3000\u3000a\u00A0b", "a\u00A0b"), (texts.ConceptStrArr[0], texts.TipDetailTxtArr[0]));
        Assert.Equal("second", lesson.Click("Btn1").Next().Wait(1).TextOf("TagPanel"));

        // An index of -1 opens the last tip. It still shows after 3.8 seconds and is gone by 4.4.
        lesson.Get<ScienceIntTipPanel>("TipPanel").OpenPanel(-1);
        Assert.Equal("last", lesson.Wait(3.8f).Tip);
        Assert.Equal("", lesson.Wait(0.6f).Tip);
    }

    [Fact]
    public void The_machine_comes_apart_and_together_for_as_long_as_the_narration_lasts()
    {
        using var lesson = OpenCart().Click("Btn3");

        // The scene asks for two plays, each forwards and then backwards, hence four legs. Pausing
        // in each one shows that resuming restores the leg's own direction, not always 1.
        foreach (var direction in new[] { 1, -1, 1, -1 })
        {
            lesson.Wait(1).Click("PauseBtn").Wait(1);
            Assert.Equal(0, Pack(lesson).Speed);
            lesson.Click("PlayBtn");
            Assert.Equal(direction, Pack(lesson).Speed);
            Assert.False(lesson.IsShown("AssemblePanel"));
            // Ends the leg when the speed changes or, after the fourth, when the assembling panel
            // opens. The limit keeps a clip that never turns from hanging the test.
            lesson.WaitUntil(() => Pack(lesson).Speed != direction || lesson.IsShown("AssemblePanel"), atMost: 1.1f);
        }
        Assert.Equal("AssemblePanel replace", lesson.ShownOf("AssemblePanel", "replace", "PackPanel", "character"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_machine_can_be_built_and_built_again(bool byRay)
    {
        using var lesson = StartBuilding(OpenCart(byRay));

        // The second round shows that building again really clears the places filled in the first.
        for (var round = 0; round < 2; round++)
        {
            foreach (var part in Parts)
                Place(lesson, part);
            Assert.Equal("character PopPanel", lesson.Wait(1.3f).ShownOf("character", "PopPanel", "replace"));
            lesson.Click("AgainBtn").Wait(0.5f).Click("SkipBtn").Wait(1);
        }
    }

    [Fact]
    public void A_ray_part_colours_what_lies_behind_it_and_is_lost_in_empty_space()
    {
        using var lesson = StartBuilding(OpenCart(byRay: true));
        Color ColourOf(string place) => lesson.Get<PlaceholderGhost>($"replace/{place}").Current;

        lesson.Press("DragItem/load").MoveTo("replace/front").Wait(0.1f);
        Assert.Equal(Placeholder.Wrong, ColourOf("front"));
        lesson.MoveTo("replace/load").Wait(0.1f);
        // No place has been pointed at on the rear wheel, so its colour is the resting one; the
        // front must have returned to it once the ray moved on.
        Assert.Equal((Placeholder.Right, ColourOf("rear")), (ColourOf("load"), ColourOf("front")));

        // Released over nothing, the part is not placed: its target stays visible and the fitted
        // part stays hidden.
        lesson.MoveBy(0, 300).Release().Wait(1);
        Assert.Equal("replace/load", lesson.ShownOf("drag/load", "replace/load"));
    }

    [Fact]
    public void Placed_parts_give_way_while_an_inner_part_is_dragged()
    {
        using var lesson = Place(StartBuilding(OpenCart(settings: ", needHideOtherArr: [load]")), "body");

        // While the load is held, the fitted body gives way to its placeholder; letting go away
        // from the target brings the body back.
        lesson.Press("DragItem/load").MoveBy(-200, 0);
        Assert.Equal("replace/body", lesson.ShownOf("drag/body", "replace/body"));
        lesson.Release();
        Assert.Equal("drag/body", lesson.ShownOf("drag/body", "replace/body"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_back_during_the_showing_or_the_final_pulse_leaves_the_introduction_alone(bool duringPulse)
    {
        // The pulse case places all four parts in turn and stops 0.3 seconds after the last; the
        // other stops one second into the showing.
        using var lesson = duringPulse
            ? Parts.Aggregate(StartBuilding(OpenCart()), Place)
            : OpenCart().Click("Btn3").Wait(1);

        // Ten seconds is time for anything still scheduled to fire and disturb the introduction,
        // which the checks below would then reveal.
        lesson.Click("BackBtn").Wait(10);

        Assert.Equal("character", lesson.ShownOf("character", "AssemblePanel", "PopPanel", "PackPanel"));
        Assert.Equal(Vector3.One, lesson.Node("Character").LocalScale);
        Assert.Equal(0.14f, lesson.Node("assembled/load").LocalPosition.Y);
        Assert.True(lesson.Get<SwipeGesture>("Character").Enabled);
    }
}
