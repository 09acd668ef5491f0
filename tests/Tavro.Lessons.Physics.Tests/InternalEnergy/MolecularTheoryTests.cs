/*
 * Plays three lessons, on the composition of matter, the thermal motion of molecules and the force
 * between them, and checks what a learner would see. Each test opens a lesson of its own, goes to
 * the app or to a concept step, then clicks, drags or waits before it reads what is shown, playing
 * or placed. Nothing is shared between the tests, and the using declaration disposes the lesson at
 * the end. Many waits are set against the lengths of clips and runs, so a change of timing in a
 * lesson can break a test here.
 */
namespace Tavro.Lessons.Physics.Tests;

public class MolecularTheoryTests
{
    [Fact]
    public void The_drop_is_split_and_its_molecules_then_jiggle_on()
    {
        using var lesson = Lesson.Open("composition-of-matter").EnterApp();
        Assert.True(lesson.Wait(0.1f).IsShown("btn"));

        lesson.Click("btn").Wait(0.1f);
        Assert.False(lesson.IsShown("btn"));
        Assert.True(lesson.IsPlaying("caozuo"));
        // With the 0.1 s above, this looks 5.3 s after the click: the split must be over by then
        // and the loop must have taken its place.
        lesson.Wait(5.2f);
        Assert.True(lesson.IsPlaying("loop") && lesson.IsShown("molecules"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void The_molecules_keep_apart_each_in_a_place_of_its_own(int step)
    {
        using var lesson = Lesson.Open("composition-of-matter");
        // A step of -1 stands for the app, where the button is clicked and the split waited out
        // first; 0 is the index of a concept step, which keeps its molecules under another node.
        var group = step < 0 ? "molecules" : "inside";
        if (step < 0)
            lesson.EnterApp().Wait(0.1f).Click("btn").Wait(6);
        else
            lesson.EnterConcept(step).Wait(2);

        var molecules = lesson.Node(group).AllBelow<SceneNode>().Where(node => node.Name.StartsWith("jiggle")).ToList();
        var atoms = molecules
            .Select(m => m.AllBelow<SceneNode>().Where(n => n.Name.StartsWith("atom")).ToList())
            .ToList();
        // The distance between two atoms of the first molecule is the yardstick: two molecules
        // count as apart when their nearest atoms are farther from each other than that.
        var bond = Vector3.Distance(atoms[0][0].Position, atoms[0][1].Position);
        // Starting b after a compares each pair once, and no molecule with itself, whose nearest
        // distance would be 0.
        for (var a = 0; a < atoms.Count; a++)
        for (var b = a + 1; b < atoms.Count; b++)
        {
            var nearest = atoms[a].Min(x => atoms[b].Min(y => Vector3.Distance(x.Position, y.Position)));
            Assert.True(nearest > bond, $"{molecules[a].Name} and {molecules[b].Name} are {nearest:0.000} apart");
        }
    }

    [Fact]
    public void Restarting_the_app_in_mid_split_does_not_start_the_loop_on_the_fresh_one()
    {
        using var lesson = Lesson.Open("composition-of-matter").EnterApp().Wait(0.1f);
        // 2 s is still inside the split; the 5 s after the restart go past the moment at which the
        // old split would have ended and started its loop.
        lesson.Click("btn").Wait(2);

        lesson.Click("RefreshBtn").Wait(5);

        Assert.False(lesson.IsPlaying("loop"));
        Assert.True(lesson.IsShown("btn") && lesson.IsShown("whole"));
    }

    [Theory]
    [InlineData(0, "weiguan", true)]
    [InlineData(1, "fenzi", false)]
    [InlineData(2, "diguan", true)]
    [InlineData(3, "xianwei", true)]
    public void Each_concept_step_shows_its_part_with_or_without_the_desk(int step, string part, bool desk)
    {
        using var lesson = Lesson.Open("composition-of-matter").EnterConcept(step).Wait(0.6f);

        Assert.True(lesson.IsShown(part));
        Assert.Equal(desk, lesson.IsShown("desk"));
        Assert.Equal(step == 3, lesson.IsShown("xianweiObj"));
    }

    [Fact]
    public void The_microscope_step_keeps_its_two_names_apart_and_the_picture_stands_on_the_desk()
    {
        using var lesson = Lesson.Open("composition-of-matter").EnterConcept(3).Settle();
        var camera = lesson.Scene.Find<Camera>()!;

        var light = camera.ToScreen(lesson.Node("lightPlate").Position);
        var electron = camera.ToScreen(lesson.Node("electronPlate").Position);
        // Only the height on the screen counts: the two plates must differ by more than 4% of the
        // screen area's height.
        Assert.True(MathF.Abs(light.Y - electron.Y) > 0.04f * camera.ScreenArea.Height);
        var foot = lesson.Node("xianweiObj/easel");
        Assert.Equal(0.006f, foot.Position.Y, 0.003f);
    }

    [Theory]
    [InlineData(0, "upper/liquid")]
    [InlineData(1, "sulphate")]
    public void A_diffusion_of_the_concept_stays_mixed_to_the_end_of_its_step(int step, string mixed)
    {
        using var lesson = Lesson.Open("molecular-thermal-motion").EnterConcept(step).Wait(6.5f);
        // The colour after 6.5 s is the reference. It must be exactly the same 3 s later, so a
        // diffusion that starts over or is still fading does not pass.
        var color = lesson.Get<View>(mixed).Material!.Color;

        lesson.Wait(3);

        Assert.Equal(color, lesson.Get<View>(mixed).Material!.Color);
        if (step == 1)
            Assert.True(
                lesson.Node(mixed).LocalScale.Y > 3.9f && color.A < 0.5f,
                "the solution fills the cylinder, pale"
            );
    }

    [Fact]
    public void The_diffusion_runs_by_itself_over_half_a_minute_and_letting_go_keeps_its_rate()
    {
        using var lesson = Lesson.Open("molecular-thermal-motion").EnterApp().Wait(0.1f);
        var slider = lesson.Get<UISlider>("s");

        var start = slider.Value;
        lesson.Wait(6);
        // 6 s bring 0.2, so the whole run takes 30 s.
        Assert.Equal(start + 0.2f, slider.Value, 0.005f);

        // Nothing is released here, so the slider stays held. A run that went on during these 2 s
        // would add 2 / 30 = 0.067, more than the 0.02 allowed.
        lesson.Press("s").MoveTo(slider.ScreenPointOf(0.5f)).Wait(2);
        Assert.Equal(0.5f, slider.Value, 0.02f);
        Assert.Equal(0.5f, lesson.Get<ClipPlayer>("app")["app"]!.Progress, 0.02f);
        var held = slider.Value;
        // 7.5 s of a 30 s run are 0.25, counted from the value held. The 8 s after that would
        // carry it from about 0.75 past 1, so the slider has to stop exactly at its end.
        lesson.Release().Wait(7.5f);
        Assert.Equal(held + 0.25f, slider.Value, 0.01f);
        lesson.Wait(8);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void Leaving_the_diffusion_stops_its_run()
    {
        using var lesson = Lesson.Open("molecular-thermal-motion").EnterApp().Wait(3);

        // The value is read only after 2 s, once the change of step has had time to finish; a run
        // still going would then move it by 0.1 in 3 s.
        lesson.Click("ConceptBtn").Wait(2);
        var value = lesson.Get<UISlider>("s").Value;
        lesson.Wait(3);

        Assert.Equal(value, lesson.Get<UISlider>("s").Value);
        Assert.False(lesson.IsShown("OperatePanel"));
    }

    [Fact]
    public void The_joined_blocks_open_the_stepper_whose_ends_allow_one_way_only()
    {
        using var lesson = Lesson.Open("intermolecular-force").EnterApp();
        Assert.False(lesson.IsShown("OperatePanel"));
        // A drop 300 to the side misses the place: the tip must be up and the stepper must stay
        // shut.
        lesson.DragBy("trigger", 300, 0).Wait(1);
        Assert.Equal("Lift the left cylinder and press it onto the top of the other one.", lesson.Tip);
        Assert.False(lesson.IsShown("held"));

        lesson.Drag("trigger", "place").WaitUntil(() => lesson.IsShown("OperatePanel"), 4);
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("held"));
        Assert.False(lesson.Get<UIButton>("left").Interactable);

        // Clearing the log leaves only the clips of the presses that follow to compare.
        lesson.Clips.Clear();
        for (var press = 0; press < 4; press++)
        {
            // The panel is hidden while a clip moves the blocks and must be back 1.4 s after the
            // press, or the next click would find no button.
            lesson.Click("right").Wait(0.1f);
            Assert.False(lesson.IsShown("OperatePanel"));
            lesson.Wait(1.3f);
            Assert.True(lesson.IsShown("OperatePanel"));
        }
        Assert.Equal("a1 ×1 a2 ×1 a3 ×1 a4 ×1", lesson.Clips.ToString());
        Assert.False(lesson.Get<UIButton>("right").Interactable);
        Assert.True(lesson.IsShown("repel"));

        lesson.Clips.Clear();
        // Going back undoes the moves in reverse order: from the last place the first press plays
        // a4 backwards and the second a3, which ends two places from the start.
        lesson.Click("left").Wait(1.3f).Click("left").Wait(1.3f);
        Assert.Equal("_a4 ×-1 from 0.8 _a3 ×-1 from 0.8", lesson.Clips.ToString());
        Assert.True(lesson.IsShown("balance") && !lesson.IsShown("repel"));
        Assert.True(lesson.Get<UIButton>("right").Interactable);
    }

    [Fact]
    public void Coming_back_to_the_app_puts_the_stepper_at_its_first_place()
    {
        using var lesson = Lesson.Open("intermolecular-force").EnterApp();
        lesson.Drag("trigger", "place").WaitUntil(() => lesson.IsShown("OperatePanel"), 4);
        // One step off the first place gives the restart something to undo.
        lesson.Click("right").Wait(1.3f);

        lesson.Click("RefreshBtn").Wait(0.7f);

        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.Get<UIButton>("left").Interactable);
        Assert.True(lesson.Get<UIButton>("right").Interactable);
        Assert.True(lesson.Node("trigger").LocalPosition.X < -0.2f);
    }

    [Fact]
    public void The_lead_cylinders_hang_from_the_clamp_and_their_name_leaves_the_stand_in_sight()
    {
        using var lesson = Lesson.Open("intermolecular-force").EnterConcept(0).Settle();
        var camera = lesson.Scene.Find<Camera>()!;

        var jaws = lesson.Node("anim2/clamp/jaws").Position;
        // Only X is compared: the rod has to hang in line with the jaws, whatever its height.
        Assert.Equal(jaws.X, lesson.Node("hangRod").Position.X, 0.01f);
        var plate = Sight.ScreenArea(lesson.Get<View>("holdName/plate").WorldBounds, camera);
        var rod = lesson.Node("anim2/rod");
        // The stand's top is the point at the cylinder's Height on its own Y axis, taken to world
        // and then to screen space, where it can be tested against the name's plate.
        var top = camera
            .ToScreen(rod.PointToWorld(new Vector3(0, lesson.Get<Tavro.Props.Cylinder>("anim2/rod").Height, 0)))
            .XY;
        Assert.False(plate.Contains(top), $"the name at {plate} covers the stand's top at {top}");
        Assert.False(plate.Contains(camera.ToScreen(jaws).XY));
    }
}
