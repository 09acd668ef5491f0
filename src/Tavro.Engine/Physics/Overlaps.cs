namespace Tavro.Engine;

/// <summary>Finds which colliders overlap a trigger, and tells both objects when that begins, lasts and ends.</summary>
internal sealed class Overlaps
{
    private readonly HashSet<(Collider, Collider)> _current = [];
    private readonly List<(Collider A, Collider B, Hook Hook)> _news = [];
    private Placement[] _placements = [];

    /// <summary>A collider that is switched off leaves its overlaps without an exit.</summary>
    public void Forget(Collider collider) =>
        _current.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);

    /// <param name="lasting">Whether overlaps that go on are told so; no time has passed otherwise.</param>
    public void Step(ReadOnlySpan<Collider> colliders, bool lasting = true)
    {
        if (_placements.Length < colliders.Length)
            Array.Resize(ref _placements, 2 * colliders.Length);
        for (var i = 0; i < colliders.Length; i++)
            _placements[i].Update(colliders[i]);

        // Colliders keep their order while they are live, so a pair is always met the same way round.
        for (var i = 0; i < colliders.Length; i++)
        for (var k = i + 1; k < colliders.Length; k++)
            if (colliders[i].IsTrigger || colliders[k].IsTrigger)
                Compare(_placements[i], _placements[k], lasting);

        // Exits go first, so that a part moving from one slot to the next ends up in the next.
        Tell(exits: true);
        Tell(exits: false);
        _news.Clear();
    }

    private void Compare(in Placement a, in Placement b, bool lasting)
    {
        var pair = (a.Collider, b.Collider);
        var was = _current.Count > 0 && _current.Contains(pair);
        var now = a.Moved || b.Moved ? Touch(a, b) : was;
        if (now != was || (now && lasting))
            _news.Add(
                (
                    a.Collider,
                    b.Collider,
                    !now ? Hook.OnColliderExited
                    : was ? Hook.OnColliderStayed
                    : Hook.OnColliderEntered
                )
            );
        if (now && !was)
            _current.Add(pair);
        else if (was && !now)
            _current.Remove(pair);
    }

    private static bool Touch(in Placement a, in Placement b) =>
        a.Box.Overlaps(b.Box)
        && a.Collider.SceneObject != b.Collider.SceneObject
        && a.Collider.HasVolume
        && b.Collider.HasVolume
        && (a.Collider.Body is not { } body || body != b.Collider.Body)
        && PlacedShape.Overlap(a.Collider, b.Collider);

    private void Tell(bool exits)
    {
        foreach (var (a, b, hook) in _news)
        {
            if (exits != (hook == Hook.OnColliderExited) || !a.IsLive || !b.IsLive)
                continue;
            a.SceneObject.Run(hook, b);
            b.SceneObject.Run(hook, a);
        }
    }

    /// <summary>Where a collider was at the last step, so that things at rest are not tested again.</summary>
    private struct Placement
    {
        private (Matrix4x4, Bounds, bool, int) _state;

        public Collider Collider { get; private set; }
        public Bounds Box { get; private set; }
        public bool Moved { get; private set; }

        public void Update(Collider collider)
        {
            var state = (collider.Node.ToWorld, collider.LocalBounds, collider.IsTrigger, collider.Activations);
            Moved = collider != Collider || state != _state;
            if (Moved)
                (Collider, _state, Box) = (collider, state, collider.WorldBounds);
        }
    }
}
