/*
 * Tests dragging a part from a UI entry into its slot, and three other scene components: a probe,
 * a colour fade and a material ghost. The constructor builds slot, part and entry first and only
 * then calls Start, which adds the controller and lets the model grow. The drag tests go through
 * Press and then Scene.Advance, because a part released in its slot still has to glide there.
 * Verdicts collect in _results through the DragResult callback.
 */
using Tavro.App.Character;

namespace Tavro.Subject.Tests;

public class AuthoredPartTests : AuthoredScene
{
    private readonly List<int> _results = [];
    private readonly DragCommonItem _part;
    private readonly DragUIModelItem _entry;
    private readonly SceneNode _slot;

    public AuthoredPartTests()
    {
        // The slot sits at x 1 and the part at x -1, so the x value alone tells the tests whether
        // the part is home or installed.
        _slot = Box("slot").Node.PositionX(1)!;
        _part = Box("part")
            .Add(
                new DragCommonItem
                {
                    targetPos = _slot,
                    bInitShow = true,
                    DragResult = (_, result) => _results.Add(result),
                }
            );
        _part.Node.PositionX(-1);
        // Press starts in the middle of the screen, so this entry, which is given no offset, is
        // what the drags pick up.
        _entry = Button("entry").SceneObject.Add(new DragUIModelItem { modelItem = _part });
        Start(new BiologyCharacterController());
    }

    private Vector2 SlotOnScreen => Camera.Main!.ToScreen(_slot.Position).XY;

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.7f)]
    public void A_part_is_installed_only_when_dropped_in_its_slot(bool detour, float seconds)
    {
        _part.isOffsetMove = detour;
        Press(dragTo: new Vector2(900, 900));
        // A miss leaves the part at x -1 and the entry still marked as dragged.
        Assert.Equal((-1, true), (_part.Node.Position.X, _entry.isDrag));

        Press(dragTo: SlotOnScreen);
        // The release in the slot ends the drag, but isinstall stays false until the glide is
        // over, 0.5 s straight or 0.7 s with the detour.
        Assert.Equal((false, false), (_entry.isDrag, _part.isinstall));
        Scene.Advance(seconds);

        // The first drop, away from the slot, is reported as missed.
        Assert.Equal([DragCommonItem.Missed, DragCommonItem.Entered, DragCommonItem.Installed], _results);
        Assert.Equal(_slot.Position, _part.Node.Position);
    }

    [Theory]
    [InlineData(nameof(DragCommonItem.InitModelData), false)]
    [InlineData(nameof(DragCommonItem.ResetPosition), true)]
    public void A_reset_ends_the_glide(string reset, bool detour)
    {
        _part.isOffsetMove = detour;
        Press(dragTo: SlotOnScreen);

        _part.SceneObject.Tell(reset);
        // Two seconds outlast either glide, so one that survived the reset would have reported
        // Installed by now.
        Scene.Advance(2);

        Assert.DoesNotContain(DragCommonItem.Installed, _results);
        Assert.Equal((Clips.Node, -1, false), (_part.Node.Parent, _part.Node.Position.X, _part.isTrigger));
    }

    [Fact]
    public void A_part_armed_again_leaves_its_slot_for_where_it_came_from()
    {
        Press(dragTo: SlotOnScreen);
        Scene.Advance(1);
        Assert.Equal((true, _slot), (_part.isinstall, _part.Node.Parent));

        // The flag is cleared by hand before InitModelData moves the part from the slot back under
        // the clip node.
        _part.isinstall = false;
        _part.InitModelData();

        Assert.Equal((Clips.Node, -1), (_part.Node.Parent, _part.Node.Position.X));
    }

    [Fact]
    public void A_probe_knows_only_its_target()
    {
        var probe = _slot.SceneObject.Add(new CollidersABC { _targetObj = _part.SceneObject });
        // The stranger overlaps the slot at x 1 while the target is two units away, so a probe
        // that reacted to any collider would trigger here.
        var stranger = Box("stranger").Node.PositionX(1);
        Scene.Advance(0.1f);
        Assert.False(probe.isTrigger);

        _part.PositionX(1);
        stranger.PositionX(9);
        Scene.Advance(0.1f);
        Assert.True(probe.isTrigger);
        _part.PositionX(9);
        Scene.Advance(0.1f);
        Assert.False(probe.isTrigger);
    }

    [Fact]
    public void A_fade_takes_one_second_and_can_be_undone()
    {
        var view = Part("water").Add<MeshView>();
        var fade = view.SceneObject.Add(
            new FadeColor3
            {
                water = view,
                r = 255,
                ChangeTimeLength = 4,
            }
        );

        fade.reStart();
        Scene.Advance(0.5f);
        Assert.Equal(0.5f, view.Material.Color.G, 0.001f);
        Scene.Advance(0.6f);
        Assert.Equal(Color.FromBytes(255, 0, 0, 100), view.Material.Color);
        fade.resetColor();
        // One more frame runs before the check, so a fade still at work would tint the material
        // again.
        Scene.Update();
        Assert.Equal(Color.White, view.Material.Color);
    }

    [Fact]
    public void A_ghost_gives_the_materials_back()
    {
        Material[] own = [new(), new()];
        var view = Part("ghost").Add(new MeshView { Materials = own });
        var ghost = view.SceneObject.Add(new VirtualizationObject { useMaterial = new Material() });
        Assert.All(view.Materials, material => Assert.Same(ghost.useMaterial, material));

        ghost.Disable();
        Assert.Equal(own, view.Materials);
    }

    [Fact]
    public void A_ghost_covers_what_lies_below_it_and_leaves_a_nested_ghost_its_own_part()
    {
        Material own = new(),
            ghostly = new(),
            inner = new();
        var group = Part("organ");
        var lobe = new SceneObject("lobe", group.Node).Add(new MeshView { Materials = [own], CastsShadow = true });
        var duct = new SceneObject("duct", group.Node);
        var tip = new SceneObject("tip", duct.Node).Add(new MeshView { Materials = [own] });
        // The nested ghost is added first, so the outer one meets a part that is already covered
        // and must leave it with inner.
        var innerGhost = duct.Add(new VirtualizationObject { useMaterial = inner });
        var ghost = group.Add(new VirtualizationObject { useMaterial = ghostly });
        Assert.Equal((ghostly, false, inner), (lobe.Materials[0], lobe.CastsShadow, tip.Materials[0]));

        ghost.Disable();
        Assert.Equal((own, true, inner), (lobe.Materials[0], lobe.CastsShadow, tip.Materials[0]));
        innerGhost.Disable();
        Assert.Same(own, tip.Materials[0]);
        // The nested ghost is disabled now, yet the outer one still passes over its part: tip
        // keeps own.
        ghost.Enable();
        Assert.Equal((ghostly, own), (lobe.Materials[0], tip.Materials[0]));
    }

    private SceneObject Box(string name) =>
        Part(name).Add(new Collider { Size = new Vector3(0.4f), IsTrigger = true }).SceneObject;
}
