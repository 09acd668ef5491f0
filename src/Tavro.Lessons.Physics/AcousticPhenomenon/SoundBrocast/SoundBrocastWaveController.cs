using Tavro.Core;

/// <summary>
/// Ripples on a water surface: a wave height field on a grid of cells, stepped on a worker thread of its own, whose
/// slopes light the water of the texture on the material of the mesh that it sits on. The worker owns the grids; the
/// main thread hands it impulses and takes finished images, both under one lock, so that a frame never shows half a
/// step, and each frame costs the main thread one copy of the image into its texture.
/// </summary>
public class SoundBrocastWaveController : ScriptComponent
{
    /// <summary>The texture property that receives the ripples.</summary>
    public const string TextureProperty = "_WaterUV";

    private const float Quiet = 0.0001f;
    private const int StopSeconds = 5;

    public int m_texHeight = 512;
    public int m_texWidth = 512;

    /// <summary>The ripple texture, made at the first frame.</summary>
    [MayBeUnset]
    public Texture? m_waterTexture;

    /// <summary>The share of each new value that the water takes off.</summary>
    public float decrement = 0.025f;

    /// <summary>The water at rest; the slopes lighten or darken it.</summary>
    public Color waterColor = Color.FromBytes(80, 150, 205);

    /// <summary>How much a slope of one lightens the water.</summary>
    public float contrast = 1.6f;

    /// <summary>False keeps the water still until <see cref="StepOnce"/> steps it, with no worker.</summary>
    public bool stepsOnWorker = true;

    private readonly object _lock = new();
    private readonly List<int> _pending = [];
    private readonly List<int> _taken = [];
    private CancellationTokenSource? _stop;
    private readonly ManualResetEventSlim _running = new(true);
    private Thread? _worker;
    private float[] waveA = [];
    private float[] waveB = [];
    private byte[] _back = [];
    private byte[] allColor = [];
    private int _steps;
    private int _shownSteps;

    // The worker's pause before each step, in whole milliseconds; below 0 while time stands still.
    private int time;

    /// <summary>The material that shows the ripples: the own instance of the mesh's on this object.</summary>
    public Material? m_waterMatrial { get; private set; }

    /// <summary>Steps taken so far by the worker, and the step of which the texture now shows the image.</summary>
    public (int Taken, int Shown) Steps => (Volatile.Read(ref _steps), _shownSteps);

    /// <summary>Whether the worker is running.</summary>
    public bool IsStepping => _worker is { IsAlive: true };

    /// <summary>Raises the cell under a point of the texture, 0 to 1 on each axis, to a crest.</summary>
    public void PopWater(Vector2 pos)
    {
        if (!float.IsFinite(pos.X) || !float.IsFinite(pos.Y))
            return;
        var (x, y) = (pos.X * m_texWidth, pos.Y * m_texHeight);
        if (x >= 0 && x < m_texWidth && y >= 0 && y < m_texHeight)
            Pend([((int)x, (int)y)]);
    }

    /// <summary>Raises the nine cells about the middle of the water to a crest.</summary>
    public void PopWater()
    {
        var (cx, cy) = (m_texWidth / 2, m_texHeight / 2);
        var cells = new List<(int, int)>(9);
        for (var x = cx - 1; x <= cx + 1; x++)
        for (var y = cy - 1; y <= cy + 1; y++)
            if (x >= 0 && x < m_texWidth && y >= 0 && y < m_texHeight)
                cells.Add((x, y));
        Pend(cells);
    }

    /// <summary>One step of the water on the calling thread, for water that has no worker.</summary>
    public void StepOnce()
    {
        if (_worker is not null || waveA.Length == 0)
            return;
        ApplyPending();
        Step();
        Publish();
    }

    /// <summary>The height of a cell of the current grid, for water that has no worker.</summary>
    public float HeightAt(int x, int y) => _worker is null && waveA.Length > 0 ? waveA[x * m_texHeight + y] : 0;

    /// <summary>The colour of a pixel of the texture as it now stands.</summary>
    public Color PixelAt(int x, int y) =>
        m_waterTexture is { } texture && (y * m_texWidth + x) * 4 is var at
            ? Color.FromBytes(
                texture.Pixels[at],
                texture.Pixels[at + 1],
                texture.Pixels[at + 2],
                texture.Pixels[at + 3]
            )
            : default;

    protected override void OnFirstFrame()
    {
        if (Get<MeshView>() is not { } mesh || m_texWidth <= 0 || m_texHeight <= 0)
            return;
        Prepare(mesh);
        if (!stepsOnWorker)
            return;
        _stop = new CancellationTokenSource();
        _worker = new Thread(ThreadWave) { IsBackground = true, Name = "ripples" };
        _worker.Start();
    }

    protected override void OnEveryFrame()
    {
        if (m_waterTexture is null)
            return;
        ComputeWave();
        var paused = Clock.Delta <= 0;
        Volatile.Write(ref time, paused ? -1 : (int)(Clock.Delta * 1000));
        if (paused)
            _running.Reset();
        else
            _running.Set();
    }

    /// <summary>Hidden water takes no step: the worker rests until a frame of the shown water wakes it.</summary>
    protected override void OnDeactivated()
    {
        if (_worker is not null)
            _running.Reset();
    }

    protected override void OnDestroyed()
    {
        if (_worker is not null)
        {
            _stop?.Cancel();
            _worker.Join(TimeSpan.FromSeconds(StopSeconds));
            _worker = null;
        }
        _stop?.Dispose();
        _running.Dispose();
        (waveA, waveB, _back, allColor) = ([], [], [], []);
        lock (_lock)
            _pending.Clear();
        if (m_waterMatrial?.Texture == m_waterTexture)
            m_waterMatrial?.Texture = null;
        m_waterTexture = null;
        base.OnDestroyed();
    }

    /// <summary>Makes the grids, the images and the texture, and gives the texture to the mesh's material.</summary>
    private void Prepare(MeshView mesh)
    {
        var cells = m_texWidth * m_texHeight;
        m_waterTexture = new Texture(m_texWidth, m_texHeight) { Name = "ripples" };
        m_waterMatrial = mesh.OwnMaterial;
        (waveA, waveB) = (new float[cells], new float[cells]);
        m_waterMatrial?.Texture = m_waterTexture;
        (_back, allColor) = (new byte[cells * 4], new byte[cells * 4]);
        Paint(_back);
        Paint(allColor);
        Paint(m_waterTexture.Pixels);
        m_waterTexture.Changed();
    }

    /// <summary>The upload: the latest finished image into the texture.</summary>
    private void ComputeWave()
    {
        lock (_lock)
        {
            if (_shownSteps == _steps)
                return;
            Buffer.BlockCopy(allColor, 0, m_waterTexture!.Pixels, 0, allColor.Length);
            _shownSteps = _steps;
        }
        m_waterTexture.Changed();
    }

    private void ThreadWave()
    {
        var stop = _stop!.Token;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                _running.Wait(stop);
                var pause = Volatile.Read(ref time);
                if (pause < 0)
                    continue;
                if (pause > 0 && stop.WaitHandle.WaitOne(pause))
                    break;
                ApplyPending();
                Step();
                Publish();
            }
        }
        catch (OperationCanceledException) { }
    }

    private void Pend(List<(int X, int Y)> cells)
    {
        if (waveA.Length == 0)
            return;
        lock (_lock)
            foreach (var (x, y) in cells)
                _pending.Add(x * m_texHeight + y);
    }

    private void ApplyPending()
    {
        lock (_lock)
        {
            _taken.AddRange(_pending);
            _pending.Clear();
        }
        foreach (var cell in _taken)
            waveA[cell] = 1;
        _taken.Clear();
    }

    /// <summary>Each inner cell from its eight neighbours and its own value of the step before, then damped.</summary>
    private void Step()
    {
        var (w, h) = (m_texWidth, m_texHeight);
        var (a, b, colors) = (waveA, waveB, _back);
        for (var x = 1; x < w - 1; x++)
        {
            for (var y = 1; y < h - 1; y++)
            {
                var i = x * h + y;
                var s =
                    a[i - h]
                    + a[i + h]
                    + a[i - 1]
                    + a[i + 1]
                    + a[i - h - 1]
                    + a[i + h - 1]
                    + a[i - h + 1]
                    + a[i + h + 1];
                var v = s * 0.25f - b[i];
                v = (double)v is > -Quiet and < Quiet ? 0 : Math.Clamp(v, -1, 1);
                b[i] = v - v * decrement;
                Light(colors, (y * w + x) * 4, 0.25f * (b[i - h] - b[i + h]), 0.25f * (b[i - 1] - b[i + 1]));
            }
        }
        (waveA, waveB) = (b, a);
    }

    private void Publish()
    {
        lock (_lock)
        {
            (_back, allColor) = (allColor, _back);
            _steps++;
        }
    }

    // A slope towards the light brightens the water, one away darkens it.
    private void Light(byte[] colors, int at, float slopeX, float slopeY)
    {
        var shade = 1 + contrast * (slopeX + slopeY);
        colors[at] = Channel(waterColor.R * shade);
        colors[at + 1] = Channel(waterColor.G * shade);
        colors[at + 2] = Channel(waterColor.B * shade);
        colors[at + 3] = 255;
    }

    // Flat water inside, and a clear outer ring, which no step computes.
    private void Paint(byte[] colors)
    {
        var (w, h) = (m_texWidth, m_texHeight);
        for (var x = 1; x < w - 1; x++)
        for (var y = 1; y < h - 1; y++)
            Light(colors, (y * w + x) * 4, 0, 0);
    }

    private static byte Channel(float value) => (byte)Math.Clamp(value * 255 + 0.5f, 0, 255);
}
