namespace Tavro.Engine;

/// <summary>A button that acts for as long as it, or its key, is held.</summary>
public class HeldButton : UIControl
{
    public Key Key { get; set; }

    public bool IsHeld { get; private set; }

    public SceneEvent Pressed { get; } = new();

    /// <summary>Raised in every frame from the press to the release.</summary>
    public SceneEvent Held { get; } = new();

    public SceneEvent Released { get; } = new();

    /// <summary>The frame in which it was last let go.</summary>
    private int _releasedIn = -1;

    private protected override Color RestingTint => IsHeld && !IsPressed ? PressedTint : Color.White;

    /// <summary>Whether a live button on an object of that name is held.</summary>
    public static bool IsNamedHeld(string name)
    {
        foreach (var button in Scene.Current.System<LiveSet<HeldButton>>().Items)
            if (button.IsHeld && button.Name == name)
                return true;
        return false;
    }

    /// <summary>Whether a live button on an object of that name was let go in this frame.</summary>
    public static bool IsNamedReleased(string name)
    {
        foreach (var button in Scene.Current.System<LiveSet<HeldButton>>().Items)
            if (button._releasedIn == Clock.Frame && button.Name == name)
                return true;
        return false;
    }

    /// <summary>Whether a live button that can be used answers to that key, so that the key means nothing else.</summary>
    public static bool AnswersKey(Key key)
    {
        foreach (var button in Scene.Current.System<LiveSet<HeldButton>>().Items)
            if (button.Key == key && button.IsUsable)
                return true;
        return false;
    }

    protected override void Operate(PointerEvent pointer) => Follow();

    protected override void OnEveryFrame()
    {
        Follow();
        if (IsHeld)
            Held.Raise();
    }

    protected override void OnActivated() => Scene.System<LiveSet<HeldButton>>().Add(this);

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        IsHeld = false;
        Scene.System<LiveSet<HeldButton>>().Remove(this);
    }

    private void Follow()
    {
        var isHeld = (IsPressed || (Key != Key.None && Input.IsHeld(Key) && !Input.WantsText)) && IsUsable;
        if (isHeld == IsHeld)
            return;
        IsHeld = isHeld;
        if (!isHeld)
            _releasedIn = Clock.Frame;
        (isHeld ? Pressed : Released).Raise();
    }
}
