/*
 * Checks the electric motor lesson: the information steps (Btn1), building the motor (Btn2), the
 * controls for magnet, battery and switch (Btn3), and the way back to the introduction. The coil
 * turns by one of the clips zhuan0 to zhuan3: zhuan0 with nothing turned over, zhuan1 once the
 * magnet is. Buttons are locked while a clip runs, so the waits are chosen to look once during a
 * clip and once after it.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class MotorTests
{
    /// <summary>
    /// The parts in the order in which the test builds them; each name serves both the item and its
    /// place.
    /// </summary>
    private static readonly string[] Parts = ["magnet", "coil", "stand", "brushes", "battery", "switch"];

    private static Lesson OpenControls() => Lesson.Open("electric-motor").Wait(1).Click("Btns/Btn3").Wait(0.6f);

    [Fact]
    public void A_turned_magnet_and_a_closed_switch_turn_the_coil_the_other_way_until_the_switch_opens()
    {
        using var lesson = OpenControls();
        // ShownOf names just the nodes that are shown, so "magnetA" alone also proves that magnetB
        // is hidden. The words make a failure readable.
        Assert.Equal("N on top", lesson.ShownOf("magnetA", "magnetB") is "magnetA" ? "N on top" : "S on top");
        lesson.Click("OperatePanel/Btn1").Wait(0.2f);
        Assert.True(lesson.IsPlaying("citie"));
        // The switch is locked while the magnet turns over and is free again about a second later.
        Assert.False(lesson.CanClick("OperatePanel/Btn3"));
        Assert.Equal("magnetB", lesson.ShownOf("magnetA", "magnetB"));
        Assert.StartsWith("Magnet turned over", lesson.TextOf("OperatePanel/DetailsTxt"));

        Assert.True(lesson.Wait(1).CanClick("OperatePanel/Btn3"));
        Assert.Equal(180, lesson.Node("motor/magnet/body").LocalAngles.X, 0.5f);
        lesson.Click("OperatePanel/Btn3").Wait(0.2f);
        Assert.True(lesson.IsPlaying("open"));
        // The arrows wait for the switch to close: 0.2 s into its clip they are still hidden, a
        // second later they are shown.
        Assert.False(lesson.IsShown("fieldArrow0"));
        Assert.False(lesson.CanClick("OperatePanel/Btn1") || lesson.CanClick("OperatePanel/Btn2"));
        lesson.Wait(1);
        Assert.True(lesson.IsShown("fieldArrow0") && lesson.IsShown("currentArrow0"));
        // Turned over with the magnet, the field still runs between its poles, and the magnet stays over.
        Assert.True(lesson.BoxOf("motor/magnet").Contains(lesson.BoxOf("fieldArrow0").Center));
        Assert.Equal(180, lesson.Node("motor/magnet/body").LocalAngles.X, 0.5f);
        Assert.True(lesson.IsPlaying("zhuan1"));
        Assert.Equal("magnetOn batteryOn", lesson.ShownOf("magnetOn", "batteryOn"));

        lesson.Click("OperatePanel/Btn3").Wait(0.2f);
        Assert.True(lesson.IsPlaying("close"));
        Assert.False(lesson.IsShown("fieldArrow0"));
        // The coil goes on at full speed while the switch opens, and is then held by a speed of 0.
        // The clip is not stopped, so the coil keeps its angle and the clip still counts as
        // playing.
        var turning = lesson.Node("character").Get<ClipPlayer>()!["zhuan1"]!;
        Assert.Equal(1, turning.Speed);
        lesson.Wait(1);
        Assert.Equal(0, turning.Speed);
        Assert.True(lesson.CanClick("OperatePanel/Btn1") && lesson.CanClick("OperatePanel/Btn2"));
    }

    [Theory]
    [InlineData("Btns/Btn1", "")]
    [InlineData("Btns/Btn3", "OperatePanel/Btn3")]
    public void While_the_coil_turns_the_switch_stays_shut(string section, string close)
    {
        using var lesson = Lesson.Open("electric-motor").Wait(1).Click(section).Wait(0.6f);
        // The information section turns the coil without a press, so its case has no button to
        // click.
        if (close != "")
            lesson.Click(close);

        lesson.Wait(4);

        // Any of the four turning clips will do. What counts is the blade: it must lie at 0
        // degrees, still closed, while one of them plays.
        Assert.Contains(Enumerable.Range(0, 4), state => lesson.IsPlaying($"zhuan{state}"));
        Assert.Equal(0, lesson.Node("switch/blade").LocalAngles.Z, 1f);
    }

    [Fact]
    public void The_magnet_and_the_battery_buttons_each_stop_the_held_armature()
    {
        using var lesson = OpenControls();
        var player = lesson.Node("character").Get<ClipPlayer>()!;
        // Closing the switch and opening it again leaves zhuan0 held at speed 0, the state that
        // the two buttons have to end.
        lesson.Click("OperatePanel/Btn3").Wait(1.3f).Click("OperatePanel/Btn3").Wait(1.2f);
        Assert.True(player.IsPlaying("zhuan0"));
        Assert.Equal(0, player["zhuan0"]!.Speed);

        // The magnet's clip shares the armature's layer, and so replaces it; the battery's stops it outright.
        lesson.Click("OperatePanel/Btn1").Wait(1.2f);
        Assert.False(player.IsPlaying("zhuan0"));
        // The magnet is over now, so the same two presses leave zhuan1 held instead of zhuan0.
        lesson.Click("OperatePanel/Btn3").Wait(1.3f).Click("OperatePanel/Btn3").Wait(1.2f);
        Assert.True(player.IsPlaying("zhuan1"));
        lesson.Click("OperatePanel/Btn2").Wait(0.2f);
        Assert.False(player.IsPlaying("zhuan1"));
        Assert.StartsWith("Both turned", lesson.TextOf("OperatePanel/DetailsTxt"));
    }

    [Fact]
    public void The_info_steps_wrap_to_the_first_and_the_third_plays_its_clip_then_the_first()
    {
        using var lesson = Lesson.Open("electric-motor").Wait(1).Click("Btns/Btn1").Wait(2.5f);
        Assert.False(lesson.IsShown("concept"));
        for (var step = 1; step <= 2; step++)
        {
            lesson.Click("InfoPanel/Btn1").Wait(0.1f);
            Assert.True(lesson.IsPlaying($"step{step}"));
            // The button is still locked 3.2 s after the press and free at 3.5 s, so it opens as
            // the step's clip ends.
            Assert.False(lesson.Wait(3.1f).CanClick("InfoPanel/Btn1"));
            Assert.True(lesson.Wait(0.3f).CanClick("InfoPanel/Btn1"));
        }
        // The third press plays its own clip and then step1 without another press. The lock covers
        // both: closed at 6.3 s, open by 6.9 s.
        lesson.Click("InfoPanel/Btn1").Wait(3.5f);
        Assert.True(lesson.IsPlaying("step1"));
        Assert.False(lesson.Wait(2.8f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.6f).CanClick("InfoPanel/Btn1"));
        // The fourth press wraps round, and this time step1 comes at once.
        lesson.Click("InfoPanel/Btn1").Wait(0.1f);
        Assert.True(lesson.IsPlaying("step1"));
    }

    [Fact]
    public void A_part_let_go_over_another_place_is_told_so_and_leaves_no_red_on_it()
    {
        using var lesson = Lesson.Open("electric-motor").Wait(1).Click("Btns/Btn2").Wait(0.5f);
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        lesson.Sounds.Clear();

        lesson.Drag("DragItem/magnet", "replace/battery").Wait(1);

        // The expected words come from the panel's own method, so a change of wording there does
        // not break the test.
        Assert.Equal(ScienceAssemblePanel.Misplaced("Magnet"), lesson.TextOf("AssemblePanel/DetailsTxt"));
        Assert.NotEmpty(lesson.Sounds.Of("Error"));
        // The magnet's own place is still shown, so the part has not been used up and can be tried
        // again.
        Assert.True(lesson.IsShown("replace/magnet"));

        // Gathers the materials of all meshes below the wrongly chosen place and keeps those that
        // are almost pure red. The second waited after the drop gives the warning colour time to
        // go.
        var red = lesson
            .Node("replace/battery")
            .AllBelow<MeshView>()
            .SelectMany(view => view.Materials)
            .Where(material => material.Color.R > 0.9f && material.Color.G < 0.1f);
        Assert.Empty(red);
    }

    [Fact]
    public void The_motor_is_built_after_its_prompt_and_again_returns_to_the_prompt()
    {
        using var lesson = Lesson.Open("electric-motor").Wait(1).Click("Btns/Btn2").Wait(0.5f);
        Assert.True(lesson.IsShown("PackPanel"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);

        // Again leads back to the prompt with the finished motor on show, not straight into a new
        // build.
        lesson.Click("AgainBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("PackPanel"));
        Assert.True(lesson.IsShown("character"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Back_from_any_section_after_learning_and_a_few_moves_shows_the_introduction_as_it_opened(int section)
    {
        using var lesson = Lesson.Open("electric-motor").Wait(1);
        var coil = lesson.Node("motor/coil");
        // The coil's angles before any section has moved it, to compare with those after the
        // return.
        var rest = coil.Angles;
        // As a pupil goes: Learn first, then on by the section's tab.
        lesson.Click("Btns/Btn1").Wait(3);
        // The first section is already open, so a tab is clicked just for the other two.
        if (section > 1)
            lesson.Click($"SectionTabs/Tab{section}").Wait(3);
        // Each case leaves its section in the middle of something: a step's clip still running,
        // one part placed, or the coil turning with the magnet over. Back has to undo all three.
        switch (section)
        {
            case 1:
                lesson.Click("InfoPanel/Btn1").Wait(4).Click("InfoPanel/Btn1").Wait(1.5f);
                break;
            case 2:
                lesson.Click("PackPanel/Btn1").Wait(0.5f).Drag("DragItem/magnet", "replace/magnet").Wait(0.5f);
                break;
            case 3:
                lesson.Click("OperatePanel/Btn1").Wait(1.3f).Click("OperatePanel/Btn3").Wait(2.3f);
                break;
        }

        Assert.False(lesson.IsShown("concept"));

        lesson.Back().Settle();

        // The drag items and infoField are asked for as well, so their absence from the answer
        // proves that they are hidden.
        Assert.Equal("character concept", lesson.ShownOf("character", "concept", "drag", "infoField"));
        Assert.False(lesson.Get<View>("fieldArrow0").IsLive);
        Assert.True(Vector3.Distance(rest, coil.Angles) < 0.01f);
    }

    [Fact]
    public void After_a_back_the_marks_show_again_when_the_switch_closes()
    {
        using var lesson = OpenControls();
        // Going back switches the arrows' views off. Entering the controls again and closing the
        // switch must turn them on, so both the view's own flag and its visibility are checked.
        lesson.Click("BackBtn").Wait(0.3f).Click("Btns/Btn3").Wait(0.6f).Click("OperatePanel/Btn3").Wait(1.3f);
        Assert.True(lesson.Get<View>("fieldArrow0").Enabled);
        Assert.True(lesson.IsShown("fieldArrow0"));
    }
}
