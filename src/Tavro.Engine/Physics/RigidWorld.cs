using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tavro.Engine;

/// <summary>Mirrors the scene's bodies and solid colliders in the solver, and writes its results back.</summary>
internal sealed class RigidWorld : IDisposable
{
    /// <summary>The solver is tuned for things about a metre across, so it sees the scene this much larger.</summary>
    public const float Magnification = 20;

    private const int Substeps = 4;

    // Bodies at rest sleep, and cost nothing until something wakes them: a touch, a push, a move by code, or a move of
    // anything that they may rest on.
    private readonly World _world = new() { SolverIterations = (8, 4) };
    private readonly List<Solid> _solids = [];
    private readonly List<(Component Part, Vector3 Scale)> _mirrored = [];
    private readonly List<(Collider, Collider)> _begun = [];
    private readonly List<Bounds> _moved = [];
    private HashSet<(Collider, Collider)> _touching = [];
    private HashSet<(Collider, Collider)> _touched = [];

    public void Step(List<Body> bodies, List<Collider> colliders, Vector3 gravity)
    {
        // While a model is scaling in, nothing falls: its desk is not yet where it will be.
        if (Mirror(bodies, colliders))
            return;

        var turned = (Vector3)_world.Gravity != gravity * Magnification;
        _world.Gravity = gravity * Magnification;
        _moved.Clear();
        foreach (var solid in _solids)
            if (solid.Push() is { } swept)
                _moved.Add(swept);
        // An obstacle that code moved wakes what it may have touched or borne, where it was and where it is.
        foreach (var solid in _solids)
            if (turned || solid.IsFree && Touches(solid.Box))
                solid.Wake();
        // With every body asleep and nothing moved, a step would change nothing.
        if (!_solids.Exists(static solid => solid.IsAwake))
            return;
        (_touched, _touching) = (_touching, _touched);
        _touching.Clear();
        for (var i = 0; i < Substeps; i++)
        {
            _world.Step(Clock.PhysicsStep / Substeps, multiThread: false);
            NoteContacts();
        }
        foreach (var solid in _solids)
            solid.Pull();

        foreach (var (own, other) in _begun)
        {
            own.Body?.SceneObject.Run(Hook.OnContactBegun, other);
            if (other.Body is not { IsKinematic: false })
                other.SceneObject.Run(Hook.OnContactBegun, own);
        }
        _begun.Clear();
    }

    public void Dispose() => _world.Dispose();

    private bool Touches(Bounds box)
    {
        foreach (var swept in _moved)
            if (swept.Overlaps(box))
                return true;
        return false;
    }

    private void NoteContacts()
    {
        foreach (var solid in _solids)
        {
            if (!solid.IsFree || solid.Collider is not { } own)
                continue;
            foreach (var contact in solid.Rigid.Contacts)
                if ((contact.Body1 == solid.Rigid ? contact.Body2 : contact.Body1).Tag is Solid { Collider: { } other })
                    if (_touching.Add((own, other)) && !_touched.Contains((own, other)))
                        _begun.Add((own, other));
        }
    }

    /// <summary>Rebuilds the mirror when parts came, went or changed size. True when one changed size.</summary>
    private bool Mirror(List<Body> bodies, List<Collider> colliders)
    {
        var (count, changed, resized) = (0, false, false);
        foreach (var body in bodies)
            Note(body);
        foreach (var collider in colliders)
            if (!collider.IsTrigger)
                Note(collider);
        changed |= count < _mirrored.Count;
        _mirrored.RemoveRange(count, _mirrored.Count - count);
        if (changed || resized)
            Rebuild(bodies, colliders);
        return resized;

        void Note(Component part)
        {
            var scale = part.Node.WorldScale;
            if (count == _mirrored.Count)
                _mirrored.Add(default);
            var (known, knownScale) = _mirrored[count];
            var isResized = known == part && Vector3.Distance(scale, knownScale) > 1e-3f * scale.Length();
            (changed, resized) = (
                changed || known != part,
                resized || isResized || scale == Vector3.Zero && part is Body
            );
            if (known != part || isResized)
                _mirrored[count] = (part, scale);
            count++;
        }
    }

    private void Rebuild(List<Body> bodies, List<Collider> colliders)
    {
        _world.Clear();
        _solids.Clear();
        var shapes = colliders.FindAll(collider => !collider.IsTrigger && collider.HasVolume);
        foreach (var body in bodies)
            _solids.Add(new Solid(_world, body.Node, body, shapes.FindAll(collider => collider.Body == body)));
        foreach (var collider in shapes.Where(collider => collider.Body is not { IsLive: true }))
            _solids.Add(new Solid(_world, collider.Node, null, [collider]));
    }

    /// <summary>One rigid thing. The solver wants it centred on its own middle, wherever the node's origin is.</summary>
    private sealed class Solid
    {
        private readonly SceneNode _node;
        private readonly Body? _body;
        private readonly Vector3 _middle;
        private readonly List<Collider> _colliders;
        private (Vector3, Quaternion)? _lastPose;
        private (Vector3 Velocity, Vector3 Spin, bool Falls) _pulled;
        private bool _woken;
        private bool _sleptWhenHeld;

        /// <summary>Where it lay when code took hold of it.</summary>
        private (Vector3, Quaternion)? _heldAt;

        public Solid(World world, SceneNode node, Body? body, List<Collider> colliders)
        {
            (_node, _body, Collider, _colliders) = (node, body, colliders.FirstOrDefault(), colliders);
            var box =
                colliders.Count == 0
                    ? new Bounds(node.Position, node.Position)
                    : colliders.Select(collider => collider.WorldBounds).Aggregate((a, b) => a.Including(b));
            _middle = node.DirectionToLocal(box.Center - node.Position);
            Box = box;

            var toSolver =
                Matrix4x4.CreateTranslation(-box.Center)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(node.Rotation))
                * Matrix4x4.CreateScale(Magnification);
            Rigid = world.CreateRigidBody();
            Rigid.Tag = this;
            Rigid.Damping = (0, 0);
            Rigid.EnableCcd = body is not null;
            // A body as good as still for a tenth of a second sleeps: cards that come to rest on a strip together, or
            // that a card dropped beside them wakes, would otherwise each cost the solver a second.
            Rigid.DeactivationTime = TimeSpan.FromSeconds(0.1);
            Push();
            foreach (var collider in colliders)
                Rigid.AddShape(
                    new Hull(new PlacedShape(collider, collider.Node.ToWorld * toSolver)),
                    MassInertiaUpdateMode.Preserve
                );

            // As a solid ball of the same size, which is near enough for things that drop on a desk.
            var mass = MathF.Max(body?.Mass ?? 1, 1e-4f);
            var radius = MathF.Max(box.Size.Length() * Magnification / 3, 0.05f);
            var yielding = body is { StaysUpright: true } ? 0 : 1 / (0.4f * mass * radius * radius);
            Rigid.SetMassInertia(JSymmetricMatrix.Identity * yielding, 1 / mass, true);
        }

        public RigidBody Rigid { get; }

        public Collider? Collider { get; }

        public bool IsFree => _body is { IsKinematic: false };

        /// <summary>Where it was at the last step, in the scene.</summary>
        public Bounds Box { get; private set; }

        /// <summary>Free and awake, or woken for the coming step.</summary>
        public bool IsAwake => IsFree && (Rigid.IsActive || _woken);

        /// <summary>
        /// Hands the solver what code changed. When this is an obstacle that code moved, the space it swept, with a
        /// margin for what lay on it.
        /// </summary>
        public Bounds? Push()
        {
            _woken = false;
            // What does not fall is static, and only code moves it: a kinematic solid would join every body that rests
            // on it into one island, which wakes and sleeps as one, so that lifting one card off a strip woke them all.
            var motion = IsFree ? MotionType.Dynamic : MotionType.Static;
            var woken = Rigid.MotionType != motion;
            // A body that slept when code held it, and lies where it was then, sleeps on when it is let go; one that
            // code carried elsewhere meanwhile wakes there.
            var sleepsOn = false;
            if (woken)
            {
                if (motion == MotionType.Static)
                    (_sleptWhenHeld, _heldAt) = (!Rigid.IsActive, _lastPose);
                else if (_sleptWhenHeld && _heldAt == (_node.Position, _node.Rotation))
                    (sleepsOn, woken) = (true, false);
                Rigid.MotionType = motion;
                if (sleepsOn)
                    Rigid.SetActivationState(false);
            }
            Bounds? swept = null;
            if (_lastPose != (_node.Position, _node.Rotation))
            {
                woken = true;
                var was = Box;
                Box = Measure();
                if (_lastPose is not null)
                    swept = new Bounds(
                        Vector3.Min(was.Min, Box.Min) - new Vector3(Reach),
                        Vector3.Max(was.Max, Box.Max) + new Vector3(Reach)
                    );
                Rigid.Position = (_node.Position + _node.Rotation * _middle) * Magnification;
                Rigid.Orientation = _node.Rotation;
                _lastPose = (_node.Position, _node.Rotation);
            }
            if (_body is null)
                return swept;
            woken |= IsPush(_pulled, (_body.Velocity, _body.Spin, _body.Falls));
            (Rigid.AffectedByGravity, Rigid.Friction, Rigid.Restitution) = (
                _body.Falls,
                _body.Friction,
                Maths.Saturate(_body.Bounciness)
            );
            // Only what code changed: handing the solver its own velocities back would keep a body from ever resting.
            if (woken && IsFree)
            {
                Rigid.Velocity = _body.Velocity * Magnification;
                Rigid.AngularVelocity = _body.Spin * Maths.RadiansPerDegree;
            }
            var damping = (Damping(_body.Drag), Damping(_body.SpinDrag));
            if (Rigid.Damping != damping)
                Rigid.Damping = damping;
            if (woken)
                Wake();
            return IsFree ? null : swept;
        }

        public void Wake()
        {
            if (!IsFree || Rigid.IsActive)
                return;
            Rigid.SetActivationState(true);
            _woken = true;
            _body?.IsAsleep = false;
        }

        public void Pull()
        {
            if (_body is null || !IsFree)
                return;
            _node.Rotation = Rigid.Orientation;
            var pose = (_node.Position, _node.Rotation);
            _node.Position = (Vector3)Rigid.Position / Magnification - _node.Rotation * _middle;
            _lastPose = (_node.Position, _node.Rotation);
            if (_lastPose != pose)
                Box = Measure();
            _body.Velocity = (Vector3)Rigid.Velocity / Magnification;
            _body.Spin = (Vector3)Rigid.AngularVelocity * Maths.DegreesPerRadian;
            _pulled = (_body.Velocity, _body.Spin, _body.Falls);
            _body.IsAsleep = !Rigid.IsActive;
        }

        /// <summary>
        /// Whether code changed how the body moves: holding it still takes away what little velocity it slept with,
        /// which is no push.
        /// </summary>
        private static bool IsPush(
            (Vector3 Velocity, Vector3 Spin, bool Falls) was,
            (Vector3 Velocity, Vector3 Spin, bool Falls) now
        ) =>
            was.Falls != now.Falls
            || Vector3.DistanceSquared(was.Velocity, now.Velocity) > SlightSpeed * SlightSpeed
            || Vector3.DistanceSquared(was.Spin, now.Spin) > SlightSpin * SlightSpin;

        // Far below what the solver lets a resting body keep: a millimetre a second, and a tenth of a degree.
        private const float SlightSpeed = 1e-3f,
            SlightSpin = 0.1f;

        /// <summary>How far beyond an obstacle that moves a resting body is woken, in metres.</summary>
        private const float Reach = 0.01f;

        private Bounds Measure()
        {
            if (_colliders.Count == 0)
                return new Bounds(_node.Position, _node.Position);
            var box = _colliders[0].WorldBounds;
            for (var i = 1; i < _colliders.Count; i++)
                box = box.Including(_colliders[i].WorldBounds);
            return box;
        }

        /// <summary>The share of velocity lost in each substep, so that a physics step keeps 1 − drag × its length.</summary>
        private static float Damping(float drag) =>
            1 - MathF.Pow(Maths.Saturate(1 - drag * Clock.PhysicsStep), 1f / Substeps);
    }

    private sealed class Hull : RigidBodyShape
    {
        private readonly PlacedShape _shape;

        public Hull(PlacedShape shape)
        {
            _shape = shape;
            UpdateWorldBoundingBox();
        }

        public override void SupportMap(in JVector direction, out JVector result) =>
            _shape.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => _shape.GetCenter(out point);
    }
}
