using SDL;
using static SDL.SDL3;

namespace Tavro.Desktop;

/// <summary>The native window with its renderer, input and sound. A process has one at a time, used on one thread.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    /// <summary>The share of the display's free area, less its title bar, that a window may take at most.</summary>
    private const float MostOfTheDisplay = 0.94f;
    private const int TitleBar = 40;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Gpu _gpu;
    private readonly Renderer _renderer;
    private readonly EventPump _events;
    private readonly Speaker _speaker = new();

    private Window(string title, int width, int height, bool offscreen)
    {
        NativeHeap.KeepFreedMemory();
        _window = Create(title, width, height, offscreen, out _context);
        if (!offscreen)
            SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);

        _gpu = new Gpu(GL.GetApi(static name => SDL_GL_GetProcAddress(name)));
        _renderer = new Renderer(_gpu);
        _renderer.Prepare(Area);
        _events = new EventPump(_window);
    }

    public string Title
    {
        get => SDL_GetWindowTitle(_window) ?? "";
        set => SDL_SetWindowTitle(_window, value);
    }

    /// <summary>The user has asked to close the window.</summary>
    public bool CloseRequested => _events.CloseRequested;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>How many meshes, textures and buffers the graphics card holds at present.</summary>
    public int ResourceCount => _gpu.ResourceCount;

    private PixelArea Area
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelArea(0, 0, width, height);
        }
    }

    /// <summary>Lets the window's title and typed text hold any character. Call it before the program starts other threads.</summary>
    public static void PrepareProcess() => CharacterSet.UseUtf8();

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static Window Open(string title, int width = 1280, int height = 720) => new(title, width, height, false);

    /// <summary>A window that nobody sees, which needs no display.</summary>
    public static Window OpenOffscreen(int width = 1280, int height = 720) => new("", width, height, true);

    /// <summary>Shows one cleared frame in a window with nothing of ours in it: the floor for start-up time and memory.</summary>
    public static void ShowBareFrame(int width = 1280, int height = 720)
    {
        var window = Create("", width, height, offscreen: false, out _);
        ((delegate* unmanaged<GLEnum, void>)SDL_GL_GetProcAddress("glClear"))(GLEnum.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();
    }

    /// <summary>Hands what the user did since the last call to the open scene, if there is one.</summary>
    public void PumpEvents() => _events.Pump();

    /// <summary>Keeps the sound device supplied with what the scene is playing. Call it once a frame.</summary>
    public void PlaySounds(Scene scene) => _speaker.Follow(scene.System<SoundSystem>().Voices);

    public void Draw(Scene scene) => _renderer.Draw(scene, Area);

    /// <summary>Shows what was drawn, and returns when it is finished.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(_window);
        _gpu.GL.Finish();
    }

    /// <summary>The pixels of the whole window. Call it after <see cref="Draw"/> and before <see cref="Present"/>.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Area.Width, Area.Height);
        _gpu.GL.BindFramebuffer(GLEnum.Framebuffer, Gpu.WindowBuffer);
        fixed (byte* pixels = picture.Pixels)
            _gpu.GL.ReadPixels(
                0,
                0,
                (uint)picture.Width,
                (uint)picture.Height,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels
            );
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        _speaker.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static SDL_Window* Create(
        string title,
        int width,
        int height,
        bool offscreen,
        out SDL_GLContextState* context
    )
    {
        // Task bars group and name windows by the program's identifier, which is otherwise that of the runtime.
        if (!offscreen && title.Length > 0)
            SDL_SetAppMetadata(title, null, title);
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!offscreen)
            (width, height) = FitToDisplay(width, height);
        var window = SDL_CreateWindow(title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Fail($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");
        return window;
    }

    /// <summary>The size asked for, made smaller where the display's free area is: the lessons take any shape.</summary>
    private static (int Width, int Height) FitToDisplay(int width, int height)
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) || free.w <= 0 || free.h <= 0)
            return (width, height);
        return FitInto(width, height, free.w, free.h);
    }

    /// <summary>A window of the size asked for, or less, that a free area of that size holds.</summary>
    public static (int Width, int Height) FitInto(int width, int height, int freeWidth, int freeHeight) =>
        (
            Math.Max(SmallestWidth, Math.Min(width, (int)(freeWidth * MostOfTheDisplay))),
            Math.Max(SmallestHeight, Math.Min(height, (int)((freeHeight - TitleBar) * MostOfTheDisplay)))
        );

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display the library falls back on a driver that shows nothing, which only counts when asked for.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var driver = SDL_GetCurrentVideoDriver();
        if (!started || (driver is "offscreen" or "dummy" && driver != SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw Fail("There is no display to open a window on.");
    }

    private static NoDisplayException Fail(string message)
    {
        SDL_Quit();
        return new NoDisplayException(message.ReplaceLineEndings(" "));
    }
}
