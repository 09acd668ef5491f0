using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>
/// The water of a ripple tank: a level surface, centred on its node, on which waves spread at a steady speed, pass
/// through each other, reflect from walls and bend round their ends. <see cref="SplashEmitter"/>s make them. A change
/// of <see cref="Quality"/>, <see cref="ObstructionErosion"/> or <see cref="Size"/> clears the water.
/// </summary>
public sealed class WaterSurface : MeshView
{
    private const int MostCells = 128;
    private const int FewestCells = 16;
    private const float StepSeconds = 1 / 90f;
    private const int Border = 12;

    private readonly List<SplashEmitter> _emitters = [];
    private readonly Mesh _mesh = new() { Name = "water" };
    private float[] _height = [];
    private float[] _before = [];
    private bool[] _wall = [];
    private float[] _absorb = [];
    private (int X, int Z) _cells;
    private float _spacing;
    private float _time;
    private float _unstepped;
    private int _frame = -1;
    private int _paintedFrame = -1;
    private bool _stale = true;
    private Vector4[] _barrierRects = [];
    private readonly List<View> _barrierViews = [];
    private readonly List<Vector4> _rectsNow = [];

    /// <summary>Width and depth, in metres.</summary>
    public Vector2 Size
    {
        get;
        set => Rebuild(ref field, value);
    } = new(0.4f, 0.3f);

    /// <summary>Twice the number of cells across the wider side, up to 256. More is finer and slower.</summary>
    public int Quality
    {
        get;
        set => Rebuild(ref field, value);
    } = 256;

    /// <summary>How many cells more the edge of the tank damps the waves that reach it; below 0, none more.</summary>
    public int ObstructionErosion
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>Barriers in the water, each (x, z) of one corner and (x, z) of the other, in the node's space.</summary>
    public Vector4[] Walls
    {
        get;
        set => Rebuild(ref field, value);
    } = [];

    /// <summary>Things that stand in the water as barriers while they are shown, wherever they move.</summary>
    public SceneNode[] Barriers { get; set; } = [];

    /// <summary>Metres a second.</summary>
    public float WaveSpeed { get; set; } = 0.12f;

    /// <summary>The share of a wave's height that it keeps each second.</summary>
    public float Persistence { get; set; } = 0.8f;

    /// <summary>How high a crest stands, in metres.</summary>
    public float Swell { get; set; } = 0.003f;

    public Color Color { get; set; } = Color.FromBytes(80, 150, 205);

    /// <summary>The colour of the crests, where the light is caught.</summary>
    public Color Crest { get; set; } = Color.FromBytes(225, 242, 252);

    /// <summary>How much the crests and troughs lighten and darken the water.</summary>
    public float Contrast { get; set; } = 2.5f;

    /// <summary>The cells along x and along z.</summary>
    public (int X, int Z) Cells
    {
        get
        {
            Prepare();
            return _cells;
        }
    }

    /// <summary>The height of the water at a point of the node's space: 0 is still, ±1 a full wave.</summary>
    public float HeightAt(float x, float z)
    {
        Prepare();
        var (i, j) = CellOf(x, z);
        return i < 0 ? 0 : _height[j * _cells.X + i];
    }

    /// <summary>Runs the water on by that many seconds, as the frames do.</summary>
    public void Advance(float seconds)
    {
        Prepare();
        FollowBarriers();
        _unstepped += seconds;
        while (_unstepped >= StepSeconds)
        {
            _unstepped -= StepSeconds;
            Step();
        }
    }

    /// <summary>Stills the water.</summary>
    public void Clear() => _stale = true;

    /// <summary>The surface is shaped to the waves only when it is drawn, once a frame.</summary>
    public override Mesh? MeshFor(Camera? camera)
    {
        Tick();
        if (_paintedFrame != _frame)
        {
            _paintedFrame = _frame;
            Paint();
        }
        return Mesh;
    }

    /// <summary>Runs the water on to this frame, once a frame however often it is asked.</summary>
    internal void Tick()
    {
        if (_frame == Clock.Frame)
            return;
        _frame = Clock.Frame;
        Advance(Math.Min(Clock.Delta, 0.1f));
    }

    internal void Add(SplashEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(SplashEmitter emitter) => _emitters.Remove(emitter);

    protected override void EnsureMesh()
    {
        if (_stale)
        {
            Prepare();
            Paint();
        }
    }

    private void Rebuild<T>(ref T stored, T value)
    {
        _stale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    private (int I, int J) CellOf(float x, float z)
    {
        var i = (int)MathF.Round((x + Size.X / 2) / _spacing);
        var j = (int)MathF.Round((z + Size.Y / 2) / _spacing);
        return i >= 0 && j >= 0 && i < _cells.X && j < _cells.Z ? (i, j) : (-1, -1);
    }

    private void Prepare()
    {
        if (!_stale)
            return;
        _stale = false;
        var across = Math.Clamp(Quality / 2, FewestCells, MostCells);
        _spacing = Math.Max(Size.X, Size.Y) / (across - 1);
        _cells = ((int)MathF.Round(Size.X / _spacing) + 1, (int)MathF.Round(Size.Y / _spacing) + 1);
        var count = _cells.X * _cells.Z;
        (_height, _before, _wall, _absorb) = (new float[count], new float[count], new bool[count], new float[count]);
        (_time, _unstepped) = (0, 0);

        var border = Border + Math.Max(ObstructionErosion, 0);
        for (var j = 0; j < _cells.Z; j++)
        for (var i = 0; i < _cells.X; i++)
        {
            var edge = Math.Min(Math.Min(i, _cells.X - 1 - i), Math.Min(j, _cells.Z - 1 - j));
            _absorb[j * _cells.X + i] = edge >= border ? 0 : 1 - (float)edge / border;
        }
        MeasureBarriers();
        _barrierRects = [.. _rectsNow];
        MarkWalls();
        BuildMesh();
    }

    /// <summary>Puts where the shown barriers stand now, as rectangles of the node's space, in the list kept for it.</summary>
    private void MeasureBarriers()
    {
        _rectsNow.Clear();
        foreach (var barrier in Barriers)
        {
            if (!barrier.SceneObject.ActiveInScene)
                continue;
            _barrierViews.Clear();
            barrier.Collect(_barrierViews, activeOnly: true);
            foreach (var view in _barrierViews)
            {
                var bounds = view.WorldBounds;
                if (bounds.Size == Vector3.Zero)
                    continue;
                var (a, b) = (Node.PointToLocal(bounds.Min), Node.PointToLocal(bounds.Max));
                _rectsNow.Add(new Vector4(a.X, a.Z, b.X, b.Z));
            }
        }
        _barrierViews.Clear();
    }

    private void MarkWalls()
    {
        for (var j = 0; j < _cells.Z; j++)
        for (var i = 0; i < _cells.X; i++)
        {
            var (x, z) = (i * _spacing - Size.X / 2, j * _spacing - Size.Y / 2);
            var k = j * _cells.X + i;
            _wall[k] = Covers(Walls, x, z) || Covers(_barrierRects, x, z);
            if (_wall[k])
                _height[k] = _before[k] = 0;
        }
    }

    private static bool Covers(Vector4[] rects, float x, float z)
    {
        foreach (var w in rects)
            if (
                x >= Math.Min(w.X, w.Z)
                && x <= Math.Max(w.X, w.Z)
                && z >= Math.Min(w.Y, w.W)
                && z <= Math.Max(w.Y, w.W)
            )
                return true;
        return false;
    }

    /// <summary>A barrier that moved, came or went changes the walls, and leaves the water as it is.</summary>
    private void FollowBarriers()
    {
        if (Barriers.Length == 0)
            return;
        MeasureBarriers();
        if (CollectionsMarshal.AsSpan(_rectsNow).SequenceEqual(_barrierRects))
            return;
        _barrierRects = [.. _rectsNow];
        MarkWalls();
    }

    private void Step()
    {
        _time += StepSeconds;
        var courant = WaveSpeed * StepSeconds / _spacing;
        var gain = Math.Min(courant * courant, 0.45f);
        var keep = MathF.Pow(Persistence, StepSeconds);
        var (w, h) = _cells;
        for (var j = 1; j < h - 1; j++)
        for (var i = 1; i < w - 1; i++)
        {
            var k = j * w + i;
            if (_wall[k])
            {
                _before[k] = 0;
                continue;
            }
            var around = Neighbour(k - 1, k) + Neighbour(k + 1, k) + Neighbour(k - w, k) + Neighbour(k + w, k);
            var next = 2 * _height[k] - _before[k] + gain * (around - 4 * _height[k]);
            _before[k] = next * keep * (1 - 0.1f * _absorb[k] * _absorb[k]);
        }
        (_height, _before) = (_before, _height);

        foreach (var emitter in _emitters)
            if (emitter is { Raining: true, DropsPerSecond: > 0, SceneObject.ActiveInScene: true })
                Drive(emitter);
    }

    /// <summary>A wall reflects: the water beside it sees its own height there.</summary>
    private float Neighbour(int k, int from) => _wall[k] ? _height[from] : _height[k];

    /// <summary>The emitter's drops keep its stretch of water rising and falling at their rate.</summary>
    private void Drive(SplashEmitter emitter)
    {
        var at = Node.PointToLocal(emitter.Node.Position);
        var lift = MathF.Sin(MathF.Tau * emitter.DropsPerSecond * _time);
        var half = Math.Max(emitter.Width / 2, 1.5f * _spacing);
        for (var x = at.X - half; x <= at.X + half + _spacing / 2; x += _spacing)
        for (var z = at.Z - 1.5f * _spacing; z <= at.Z + 1.6f * _spacing; z += _spacing)
        {
            if (emitter.Width <= 0 && (x - at.X) * (x - at.X) + (z - at.Z) * (z - at.Z) > half * half * 1.1f)
                continue;
            var (i, j) = CellOf(x, z);
            if (i > 0 && !_wall[j * _cells.X + i])
                _height[j * _cells.X + i] = lift;
        }
    }

    private void BuildMesh()
    {
        var (w, h) = _cells;
        var positions = new Vector3[w * h];
        var uvs = new Vector2[w * h];
        for (var j = 0; j < h; j++)
        for (var i = 0; i < w; i++)
        {
            positions[j * w + i] = new(i * _spacing - Size.X / 2, 0, j * _spacing - Size.Y / 2);
            uvs[j * w + i] = new((float)i / (w - 1), (float)j / (h - 1));
        }
        var indices = new List<int>((w - 1) * (h - 1) * 6);
        for (var j = 0; j + 1 < h; j++)
        for (var i = 0; i + 1 < w; i++)
        {
            var a = j * w + i;
            indices.AddRange(a, a + w, a + 1, a + 1, a + w, a + w + 1);
        }
        _mesh.Positions = positions;
        _mesh.UVs = uvs;
        _mesh.Indices = [.. indices];
        _mesh.Normals = new Vector3[w * h];
        _mesh.Colors = new Color[w * h];
        Mesh = _mesh;
    }

    private void Paint()
    {
        var (w, h) = _cells;
        var (positions, normals, colors) = (_mesh.Positions, _mesh.Normals, _mesh.Colors);
        var slope = Swell / _spacing;
        for (var j = 0; j < h; j++)
        for (var i = 0; i < w; i++)
        {
            var k = j * w + i;
            var height = _wall[k] ? 0 : _height[k];
            positions[k].Y = height * Swell;
            var dx = _height[Math.Min(k + 1, j * w + w - 1)] - _height[Math.Max(k - 1, j * w)];
            var dz = _height[Math.Min(k + w, k % w + (h - 1) * w)] - _height[Math.Max(k - w, k % w)];
            normals[k] = new Vector3(-dx * slope / 2, 1, -dz * slope / 2).Unit;
            colors[k] = Color.Mix(Color, Crest, Maths.Saturate(0.5f + Contrast * height));
        }
        _mesh.Changed();
    }
}
