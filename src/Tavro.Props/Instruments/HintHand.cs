namespace Tavro.Props;

/// <summary>The side, as the viewer sees it, from which a hint hand comes to its target.</summary>
public enum HintSide
{
    Left,
    Right,
    Above,
}

/// <summary>
/// The pointing hand that shows where to act first. While it is shown it keeps to its target, coming from the side
/// asked for, as a teacher's hand would: its fingertip just off the target's edge, never inside it, the hand square to
/// the viewer and bobbing towards the target. Where that side would take the hand out of sight or over the step tabs,
/// it comes from the other side, or from above.
/// </summary>
/// <remarks>
/// Its node is the fingertip, turned as the view is: its child "bob" slides back along the finger and holds the kit's
/// <see cref="Hand"/>.
/// </remarks>
public sealed class HintHand : ScriptComponent
{
    /// <summary>Metres between the fingertip and the target's edge.</summary>
    public const float Gap = 0.008f;

    /// <summary>About how far the hand and its cuff reach back from its fingertip, in its own size.</summary>
    private const float Reach = 0.25f;

    /// <summary>Seconds to bob back and come again.</summary>
    private const float BobSeconds = 1.2f;

    /// <summary>How far the target moves before the hand follows it.</summary>
    private const float Moved = 0.001f;

    private static readonly HintSide[] FromLeft = [HintSide.Left, HintSide.Above, HintSide.Right];
    private static readonly HintSide[] FromRight = [HintSide.Right, HintSide.Above, HintSide.Left];
    private static readonly HintSide[] FromAbove = [HintSide.Above, HintSide.Left, HintSide.Right];

    /// <summary>What the hand points at: the box round all that it shows.</summary>
    public SceneNode? target;

    public HintSide from = HintSide.Left;

    /// <summary>How far the hand bobs back along its finger.</summary>
    public float bob = 0.012f;

    private List<View> _views = [],
        _plates = [];
    private Bounds _placedAt;
    private Matrix4x4 _seenFrom;
    private SceneNode? _bob;
    private Vector3 _away;
    private float _time;

    /// <summary>The side that the hand came from when it was last placed.</summary>
    public HintSide Side { get; private set; }

    /// <summary>
    /// The box whose edge the fingertip was last put beside: the target's, raised over a name plate when the hand
    /// comes from above.
    /// </summary>
    public Bounds AimedAt { get; private set; }

    /// <summary>The screen between the heading and the caption, with a margin at the sides.</summary>
    private static Rect View => new(20, 240, Screen.Width - 40, Screen.Height - 380);

    /// <summary>The step tabs at the top left.</summary>
    private static Rect Tabs => new(0, Screen.Height - 420, 300, 260);

    /// <summary>Points at another target from now on, at once if the hand is shown.</summary>
    public void PointAt(SceneNode? next)
    {
        target = next;
        if (SceneObject.ActiveInScene)
            OnActivated();
    }

    protected override void OnActivated()
    {
        _views = target?.AllBelow<View>() ?? [];
        _plates = _views.FindAll(view => IsPlate(view, target!));
        _views.RemoveAll(_plates.Contains);
        _bob = Node.Child("bob");
        _time = 0;
        if (BoundsOf(_views) is { } box)
            Place(box);
    }

    protected override void OnEveryFrameLate()
    {
        // It follows the target as it moves, and the view as it turns.
        if (
            BoundsOf(_views) is { } box
            && (!IsNear(box, _placedAt) || Camera.Main?.Node.ToWorld is { } seenFrom && seenFrom != _seenFrom)
        )
            Place(box);
        if (_bob is null)
            return;
        _time = (_time + Clock.Delta) % BobSeconds;
        _bob.LocalPosition = _away * (bob * (0.5f - 0.5f * MathF.Cos(_time / BobSeconds * MathF.Tau)));
    }

    /// <summary>
    /// The box round what the target shows, in the world, leaving out its name plates, which float above it turned to
    /// the viewer, and its lettering, such as a tick that comes above it once it is done. Nothing while it shows
    /// nothing.
    /// </summary>
    public static Bounds? BoundsOf(SceneNode target)
    {
        var views = target.AllBelow<View>();
        views.RemoveAll(view => IsPlate(view, target));
        return BoundsOf(views);
    }

    private static bool IsPlate(View view, SceneNode target) =>
        view is Text3D || view.Node.FirstAbove<Billboard>() is { } plate && plate.Node.IsWithin(target);

    // A loop and no lambda: this runs every frame and must not allocate.
    private static Bounds? BoundsOf(List<View> views)
    {
        Bounds? box = null;
        foreach (var view in views)
            if (
                view is { Enabled: true, SceneObject.ActiveInScene: true }
                && view.MeshFor(null) is { Positions.Length: > 0 }
            )
                box = box is { } known ? known.Including(view.WorldBounds) : view.WorldBounds;
        return box;
    }

    private static bool IsNear(Bounds a, Bounds b) =>
        Vector3.DistanceSquared(a.Min, b.Min) < Moved * Moved && Vector3.DistanceSquared(a.Max, b.Max) < Moved * Moved;

    /// <summary>Puts the hand at the box, seen from where the view now stands.</summary>
    private void Place(Bounds box)
    {
        _placedAt = box;
        if (Camera.Main is not { } camera)
            return;
        _seenFrom = camera.Node.ToWorld;
        var over = Over(box);
        var hand = Node.FirstBelow<Hand>();
        var size = hand?.Node.WorldScale.X ?? 1;
        var view = camera.Node;

        Side = from;
        foreach (
            var side in from switch
            {
                HintSide.Left => FromLeft,
                HintSide.Right => FromRight,
                _ => FromAbove,
            }
        )
            if (Fits(camera, side == HintSide.Above ? over : box, Towards(view, side), size))
            {
                Side = side;
                break;
            }

        AimedAt = Side == HintSide.Above ? over : box;
        Node.Position = Tip(AimedAt, Towards(view, Side));
        Node.Rotation = view.Rotation;
        _away = Side switch
        {
            HintSide.Left => -Vector3.UnitX,
            HintSide.Right => Vector3.UnitX,
            _ => Vector3.UnitY,
        };
        if (hand is null)
            return;
        hand.Left = Side == HintSide.Left;
        hand.Node.LocalRotation = Quaternion.FromAngles(new(0, 0, Side == HintSide.Above ? 90 : 0));
        hand.Node.LocalPosition = -(hand.Node.LocalRotation * (Hand.ForefingerTip(hand.Left) * hand.Node.LocalScale));
        // The cuff goes round the wrist, which is on the other side for the other hand.
        if (hand.Node.Child("sleeve") is { } sleeve)
            sleeve.LocalPosition = sleeve.LocalPosition with
            {
                X = MathF.Abs(sleeve.LocalPosition.X) * (hand.Left ? -1 : 1),
            };
    }

    /// <summary>The box raised to the top of any name plate of the target that stands right over its middle.</summary>
    private Bounds Over(Bounds box)
    {
        const float Margin = 0.01f;
        var top = box.Max.Y;
        foreach (var plate in _plates)
        {
            if (plate is not { Enabled: true, SceneObject.ActiveInScene: true })
                continue;
            var (min, max) = (plate.WorldBounds.Min, plate.WorldBounds.Max);
            if (
                box.Center.X >= min.X - Margin
                && box.Center.X <= max.X + Margin
                && box.Center.Z >= min.Z - Margin
                && box.Center.Z <= max.Z + Margin
            )
                top = MathF.Max(top, max.Y);
        }
        return box with { Max = box.Max with { Y = top } };
    }

    /// <summary>The way the finger points, in the world: across the view, level, or straight down.</summary>
    private static Vector3 Towards(SceneNode view, HintSide side)
    {
        var across = Vector3.Normalize(view.Right with { Y = 0 });
        return side switch
        {
            HintSide.Left => across,
            HintSide.Right => -across,
            _ => -Vector3.UnitY,
        };
    }

    /// <summary>Just off the box's edge on the side it comes from, level with its middle.</summary>
    private static Vector3 Tip(Bounds box, Vector3 towards)
    {
        var half = box.Size / 2;
        var depth = MathF.Abs(towards.X) * half.X + MathF.Abs(towards.Y) * half.Y + MathF.Abs(towards.Z) * half.Z;
        return box.Center - towards * (depth + Gap);
    }

    /// <summary>The fingertip and the wrist are in sight, clear of the heading, the caption and the tabs.</summary>
    private bool Fits(Camera camera, Bounds box, Vector3 towards, float size)
    {
        var tip = Tip(box, towards);
        return Seen(camera, tip) && Seen(camera, tip - towards * (Reach * size + bob));
    }

    private static bool Seen(Camera camera, Vector3 point)
    {
        var screen = camera.ToScreen(point);
        return screen.Z > 0 && View.Contains(screen.XY) && !Tabs.Contains(screen.XY);
    }
}
