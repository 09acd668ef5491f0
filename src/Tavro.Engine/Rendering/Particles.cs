namespace Tavro.Engine;

/// <summary>
/// Bubbles, smoke or sparks, in the node's space, or left in the world where they were born. An update only notes births and deaths; where a particle has got to
/// is worked out when it is drawn. Its chance is its own, so it never disturbs a lesson's random numbers.
/// </summary>
public sealed class Particles : View
{
    private const int MostAlive = 2000;

    /// <summary>The shares of a life over which a particle appears and vanishes.</summary>
    private const float FadeIn = 0.08f,
        FadeOut = 0.25f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly Queue<Particle> _alive = [];
    private readonly Mesh _quads = new();
    private float _time;
    private float _playTime;
    private float _due;
    private uint _born;
    private (float Time, uint Born, int Count, Vector3 Right, Vector3 Up, Matrix4x4 Frame) _built;

    public Particles() => (Material.Shading, Material.TwoSided, CastsShadow) = (Shading.Flat, true, false);

    public ParticleLook Look { get; set; }

    /// <summary>Births a second.</summary>
    public float Rate { get; set; } = 20;

    /// <summary>Births at once whenever it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds after which it stops by itself; 0 for never.</summary>
    public float Duration { get; set; }

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Seconds. Like size and colour, a change holds for particles born after it.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The width of a particle at birth.</summary>
    public float Size { get; set; } = 0.004f;

    /// <summary>How many times as wide a particle is at its end.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>What the colour is multiplied by at a particle's end.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The width, height and depth of the upright cylinder around the node in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; } = new(0, 0.05f, 0);

    /// <summary>The greatest speed that is added to the velocity, in a direction of chance.</summary>
    public float Scatter { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>
    /// Whether each particle keeps the place and heading of its birth in the world, and flies on from there however
    /// the node moves or turns afterwards, as shells do once they leave a gun. Its velocity, scatter and acceleration
    /// are those of the node's space at its birth.
    /// </summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Where a particle is at each share of its life, in place of its flight. The birth area still applies.</summary>
    [RunState]
    public Func<float, Vector3>? Route { get; set; }

    /// <summary>Whether particles are being born.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => _alive.Count;

    /// <summary>
    /// Whether each particle is drawn as the soft puff of <see cref="ParticleLook.Smoke"/> from its own stamp, which a
    /// renderer may work out where it stands instead of reading the stamp: the same picture, at a fraction of the cost.
    /// </summary>
    public bool ShowsPuffs => Look == ParticleLook.Smoke && Material.Texture == ParticleStamps.Of(ParticleLook.Smoke);

    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, _playTime) = (true, 0);
        _alive.EnsureCapacity(MostAliveAtOnce);
        for (var i = 0; i < Math.Min(Burst, MostAlive); i++)
            Emit(_time);
    }

    /// <summary>Ends the births; those alive live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _alive.Clear();

    public override Mesh? MeshFor(Camera? camera)
    {
        if (camera is null || _alive.Count == 0)
            return null;
        var stamp = ParticleStamps.Of(Look);
        if (Material.Texture != stamp && (Material.Texture is null || ParticleStamps.Includes(Material.Texture)))
            OwnMaterial.Texture = stamp;

        var right = Node.VectorToLocal(camera.Node.Right).Unit;
        var up = Node.VectorToLocal(camera.Node.Up).Unit;
        var frame = InWorldSpace ? Node.ToWorld : default;
        if (_built != (_time, _born, _alive.Count, right, up, frame))
        {
            _built = (_time, _born, _alive.Count, right, up, frame);
            BuildQuads(right, up);
        }
        return _quads;
    }

    internal void Advance(float seconds)
    {
        _time += seconds;
        while (_alive.TryPeek(out var oldest) && _time - oldest.Birth >= oldest.Lifetime)
            _alive.Dequeue();
        if (!IsPlaying)
            return;

        for (_due = MathF.Min(_due + MathF.Max(Rate, 0) * seconds, MostAlive); _due >= 1; _due--)
            Emit(_time - (_due - 1) / Rate);
        _playTime += seconds;
        if (Duration > 0 && _playTime >= Duration)
            Stop();
    }

    /// <summary>Room for what one play keeps alive is made with the emitter, and with each copy of it, and the scene's
    /// clock with the first, so that playing it costs nothing.</summary>
    protected override void OnBuild()
    {
        Scene.System<ParticleClock>();
        _alive.EnsureCapacity(MostAliveAtOnce);
    }

    private void OnAfterLoad() => _alive.EnsureCapacity(MostAliveAtOnce);

    protected override void OnActivated()
    {
        Scene.System<ParticleClock>().Emitters.Add(this);
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated()
    {
        Scene.System<ParticleClock>().Remove(this);
        Stop();
        Clear();
    }

    /// <summary>The most particles that one play has alive at once: its burst, and the births of its duration or of one life.</summary>
    private int MostAliveAtOnce
    {
        get
        {
            var span = Duration > 0 ? MathF.Min(Duration, Lifetime) : Lifetime;
            var births = Burst + MathF.Ceiling(MathF.Max(Rate, 0) * MathF.Max(span, 0)) + 1;
            return (int)MathF.Min(births, MostAlive);
        }
    }

    /// <summary>The n-th number of chance, from 0 to 1, of one particle.</summary>
    private static float Roll(uint seed, uint n)
    {
        var bits = (seed * 8 + n) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    private static Vector3 OnCircle(float turns, float radius, float y) =>
        new(MathF.Cos(turns * MathF.Tau) * radius, y, MathF.Sin(turns * MathF.Tau) * radius);

    private void Emit(float birth)
    {
        if (_alive.Count < MostAlive && Lifetime > 0)
            _alive.Enqueue(
                new Particle(++_born, birth, Lifetime, Size, Color, InWorldSpace ? Node.ToWorld : Matrix4x4.Identity)
            );
    }

    private Vector3 PositionOf(uint seed, float age, float life)
    {
        var start = OnCircle(Roll(seed, 0), MathF.Sqrt(Roll(seed, 1)) / 2, Roll(seed, 2) - 0.5f) * Area;
        if (Route is not null)
            return start + Route(life);
        var rise = 2 * Roll(seed, 3) - 1;
        var stray = OnCircle(Roll(seed, 4), MathF.Sqrt(1 - rise * rise), rise) * MathF.Sqrt(Roll(seed, 5)) * Scatter;
        return start + (Velocity + stray + Acceleration * age / 2) * age;
    }

    private void BuildQuads(Vector3 right, Vector3 up)
    {
        if (_quads.Positions.Length < _alive.Count * 4)
            Reserve((int)BitOperations.RoundUpToPowerOf2((uint)_alive.Count));

        var vertex = 0;
        foreach (var particle in _alive)
        {
            var age = _time - particle.Birth;
            var life = Maths.Saturate(age / particle.Lifetime);
            var center = PositionOf(particle.Seed, age, life);
            if (InWorldSpace)
                center = Node.PointToLocal(Vector3.Transform(center, particle.Frame));
            var size = particle.Size * (0.7f + 0.6f * Roll(particle.Seed, 6)) * Maths.Mix(1, Growth, life);
            var color = particle.Color * Color.Mix(Color.White, EndTint, life);
            color.A *= Maths.Saturate(life / FadeIn) * Maths.Saturate((1 - life) / FadeOut);
            foreach (var corner in Corners)
            {
                _quads.Positions[vertex] = center + (right * (corner.X - 0.5f) + up * (corner.Y - 0.5f)) * size;
                _quads.Colors[vertex++] = color;
            }
        }
        _quads.Positions.AsSpan(vertex).Fill(_quads.Positions[0]);
        _quads.Changed();
    }

    private void Reserve(int quads)
    {
        int[] triangles = [0, 1, 2, 0, 2, 3];
        (_quads.Positions, _quads.Colors) = (new Vector3[quads * 4], new Color[quads * 4]);
        _quads.UVs = [.. Enumerable.Range(0, quads * 4).Select(i => Corners[i % 4])];
        _quads.Indices = [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + triangles[i % 6])];
    }

    /// <summary>The frame is the node's place in the world at the birth, for particles left in the world.</summary>
    private readonly record struct Particle(
        uint Seed,
        float Birth,
        float Lifetime,
        float Size,
        Color Color,
        Matrix4x4 Frame
    );
}
