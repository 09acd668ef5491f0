using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavro.Desktop;

/// <summary>Turns the system's events into the open scene's input, and offers the input method while a field is edited.</summary>
internal sealed unsafe class EventPump(SDL_Window* window)
{
    /// <summary>The system's number for each finger that is down; its place here is the scene's number for it.</summary>
    private readonly List<SDL_FingerID?> _fingers = [];

    private InputFeed? _feed;
    private Vector2? _mouse;
    private Rect? _textArea;

    public bool CloseRequested { get; private set; }

    /// <summary>The window's size in the units of its events, as of the event being handled.</summary>
    private Vector2 _windowSize;

    private PixelArea Letterbox => PixelArea.Letterbox((int)_windowSize.X, (int)_windowSize.Y);

    public void Pump()
    {
        FitScreen();
        var feed = Scene.CurrentOrNone is null ? null : Input.Feed;
        // A new scene learns where the mouse rests without waiting for it to move.
        if (feed != _feed && _mouse is { } mouse)
            feed?.Move(mouse);
        _feed = feed;

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        OfferTextInput(feed is not null && Input.WantsText ? Input.TextArea : null);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // The screen takes the window's new shape at once, so that what the pointer does from here on lands
            // where it is drawn, rather than after the next frame is drawn.
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _feed?.LoseFocus();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse = ToScreen(new Vector2(happened.motion.x, happened.motion.y));
                _feed?.Move(_mouse.Value);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _feed?.Press(ToScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _feed?.Release(ToScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _feed?.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.Type, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KeyTable.Find(happened.key.key) is not Key.None and var key:
                _feed?.KeyDown(key);
                // The system types no text for a paste; a field takes the clipboard as if it had been typed.
                if (key == Key.V && (happened.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 && _textArea is not null)
                    _feed?.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_UP when KeyTable.Find(happened.key.key) is not Key.None and var key:
                _feed?.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _feed?.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                _feed?.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    private void HandleFinger(SDL_EventType type, SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but it moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var position = ToScreen(new Vector2(touch.x, touch.y) * _windowSize);
        if (type == SDL_EVENT_FINGER_DOWN)
        {
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            _fingers[_fingers.IndexOf(null)] = touch.fingerID;
        }

        var finger = _fingers.IndexOf(touch.fingerID);
        if (finger < 0)
            return;
        if (type == SDL_EVENT_FINGER_DOWN)
        {
            _feed?.Press(position, finger);
        }
        else if (type == SDL_EVENT_FINGER_MOTION)
        {
            _feed?.Move(position, finger);
        }
        else
        {
            _feed?.Release(position, finger);
            _fingers[finger] = null;
        }
    }

    /// <summary>Gives the screen the shape of the window's pixels, as the renderer does when it draws.</summary>
    private void FitScreen()
    {
        int width,
            height,
            pixelWidth,
            pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        _windowSize = new Vector2(width, height);
        Screen.Fit(pixelWidth, pixelHeight);
    }

    private Vector2 ToScreen(Vector2 inWindow) =>
        (inWindow with { Y = _windowSize.Y - inWindow.Y } - Letterbox.Min) / Letterbox.Size * Screen.Size;

    private void OfferTextInput(Rect? area)
    {
        if (area == _textArea)
            return;
        if (area is { } field)
        {
            var box = Letterbox.Part(new Rect(field.Min / Screen.Size, field.Size / Screen.Size));
            var fromTop = new SDL_Rect
            {
                x = box.X,
                y = (int)_windowSize.Y - box.Top,
                w = box.Width,
                h = box.Height,
            };
            SDL_SetTextInputArea(window, &fromTop, 0);
            if (_textArea is null)
                SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }
        _textArea = area;
    }
}
