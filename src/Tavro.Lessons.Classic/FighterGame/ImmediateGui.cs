namespace Tavro.Classic;

/// <summary>A component that draws part of its interface afresh in each pass of <see cref="ImmediateGui"/>.</summary>
public interface IImmediateGui
{
    void OnImmediateGui(ImmediateGui gui);
}

/// <summary>
/// An interface drawn by calls rather than laid out beforehand: once a frame, each component that has joined asks
/// for its labels, pictures and buttons, at rectangles in units from the layer's top left; a button says whether it was
/// clicked since the last pass. What a pass does not ask for is hidden. The layer is the rectangle of this node.
/// </summary>
public class ImmediateGui : ScriptComponent
{
    private const string Label = "Label";

    /// <summary>The look of the buttons and labels; the layer's own when unset.</summary>
    [MayBeUnset]
    public GuiSkin? skin;

    private readonly List<IImmediateGui> _drawers = [];
    private readonly List<UIText> _labels = [];
    private readonly List<UIImage> _pictures = [];
    private readonly List<(UIButton Button, UIText Text)> _buttons = [];
    private readonly HashSet<UIButton> _clicked = [];
    private int _label,
        _picture,
        _button;

    /// <summary>The letters' size of the labels that follow.</summary>
    public float FontSize { get; set; } = 16;

    /// <summary>How the labels that follow sit in their rectangles.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.TopLeft;

    /// <summary>The skin of the buttons and labels that follow.</summary>
    public GuiSkin? Skin { get; set; }

    /// <summary>The width and height of the layer.</summary>
    public Vector2 Size => (Node as UIRect)?.Size ?? Screen.Size;

    public void Join(IImmediateGui drawer)
    {
        if (!_drawers.Contains(drawer))
            _drawers.Add(drawer);
    }

    public void Leave(IImmediateGui drawer) => _drawers.Remove(drawer);

    public void DrawLabel(Rect rect, string text)
    {
        if (_label == _labels.Count)
            _labels.Add(MakeText(Node, $"{Label}{_label}"));
        var label = _labels[_label++];
        Place(label.Node, rect);
        label.SceneObject.Active = true;
        // A text that does not fit its rectangle shrinks, as far as stays readable.
        (label.Text, label.FontSize, label.MinFontSize, label.Align) = (
            text,
            FontSize,
            MathF.Min(FontSize, 12),
            Alignment
        );
        label.Color = (Skin ?? skin)?.labelColor ?? Color.White;
    }

    /// <summary>A picture at its own size, with its top left at that point.</summary>
    public void DrawPicture(Vector2 topLeft, Sprite? sprite) =>
        DrawPicture(new Rect(topLeft, sprite?.Size ?? Vector2.Zero), sprite);

    public void DrawPicture(Rect rect, Sprite? sprite)
    {
        if (sprite is null)
            return;
        if (_picture == _pictures.Count)
            _pictures.Add(new SceneObject($"Picture{_picture}", Node).Add<UIImage>());
        var picture = _pictures[_picture++];
        Place(picture.Node, rect);
        picture.SceneObject.Active = true;
        picture.Sprite = sprite;
        picture.RayTarget = false;
    }

    /// <summary>A button; true once, in the first pass after it was clicked.</summary>
    public bool DrawButton(Rect rect, string text)
    {
        if (_button == _buttons.Count)
            _buttons.Add(MakeButton(_button));
        var (button, label) = _buttons[_button++];
        Place(button.Node, rect);
        button.SceneObject.Active = true;
        var look = Skin ?? skin;
        if (button.SceneObject.Get<UIImage>() is { } face)
            (face.Sprite, face.Color) = (look?.button, look?.buttonColor ?? Color.White);
        (label.Text, label.FontSize, label.MinFontSize) = (text, MathF.Max(FontSize, 16), 12);
        label.Color = look?.buttonInk ?? Color.Black;
        return _clicked.Remove(button);
    }

    protected override void OnEveryFrameLate()
    {
        (_label, _picture, _button) = (0, 0, 0);
        (FontSize, Alignment, Skin) = (16, TextAlign.TopLeft, null);
        for (var i = 0; i < _drawers.Count; i++)
            _drawers[i].OnImmediateGui(this);
        for (var i = _label; i < _labels.Count; i++)
            _labels[i].SceneObject.Active = false;
        for (var i = _picture; i < _pictures.Count; i++)
            _pictures[i].SceneObject.Active = false;
        for (var i = _button; i < _buttons.Count; i++)
            _buttons[i].Button.SceneObject.Active = false;
    }

    private static UIText MakeText(SceneNode parent, string name)
    {
        var text = new SceneObject(name, parent).Add<UIText>();
        text.RayTarget = false;
        text.Wraps = true;
        return text;
    }

    private (UIButton, UIText) MakeButton(int number)
    {
        var holder = new SceneObject($"Button{number}", Node);
        holder.Add<UIImage>();
        var button = holder.Add<UIButton>();
        button.Clicked.Add(() => _clicked.Add(button));
        var text = MakeText(holder.Node, "Text");
        ((UIRect)text.Node).Stretch();
        text.Align = TextAlign.Center;
        return (button, text);
    }

    /// <summary>Puts the node at the rectangle, measured down from the layer's top left.</summary>
    private static void Place(SceneNode node, Rect rect)
    {
        if (node is not UIRect place)
            return;
        (place.AnchorMin, place.AnchorMax, place.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        place.Offset = new Vector2(rect.Min.X, -rect.Min.Y);
        place.Size = rect.Size;
    }
}

/// <summary>The look of an immediate interface.</summary>
public class GuiSkin : Component
{
    [MayBeUnset]
    public Sprite? button;
    public Color buttonColor = Color.White;
    public Color buttonInk = Color.Black;
    public Color labelColor = Color.White;
}
