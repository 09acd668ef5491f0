using SDL;
using static SDL.SDL3;

namespace Tavro.Desktop.Tests;

public unsafe class PointerTests
{
    /// <summary>
    /// The window narrows from 16:9 to 4:3 and widens again; the pointer's first move after each change, before anything
    /// is drawn at the new shape, lands on the screen of that shape.
    /// </summary>
    [Fact]
    public void The_pointer_is_mapped_on_the_windows_new_shape_from_the_resize_on()
    {
        try
        {
            using var studio = new Studio(480, 270);
            studio.Shoot();
            var window = TheWindow();
            foreach (var (width, height, screen) in new[] { (360, 270, 1440), (480, 270, 1920) })
            {
                SDL_SetWindowSize(window, width, height);
                SDL_SyncWindow(window);
                Move(window, width * 0.75f, height / 2f);
                studio.Window.PumpEvents();
                studio.Scene.Update();

                Assert.Equal(new Vector2(screen * 0.75f, 540), Input.Pointer);
                Assert.Equal(screen, Screen.Width);
            }
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    private static SDL_Window* TheWindow()
    {
        var windows = SDL_GetWindows();
        Assert.NotNull(windows);
        Assert.Equal(1, windows.Count);
        return windows[0];
    }

    private static void Move(SDL_Window* window, float x, float y)
    {
        var motion = new SDL_Event();
        motion.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        motion.motion.windowID = SDL_GetWindowID(window);
        (motion.motion.x, motion.motion.y) = (x, y);
        Assert.True(SDL_PushEvent(&motion));
    }
}
