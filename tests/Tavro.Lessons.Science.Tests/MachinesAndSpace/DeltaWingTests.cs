/*
 * Builds the delta wing by dragging icons from a tray onto slots, then checks its flight, reset,
 * outlines, tray pictures and labels. OpenBuild reaches the assembly, Place drops an icon on its
 * own slot or another, and IsSolid tells a placed part from its see-through copy.
 * SanJiaoYiController.currentCount holds the progress, and the fifth right drop starts the flight
 * without a further click. The long test follows one lesson from the first drop to the dialog and
 * round again, so its checks depend on the ones before.
 */
using Tavro.App;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class DeltaWingTests
{
    /// <summary>
    /// The order matters to the long test: it places the first four in a loop and then completes
    /// the wing with diaodai, the last.
    /// </summary>
    private static readonly string[] Parts = ["yi", "longgu", "hengguan", "caozonggan", "diaodai"];

    private static Lesson OpenBuild() =>
        Lesson.Open("delta-wing").Wait(1).Click("Btn2").Wait(0.5f).Click("pinzhuangBtn").Wait(1.2f);

    /// <summary>
    /// Without onto the icon goes to the slot of the same name. The short wait lets the drop take
    /// effect before anything is read.
    /// </summary>
    private static Lesson Place(Lesson lesson, string part, string? onto = null) =>
        lesson.Drag($"drapMeParent/{part}", $"dropMeParent/{onto ?? part}").Wait(0.2f);

    /// <summary>
    /// A part counts as solid when the first mesh below it is almost opaque. A missing material
    /// makes the comparison false, so it counts as see-through.
    /// </summary>
    private static bool IsSolid(Lesson lesson, string part) =>
        lesson.Node($"chaifenModel/{part}").FirstBelow<MeshView>()!.Material?.Color.A > 0.9f;

    [Fact]
    public void Five_parts_dropped_on_their_own_slots_make_the_wing_whole_and_it_flies_to_the_end()
    {
        using var lesson = OpenBuild();
        var wing = lesson.Get<SanJiaoYiController>("Character");
        Assert.True(lesson.IsShown("bottomarea") && lesson.IsShown("caozuoObj"));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.All(Parts, part => Assert.False(IsSolid(lesson, part), part));

        // A part dropped on another's slot keeps nothing: it stays see-through and its icon can be dragged again.
        Place(lesson, "yi", onto: "longgu");
        Assert.Equal(0, wing.currentCount);
        Assert.False(IsSolid(lesson, "yi") || IsSolid(lesson, "longgu"));
        Assert.True(lesson.Get<DragMeSanJiaoYi>("drapMeParent/yi").Enabled);
        // Nothing named icon may be left in the scene after the drop, or pictures would pile up
        // with every failed try.
        Assert.DoesNotContain(
            lesson.Node("Canvas").SceneObject.Scene.FindAll<SceneNode>(),
            node => node.Name == "icon"
        );

        // The count, the solid parts and the tray's ticks after each right drop; the fourth leaves the wing in pieces.
        for (var i = 0; i < 4; i++)
        {
            Place(lesson, Parts[i]);
            Assert.Equal(i + 1, wing.currentCount);
            Assert.True(IsSolid(lesson, Parts[i]) && lesson.IsShown($"drapMeParent/{Parts[i]}/Placed"));
            // Turning the drag off is what keeps a placed part from being counted twice.
            Assert.False(lesson.Get<DragMeSanJiaoYi>($"drapMeParent/{Parts[i]}").Enabled);
        }
        // A second after the fourth drop the part is still away from zero, its place in the whole
        // wing, so nothing has closed up early.
        Assert.NotEqual(Vector3.Zero, lesson.Wait(1).Node("chaifenModel/yi").LocalPosition);
        Assert.False(lesson.IsShown("chaifenModel/diaodai/rrrrr"));

        // Dragged again, a placed icon does nothing.
        Place(lesson, "yi");
        // A repeated drop that counted would make five and start the flight with diaodai missing.
        Assert.Equal(4, wing.currentCount);

        Assert.StartsWith("Drag each part", lesson.TextOf("taskTxt"));
        Place(lesson, "diaodai");
        Assert.True(lesson.IsShown("chaifenModel/diaodai/rrrrr"));
        // While it flies the card says so, rather than go on asking for parts.
        Assert.StartsWith("The wing is whole", lesson.TextOf("taskTxt"));
        // The parts need about a second to close up; at zero each one sits in its place in the
        // wing.
        lesson.Wait(1.1f);
        Assert.All(Parts, part => Assert.Equal(Vector3.Zero, lesson.Node($"chaifenModel/{part}").LocalPosition));
        // The tray has slid from its offset of 100 down to -112, out of the way of the flight.
        Assert.Equal(-112, lesson.Get<UIRect>("bottomarea").Offset.Y, 0.5f);
        // The win must wait for the end of the flight, not come with the last part.
        Assert.False(lesson.IsShown("successDialog") || lesson.IsWon);
        lesson.Wait(3.2f);
        // The background has gone from 25.2 to -25.2, a run of 50.4, which is what makes the wing
        // seem to fly.
        Assert.Equal(-25.2f, lesson.Node("flyBackground").LocalPosition.X, 0.01f);
        var bank = lesson.Node("chaifenModel").LocalAngles;
        // TurnBetween gives a signed turn from 0, so an angle read back as 350 is judged as -10
        // and not as far out of range.
        Assert.InRange(Maths.TurnBetween(0, bank.X), 0, 21.4f);
        Assert.InRange(Maths.TurnBetween(0, bank.Z), -40, 40);
        Assert.True(lesson.IsShown("successDialog") && lesson.IsWon);

        // Again: the count back to 0, the parts back out of the wing and their icons in the tray.
        lesson.Click("againBtn").Wait(1.2f);
        Assert.Equal(0, wing.currentCount);
        Assert.StartsWith("Drag each part", lesson.TextOf("taskTxt"));
        Assert.False(lesson.IsWon || lesson.IsShown("successDialog"));
        Assert.Equal(100, lesson.Get<UIRect>("bottomarea").Offset.Y);
        Assert.Equal(25.2f, lesson.Node("flyBackground").LocalPosition.X, 0.01f);
        Assert.All(Parts, part => Assert.False(IsSolid(lesson, part), part));
        Assert.All(Parts, part => Assert.True(lesson.Get<DragMeSanJiaoYi>($"drapMeParent/{part}").Enabled));
        Assert.False(lesson.IsShown("drapMeParent/yi/Placed") || lesson.IsShown("chaifenModel/diaodai/rrrrr"));
        // This offset holds yi apart from the wing, so the parts can be seen separately again.
        Assert.Equal(new Vector3(0, 0.12f, 0), lesson.Node("chaifenModel/yi").LocalPosition);

        // Built again, the dialog's Back leaves the lesson's section.
        foreach (var part in Parts)
            Place(lesson, part);
        // Building a second time shows that the reset left the drags usable. The flight takes
        // about four and a half seconds from the last drop, so 6 s is enough.
        lesson.WaitUntil(() => lesson.IsShown("successDialog"), 6).Click("backBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("caozuoObj") || lesson.IsShown("pinzhuangUI") || lesson.IsWon);
        Assert.True(lesson.IsShown("Introduce"));
    }

    [Fact]
    public void The_outline_shows_only_while_the_matching_icon_is_over_its_slot()
    {
        using var lesson = OpenBuild();
        var keel = lesson.Node("chaifenModel/longgu");
        // The icon is held and not dropped, because the outline exists only during a drag. Over a
        // slot that is not its own, the part there must stay plain.
        lesson.Press("drapMeParent/longgu").MoveTo("dropMeParent/yi").Wait(0.1f);
        Assert.Null(lesson.Node("chaifenModel/yi").SceneObject.Get<OutlineHighlight>());
        lesson.MoveTo("dropMeParent/longgu").Wait(0.1f);
        // The outline is a component put on the model's part, so its presence or absence tells
        // whether the part is highlighted.
        Assert.NotNull(keel.SceneObject.Get<OutlineHighlight>());
        lesson.MoveTo("dropMeParent/hengguan").Wait(0.1f);
        Assert.Null(keel.SceneObject.Get<OutlineHighlight>());
        lesson.Release().Wait(0.1f);
    }

    [Theory]
    // The keel runs along the wing and the cross bar across it: seen from the side, the keel lies level, the cross bar steep.
    [InlineData("longgu", 0, 0.016f, -0.03f, 0, 0, 0.145f)]
    [InlineData("hengguan", 0, 0.012f, 0.03f, 0.2f, 0, 0)]
    public void A_tray_picture_shows_its_tube_lying_as_its_faint_copy_lies_in_the_wing(
        string part,
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz
    )
    {
        using var lesson = OpenBuild().Wait(0.5f);
        var copy = lesson.Node($"chaifenModel/{part}");
        // The middle and half vectors describe the tube in the part's own space, with its ends at
        // middle plus and minus half. For longgu the ends lie at z = 0.115 and z = -0.175.
        var (middle, half) = (new Vector3(x, y, z), new Vector3(dx, dy, dz));
        // Both ends are projected to the screen, and their difference tells which way the tube
        // seems to lie from the camera.
        var across =
            Camera.Main!.ToScreen(copy.PointToWorld(middle + half)).XY
            - Camera.Main.ToScreen(copy.PointToWorld(middle - half)).XY;

        var picture = lesson.Get<PartPicture>($"drapMeParent/{part}/Picture").Picture!;
        // Only pixels that are more than half opaque count, so the clear background and faint
        // edges do not widen the picture's box.
        var opaque = (
            from py in Enumerable.Range(0, picture.Height)
            from px in Enumerable.Range(0, picture.Width)
            where picture[px, py].A > 0.5f
            select (px, py)
        ).ToList();
        var wide = opaque.Max(p => p.px) - opaque.Min(p => p.px);
        var tall = opaque.Max(p => p.py) - opaque.Min(p => p.py);
        // Only the main direction is compared, since the picture and the wing are drawn at
        // different sizes.
        Assert.Equal(MathF.Abs(across.X) > MathF.Abs(across.Y), wide > tall);
    }

    [Fact]
    public void The_labels_of_the_first_section_come_up_one_after_another()
    {
        using var lesson = Lesson.Open("delta-wing").Wait(1).Click("Btn1");
        // So early not all five labels may be up; if they came together, the list would already be
        // complete.
        lesson.Wait(0.05f);
        var shown = lesson.ShownOf("label0", "label1", "label2", "label3", "label4");
        Assert.NotEqual("label0 label1 label2 label3 label4", shown);
        lesson.Wait(4);
        Assert.Equal(
            "label0 label1 label2 label3 label4",
            lesson.ShownOf("label0", "label1", "label2", "label3", "label4")
        );
        // Hiding the parent node labels takes the whole set away on leaving.
        lesson.Click("BackBtn").Wait(0.3f);
        Assert.False(lesson.IsShown("labels"));
    }
}
