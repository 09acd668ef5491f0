namespace Tavro.App;

/// <summary>A bar magnet that lies along x on the desk. Other magnets pull and push it, and paper clips jump to its poles.</summary>
public sealed class SlidingMagnet : ScriptComponent
{
    private const string Magnetic = "Steel";
    private const float PoleX = 0.06f;
    private const float Speed = 0.45f;
    private const float ClipReach = 0.05f;

    /// <summary>The force that friction withstands: that between two poles some 7 cm apart.</summary>
    private const float Friction = 190;

    private static readonly Vector3 Size = new(0.14f, 0.018f, 0.026f);

    /// <summary>The magnets that act on it, which have the same parent. It may be among them.</summary>
    public SlidingMagnet[] magnets = [];

    /// <summary>The group of small things. Those tagged "Steel" stick, as the magnet's children, until taken off.</summary>
    [MayBeUnset]
    public SceneNode? loose;

    /// <summary>The clips that it has attracted, each with the spot where it comes to rest.</summary>
    private readonly List<(SceneNode Clip, Vector3 Spot)> _held = [];

    protected override void OnEveryFrame()
    {
        if (Get<DragGesture>() is not { IsDragging: true })
            Yield();
        CatchClips();
        HoldClips();
    }

    /// <param name="sign">1 for the north pole and -1 for the south.</param>
    private Vector3 Pole(int sign) => Node.LocalPosition + Node.LocalRotation * new Vector3(-sign * PoleX, 0, 0);

    private void Yield()
    {
        var force = Vector3.Zero;
        foreach (var other in magnets)
            if (other != this)
                force += ForceFrom(other);

        var place = Node.LocalPosition;
        if (force.Length() > Friction)
            place += force.Unit * Speed * Clock.Delta;
        foreach (var other in magnets)
            if (other != this)
                place = ClearOf(other.Node.LocalPosition, place);
        if (!place.IsNear(Node.LocalPosition))
            Get<DeskSlide>()?.SlideTo(place);
    }

    private Vector3 ForceFrom(SlidingMagnet other)
    {
        var force = Vector3.Zero;
        for (var mine = -1; mine <= 1; mine += 2)
        for (var theirs = -1; theirs <= 1; theirs += 2)
        {
            var apart = Pole(mine) - other.Pole(theirs);
            force += mine * theirs * apart.Unit / MathF.Max(apart.LengthSquared(), 1e-6f);
        }
        return force;
    }

    /// <summary>Where it would overlap the other magnet it lies against it instead: end to end, or side by side.</summary>
    private static Vector3 ClearOf(Vector3 other, Vector3 place)
    {
        var apart = place - other;
        var depth = Size - Vector3.Abs(apart);
        if (depth.X <= 0 || depth.Z <= 0)
            return place;
        if (MathF.Abs(apart.X) / Size.X < MathF.Abs(apart.Z) / Size.Z)
            return place with { Z = other.Z + MathF.CopySign(Size.Z, apart.Z) };
        return place with { X = other.X + MathF.CopySign(Size.X, apart.X), Z = other.Z };
    }

    private void CatchClips()
    {
        for (var i = (loose?.ChildCount ?? 0) - 1; i >= 0; i--)
        {
            var clip = loose!.Children[i];
            var place = Node.PointToLocal(clip.Position);
            var pole = new Vector3(MathF.CopySign(PoleX, place.X), 0, 0);
            if (clip.SceneObject.Tag != Magnetic || Vector3.Distance(place, pole) > ClipReach)
                continue;
            clip.MoveUnder(Node);
            _held.Add((clip, Spot(pole, place)));
        }
    }

    /// <summary>
    /// Where a clip caught at that place rests: beside the pole on the side it came from, but never towards the middle
    /// of the magnet, so that it clings to the outside of the end and not inside the bar.
    /// </summary>
    private Vector3 Spot(Vector3 pole, Vector3 place)
    {
        var away = new Vector3(place.X - pole.X, 0, place.Z - pole.Z);
        if (MathF.Sign(away.X) != MathF.Sign(pole.X))
            away.X = 0;
        var end = new Vector3(MathF.Sign(pole.X) * (Size.X / 2 - PoleX), 0, 0);
        if (away.LengthSquared() < 1e-8f)
            away = end;
        var height = Size.Y * Maths.Wrap(0.37f * _held.Count, 1);
        return pole + end + away.Unit * Size.Z * 0.8f + Vector3.UnitY * height;
    }

    private void HoldClips()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (clip, spot) = _held[i];
            if (clip.Parent != Node)
                _held.RemoveAt(i);
            else if (!clip.LocalPosition.IsNear(spot))
                clip.LocalPosition = Vector3.Lerp(clip.LocalPosition, spot, 0.3f);
        }
    }
}
