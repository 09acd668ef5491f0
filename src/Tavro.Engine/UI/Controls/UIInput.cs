using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavro.Engine;

/// <summary>A field of one line. It mirrors its value into its child "Text", and shows "Placeholder" while it is empty.</summary>
public class UIInput : UIControl
{
    private const float BlinkSeconds = 0.5f;

    private int _caret;
    private string _composing = "";
    private float _lastEdit;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            _caret = IsEditing ? Math.Min(_caret, field.Length) : field.Length;
            if (!IsBuilt)
                return;
            Mirror();
            Changed.Raise(field);
        }
    } = "";

    public InputKind Kind { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public UIText? Label { get; set; }

    public UIGraphic? Placeholder { get; set; }

    /// <summary>Shown on the face during editing.</summary>
    public Sprite? EditingSprite { get; set; }

    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Raised on Enter and when the focus goes elsewhere.</summary>
    public SceneEvent<string> EditEnded { get; } = new();

    public bool IsEditing { get; private set; }

    private protected override Sprite? RestingSprite => IsEditing ? EditingSprite : null;

    private int StepBack =>
        _caret == 0 ? 0
        : char.IsLowSurrogate(Text[_caret - 1]) && _caret > 1 ? 2
        : 1;

    private int StepOn => StringInfo.GetNextTextElementLength(Text.AsSpan(_caret));

    public void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;
        Input.State.TextTarget?.Get<UIInput>()?.EndEditing();
        (IsEditing, _caret, _lastEdit) = (true, Text.Length, Clock.RealTime);
        Input.State.TextTarget = Node as UIRect;
        Mirror();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        (IsEditing, _composing) = (false, "");
        Scene.System<InputState>().TextTarget = null;
        Mirror();
        if (!Scene.IsClosed)
            EditEnded.Raise(Text);
    }

    internal override bool Hides(SceneNode node) => node == Placeholder?.Node && Text.Length + _composing.Length > 0;

    protected override void OnBuild()
    {
        Label ??= Node.Descendant("Text")?.Get<UIText>();
        Placeholder ??= Node.Descendant("Placeholder")?.Get<UIGraphic>();
        Label?.IsRich = false;
        Mirror();
    }

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Down)
            BeginEditing();
    }

    protected override void OnEveryFrame()
    {
        if (!IsEditing)
            return;
        foreach (var typed in Input.State.Typing)
            if (IsEditing)
                Take(typed);
        if (!IsUsable || (Input.WentDown && !IsPressed))
            EndEditing();
        ShowCaret();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        EndEditing();
    }

    private void Take(InputEvent typed)
    {
        _lastEdit = Clock.RealTime;
        if (typed.Kind == InputEventKind.LoseFocus)
        {
            EndEditing();
        }
        else if (typed.Kind == InputEventKind.Compose)
        {
            _composing = typed.Text;
        }
        else if (typed.Kind == InputEventKind.Type)
        {
            _composing = "";
            foreach (var rune in typed.Text.EnumerateRunes())
                if (!System.Text.Rune.IsControl(rune) && Allows(Text.Insert(_caret, rune.ToString())))
                    Replace(_caret, 0, rune.ToString());
        }
        else if (_composing.Length == 0)
        {
            // While a word is being composed the keys belong to the input method.
            TakeKey(typed.Key);
        }
        Mirror();
    }

    private void TakeKey(Key key)
    {
        // csharpier-ignore
        switch (key)
        {
            case Key.Enter or Key.Tab: EndEditing(); break;
            case Key.Backspace: Replace(_caret - StepBack, StepBack, ""); break;
            case Key.Delete: Replace(_caret, StepOn, ""); break;
            case Key.Left: _caret -= StepBack; break;
            case Key.Right: _caret += StepOn; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Text.Length; break;
        }
    }

    private void Replace(int start, int length, string with)
    {
        _caret = start + with.Length;
        Text = Text[..start] + with + Text[(start + length)..];
    }

    private bool Allows(string text)
    {
        if (MaxLength > 0 && text.Length > MaxLength)
            return false;
        var digits = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return Kind == InputKind.Any
            || (!digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= (Kind == InputKind.Decimal ? 1 : 0));
    }

    private void Mirror()
    {
        Label?.Text = Text.Insert(_caret, _composing);
        ShowCaret();
    }

    private void ShowCaret()
    {
        var isLit = IsEditing && (Clock.RealTime - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        Label?.Caret = isLit ? _caret + _composing.Length : null;
    }
}
