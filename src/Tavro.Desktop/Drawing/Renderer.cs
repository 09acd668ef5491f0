namespace Tavro.Desktop;

/// <summary>Draws a scene into the window. The cameras' picture is kept and drawn anew only when it would differ.</summary>
internal sealed class Renderer
{
    private static readonly Color BarColor = Color.FromBytes(28, 32, 40);

    /// <summary>The share of the view beyond which smoothing only a part of it saves too little.</summary>
    private const float MostSmoothed = 0.85f;

    /// <summary>The free memory that the heap may go on holding between scenes: a few typical openings' worth.</summary>
    private const long MostFreeHeapKept = 24 << 20;

    private readonly Gpu _gpu;
    private readonly SceneContents _contents = new();
    private readonly Shot _shot;
    private readonly WorldPainter _world;
    private readonly CanvasPainter _canvases;
    private Scene? _scene;
    private bool _lastSceneLingers;

    public Renderer(Gpu gpu)
    {
        (_gpu, _shot, _canvases) = (gpu, new Shot(gpu, _contents), new CanvasPainter(gpu));
        _world = new WorldPainter(gpu, _contents, _canvases);
    }

    /// <summary>Makes the buffers and programs that nearly every scene needs.</summary>
    public void Prepare(PixelArea window)
    {
        // A software renderer gives a buffer its memory, and makes its code for merging samples, at their first use:
        // doing that here, while the first lesson loads, keeps it out of the first frame.
        var picture = ScreenPicture(PixelArea.Letterbox(window.Width, window.Height));
        _gpu.DrawInto(picture.Smooth.Handle, picture.Smooth.Area);
        _gpu.Clear(Color.White);
        picture.Smooth.CopyTo(picture.Finished.Handle, picture.Finished.Area);
        _gpu.GL.Finish();
        foreach (var shader in (string[])["shadow", "blur", "backdrop", "canvas"])
            _gpu.Use(shader);
        _gpu.Use("surface", ShaderOptions.Lit | ShaderOptions.Shadowed);
        _gpu.Use("surface", ShaderOptions.Lit | ShaderOptions.Shadowed | ShaderOptions.Glossy);
        _gpu.Use("surface", ShaderOptions.Flat | ShaderOptions.Textured);
    }

    public void Draw(Scene scene, PixelArea window)
    {
        Screen.Fit(window.Width, window.Height);
        var area = PixelArea.Letterbox(window.Width, window.Height);
        Screen.PixelScale = (float)area.Height / Screen.Height;
        _contents.Gather(scene);
        foreach (var camera in _contents.Cameras)
            if (camera.Target is { } target && FirstCameraInto(target) == camera)
                Paint(PictureFor(camera, _gpu.CopyOf(target)), target);

        var picture = ScreenPicture(area);
        Paint(picture, target: null);
        if (area != window)
        {
            _gpu.DrawInto(Gpu.WindowBuffer, window);
            _gpu.Clear(BarColor);
        }
        picture.Finished.CopyTo(Gpu.WindowBuffer, area);
        _gpu.DrawInto(Gpu.WindowBuffer, area);
        using (new GpuPhase(_gpu.GL, "overlays"))
            _canvases.DrawOverlays(scene);

        _gpu.EndFrame(sceneChanged: scene != _scene);

        // One frame late, so that the new scene is on the screen first.
        if (_lastSceneLingers)
            ReleaseLastScene();
        _lastSceneLingers = _scene is not null && scene != _scene;
        _scene = scene;
    }

    /// <summary>
    /// A scene lives long enough to grow old, so left to itself the collector would let several pile up. The free
    /// memory that a collection keeps is what the next scene allocates into; handed back, every page of it would be
    /// faulted in afresh, which is a tenth of a typical opening. So it is handed back only when the last collection
    /// kept much more than a lesson needs, as one after a large lesson may.
    /// </summary>
    private static void ReleaseLastScene()
    {
        Scene.ForgetTypesOfClosedScenes();
        var last = GC.GetGCMemoryInfo();
        var mode =
            last.TotalCommittedBytes - last.HeapSizeBytes > MostFreeHeapKept
                ? GCCollectionMode.Aggressive
                : GCCollectionMode.Forced;
        GC.Collect(2, mode, blocking: true, compacting: true);
        NativeHeap.ReleaseFreedMemory();
    }

    /// <summary>
    /// Where the one camera of the screen shows things, when that leaves much of its backdrop bare: only there does the
    /// picture need several samples to a pixel, and the plain backdrop around it is drawn with one. Null for all of it.
    /// </summary>
    private PixelArea? PartWorthSmoothing(Picture picture, Camera? camera)
    {
        if (
            camera is not { Clear: ClearMode.Backdrop }
            || camera.Viewport != new Rect(0, 0, 1, 1)
            || camera.Get<FlareOverlay>() is { IsLive: true }
        )
            return null;
        foreach (var other in _contents.Cameras)
            if (other != camera && other.Target is null)
                return null;
        // The signatures were just taken, and this camera's last.
        if (_canvases.SawInWorld)
            return null;
        var extent = _shot.Extent();
        if (extent.Width * extent.Height > MostSmoothed)
            return null;
        var (area, part) = (picture.Smooth.Area, picture.Smooth.Area.Part(extent));
        var (x, y) = (Math.Max(part.X - 1, area.X), Math.Max(part.Y - 1, area.Y));
        return new PixelArea(x, y, Math.Min(part.Right + 1, area.Right) - x, Math.Min(part.Top + 1, area.Top) - y);
    }

    private Camera? FirstCameraInto(Texture? target)
    {
        foreach (var camera in _contents.Cameras)
            if (camera.Target == target)
                return camera;
        return null;
    }

    private Picture PictureFor(Camera camera, GpuTexture texture) =>
        _gpu.Find<Picture>(camera) is { } picture && picture.Texture == texture
            ? picture
            : _gpu.Keep(camera, new Picture(_gpu.GL, texture, ownsTexture: false));

    private Picture ScreenPicture(PixelArea area) =>
        _gpu.Find<Picture>(this) is { } picture && picture.Smooth.Area.Size == area.Size
            ? picture
            : _gpu.Keep(
                this,
                new Picture(_gpu.GL, new GpuTexture(_gpu.GL, area.Width, area.Height), ownsTexture: true)
            );

    private void Paint(Picture picture, Texture? target)
    {
        var signature = 0;
        foreach (var camera in _contents.Cameras)
            if (camera.Target == target)
                signature = HashCode.Combine(signature, _shot.Take(camera), _canvases.SignatureInWorld(camera));
        if (picture.Signature == signature)
            return;
        picture.Signature = signature;

        var first = FirstCameraInto(target);
        if (first is not { Clear: ClearMode.Backdrop or ClearMode.Color } || first.Viewport != new Rect(0, 0, 1, 1))
        {
            _gpu.DrawInto(picture.Smooth.Handle, picture.Smooth.Area);
            _gpu.Clear(target is null ? Color.White : Color.Clear);
        }
        var within = target is null ? PartWorthSmoothing(picture, first) : null;
        foreach (var camera in _contents.Cameras)
        {
            if (camera.Target != target)
                continue;
            if (_shot.Camera != camera)
                _shot.Take(camera);
            _world.Draw(_shot, picture.Smooth, within);
        }
        using (new GpuPhase(_gpu.GL, "resolve"))
        {
            var part = within ?? picture.Smooth.Area;
            if (within is not null)
            {
                // Beyond the part smoothed last time, the finished picture shows the same backdrop already, and the
                // part smoothed now is copied whole: only what lies between wants the backdrop.
                var backdrop = (first!.Background, first.BackgroundLow);
                var bare =
                    picture.BareBeyond is ({ } last, var colors) && colors == backdrop ? last : picture.Smooth.Area;
                Span<PixelArea> pieces = stackalloc PixelArea[4];
                for (int i = 0, count = bare.Around(part, pieces); i < count; i++)
                    _world.DrawPlainBackdrop(first, picture.Finished, pieces[i]);
                picture.BareBeyond = (part, backdrop);
            }
            else
                picture.BareBeyond = null;
            picture.Smooth.CopyTo(picture.Finished.Handle, part, part);
        }
        picture.Texture.MarkDrawn(isSeeThrough: first?.Clear != ClearMode.Backdrop);
    }
}
