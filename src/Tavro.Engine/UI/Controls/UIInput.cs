using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavro.Engine;

/// <summary>
/// A field of one line. It mirrors its value into its child "Text", and shows "Placeholder" while it is empty. During editing
/// a part of the value may be selected, which typing replaces and Backspace or Delete removes.
/// </summary>
public class UIInput : UIControl
{
    private const float BlinkSeconds = 0.5f;

    // Two presses this close in time and place are a double press, which selects a word.
    private const float DoublePressSeconds = 0.4f;
    private const float DoublePressReach = 8;

    private int _caret;

    // The other end of the selection; the same as the caret when nothing is selected.
    private int _anchor;
    private string _composing = "";
    private float _lastEdit;
    private (float Time, Vector2 Position) _lastPress = (float.NegativeInfinity, default);

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            _anchor = _caret;
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            _caret = _anchor = IsEditing ? Math.Min(_caret, field.Length) : field.Length;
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

    /// <summary>The band behind selected letters.</summary>
    public Color SelectionColor { get; set; } = new(0.18f, 0.44f, 0.88f, 0.25f);

    /// <summary>The selected part of <see cref="Text"/>; empty, at the caret, when nothing is selected.</summary>
    public Range Selection => Math.Min(_anchor, _caret)..Math.Max(_anchor, _caret);

    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Raised on Enter and when the focus goes elsewhere.</summary>
    public SceneEvent<string> EditEnded { get; } = new();

    public bool IsEditing { get; private set; }

    private protected override Sprite? RestingSprite => IsEditing ? EditingSprite : null;

    private bool HasSelection => _anchor != _caret;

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
        (IsEditing, _caret, _anchor, _lastEdit) = (true, Text.Length, Text.Length, Clock.RealTime);
        Input.State.TextTarget = Node as UIRect;
        Mirror();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        (IsEditing, _composing, _anchor) = (false, "", _caret);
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

    public override PointerKinds Listens => base.Listens | PointerKinds.Drag;

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Down)
            BeginEditing();
        // A press puts the caret under it and a drag selects from there, unless a word is being composed.
        if (!IsEditing || _composing.Length > 0 || Label is null)
            return;
        if (pointer.Kind is not (PointerKinds.Down or PointerKinds.Drag))
            return;
        if (UIHits.ToLocal(Label.Node, pointer.Position) is not { } point)
            return;
        _caret = Label.PlaceAt(point.X);
        if (pointer.Kind == PointerKinds.Down)
        {
            var isDouble =
                Clock.RealTime - _lastPress.Time < DoublePressSeconds
                && Vector2.Distance(pointer.Position, _lastPress.Position) < DoublePressReach;
            _lastPress = isDouble ? (float.NegativeInfinity, default) : (Clock.RealTime, pointer.Position);
            _anchor = _caret;
            if (isDouble)
                SelectWord();
        }
        _lastEdit = Clock.RealTime;
        Mirror();
    }

    /// <summary>Selects the run of letters and digits at the caret, or else of the other characters there.</summary>
    private void SelectWord()
    {
        if (Text.Length == 0)
            return;
        // A press just after a word's last letter is on that word.
        var at = Math.Min(_caret, Text.Length - 1);
        if (at > 0 && !IsWordPart(at) && IsWordPart(at - 1))
            at--;
        var isWord = IsWordPart(at);
        var (start, end) = (at, at + 1);
        while (start > 0 && IsWordPart(start - 1) == isWord)
            start--;
        while (end < Text.Length && IsWordPart(end) == isWord)
            end++;
        (_anchor, _caret) = (start, end);

        bool IsWordPart(int index) => char.IsLetterOrDigit(Text, index) || char.IsSurrogate(Text, index);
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
                if (!System.Text.Rune.IsControl(rune) && Allows(Spliced(rune.ToString())))
                    ReplaceSelection(rune.ToString());
        }
        else if (_composing.Length == 0)
        {
            // While a word is being composed the keys belong to the input method.
            TakeKey(typed.Key, typed.Shift, typed.Control);
        }
        Mirror();
    }

    private void TakeKey(Key key, bool shift, bool control)
    {
        var (start, end) = (Selection.Start.Value, Selection.End.Value);
        // csharpier-ignore
        switch (key)
        {
            case Key.Enter or Key.Tab: EndEditing(); break;
            case Key.A when control: (_anchor, _caret) = (0, Text.Length); break;
            case Key.Backspace or Key.Delete when HasSelection: ReplaceSelection(""); break;
            case Key.Backspace: Replace(_caret - StepBack, StepBack, ""); break;
            case Key.Delete: Replace(_caret, StepOn, ""); break;
            // Without Shift an arrow first lets go of a selection at its own end.
            case Key.Left when HasSelection && !shift: _anchor = _caret = start; break;
            case Key.Right when HasSelection && !shift: _anchor = _caret = end; break;
            case Key.Left: MoveCaret(_caret - StepBack, shift); break;
            case Key.Right: MoveCaret(_caret + StepOn, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(Text.Length, shift); break;
        }
    }

    private void MoveCaret(int to, bool extends)
    {
        _caret = to;
        if (!extends)
            _anchor = to;
    }

    /// <summary>The value with the selection replaced.</summary>
    private string Spliced(string with) => Text[..Selection.Start.Value] + with + Text[Selection.End.Value..];

    private void ReplaceSelection(string with)
    {
        var start = Selection.Start.Value;
        Replace(start, Selection.End.Value - start, with);
    }

    private void Replace(int start, int length, string with)
    {
        _caret = _anchor = start + with.Length;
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

    // A word being composed stands in for the selection until it is typed.
    private void Mirror()
    {
        if (Label is null)
            return;
        var composes = _composing.Length > 0;
        Label.Text = composes ? Spliced(_composing) : Text;
        Label.Highlight = IsEditing && HasSelection && !composes ? Selection : null;
        Label.HighlightColor = SelectionColor;
        ShowCaret();
    }

    private int ShownCaret => _composing.Length > 0 ? Selection.Start.Value + _composing.Length : _caret;

    private void ShowCaret()
    {
        var isLit =
            IsEditing
            && (!HasSelection || _composing.Length > 0)
            && (Clock.RealTime - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        Label?.Caret = isLit ? ShownCaret : null;
    }
}
