namespace Tavro.App;

/// <summary>The icons of an assemble panel. Dragging one drags the part of its name; those of placed parts are grey.</summary>
public sealed class PartStrip
{
    private const float SlideTime = 0.2f;
    private const float ShakeTime = 0.5f;
    private const int WeakestShake = 80;
    private const int StrongestShake = 89;

    private static readonly Color PlacedTint = new(0.5f, 0.5f, 0.5f, 1);

    private readonly FadingPanel _panel;
    private readonly UIImage[] _icons;
    private readonly UIRect? _tray;

    /// <summary>Where the tray hangs from its anchor, which holds whatever shape the window takes later.</summary>
    private readonly Vector2 _trayOffset;
    private readonly float _restingX;
    private readonly Func<string, string> _partOf;
    private readonly HashSet<string> _placed = [];
    private bool _isPressed;
    private string? _dragged;

    /// <param name="icons">With none, the images that are children of "DragItem".</param>
    /// <param name="partOf">The part that an icon gives, if not the one of its name: one of a kind, say.</param>
    public PartStrip(FadingPanel panel, UIImage[] icons, Func<string, string>? partOf = null)
    {
        _panel = panel;
        _partOf = partOf ?? (name => name);
        _restingX = panel.Node.LocalPosition.X;
        _tray = panel.Node.GetAssignChild("DragItem") as UIRect;
        _trayOffset = _tray?.Offset ?? default;
        _icons = icons is [] ? _tray.GetLinealChildT<UIImage>() ?? [] : icons;
        foreach (var icon in _icons)
        {
            var pointer = icon.SceneObject.GetOrAdd<UIEventTrigger>();
            pointer.onPointerDown += _ => Press();
            pointer.onPointerUp += _ => Release();
            pointer.onBeginDrag += _ => BeginDrag(icon.Name);
            pointer.onEndDrag += _ => EndDrag();
        }
    }

    /// <summary>Slides the panel in from the right, then shakes the icons.</summary>
    public void Open()
    {
        _panel.SceneObject.Active = true;
        StopMoving();
        _tray?.Offset = _trayOffset;
        _panel.Node.LocalPosition = _panel.Node.LocalPosition with { X = _restingX + Screen.Width, Z = 0 };
        _panel.Node.TweenLocalPositionX(_restingX, SlideTime).Then(Shake);
    }

    /// <summary>Hides the panel. A hidden icon would never hear its release, so a drag in progress ends here.</summary>
    public void Close()
    {
        StopMoving();
        Release();
        EndDrag();
        _panel.SceneObject.Active = false;
    }

    /// <summary>Hides the panel with every part to be placed again.</summary>
    public void Reset()
    {
        _placed.Clear();
        _dragged = null;
        Refresh();
        Close();
    }

    /// <summary>Whether every icon's part has been placed.</summary>
    public bool AllPlaced =>
        _icons.Length > 0 && _icons.All(icon => _placed.Contains(_partOf(icon.Name)) || _placed.Contains(icon.Name));

    /// <summary>Greys the icon of that name, which gives no more parts.</summary>
    public void MarkPlaced(string part)
    {
        _placed.Add(part);
        Refresh();
        if (!_icons.Any(icon => icon.Name == part))
            Miss.Report(MissKind.Child, part, _panel);
    }

    private void Press()
    {
        _isPressed = true;
        _panel.Send(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void Release()
    {
        if (!_isPressed)
            return;
        _isPressed = false;
        _panel.Send(CommonCharacterEvent.EnableSwipeAndPinch);
    }

    private void BeginDrag(string icon)
    {
        var part = _dragged = _partOf(icon);
        Refresh();
        EventCenter.HandleEvent(EventMsgEnum.StartDrag, part);
    }

    private void EndDrag()
    {
        if (_dragged is not { } part)
            return;
        _dragged = null;
        Refresh();
        EventCenter.HandleEvent(EventMsgEnum.EndDrag, part);
    }

    private void Refresh()
    {
        foreach (var icon in _icons)
        {
            var isPlaced = _placed.Contains(icon.Name);
            icon.RayTarget = !isPlaced && _dragged is null;
            icon.Color = isPlaced ? PlacedTint : Color.White;
        }
    }

    private void Shake()
    {
        foreach (var icon in _icons)
            icon.Node.ShakePosition(ShakeTime, Vector3.UnitX * Chance.Between(WeakestShake, StrongestShake + 1))
                .Eased(Ease.OutBack);
    }

    private void StopMoving()
    {
        _panel.Node.KillTweens();
        foreach (var icon in _icons)
            icon.Node.KillTweens();
    }
}
