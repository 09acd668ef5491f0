namespace Tavro.App;

/// <summary>
/// A cell of a lesson's own quiz panel, over its button. The learner puts it under answer, an answer button writes
/// its word, and confirming judges the answer against the name after the last "_" of the cell's button. An answer
/// chosen and left unconfirmed does not stay: leaving the cell gives back the word last confirmed, or nothing. A cell
/// judged wrong can stay under answer in its "e" frame, so that the wrong word stands until the next answer is pressed.
/// </summary>
/// <remarks>Its frames are the button's children "n" (at rest), "c" (under answer) and "e" (wrong).</remarks>
public abstract class QuizCell
{
    private readonly string _CheckStr;
    private readonly UIButton? _Btn;
    private readonly UIText? _Txt;
    private readonly AnimationEnlargeOrZoom? _AnimZoom;
    private readonly SceneNode? _N;
    private readonly SceneNode? _C;
    private readonly SceneNode? _E;
    private string _Confirmed = "";
    private Color _ConfirmedColor;

    protected QuizCell(UIButton? btn)
    {
        var name = btn?.SceneObject.Name ?? "";
        _CheckStr = name[(name.LastIndexOf('_') + 1)..];
        _Btn = btn;
        _Txt = btn?.Node.FirstBelow<UIText>(activeOnly: false);
        _AnimZoom = btn?.Node.FirstBelow<AnimationEnlargeOrZoom>(activeOnly: false);
        (_N, _C, _E) = (btn?.Node.GetAssignChild("n"), btn?.Node.GetAssignChild("c"), btn?.Node.GetAssignChild("e"));
    }

    /// <summary>An answer has been confirmed.</summary>
    public bool IsChoose { get; private set; }

    /// <summary>The confirmed answer was right.</summary>
    public bool IsCorrect { get; private set; }

    public string Text => _Txt?.Text ?? "";

    /// <summary>Answers pressed now write into this cell.</summary>
    public bool IsUnderAnswer { get; private set; }

    /// <summary>Under answer, it shows a word other than the one last confirmed: leaving it now would drop that word.</summary>
    public bool HasUnconfirmedWord => IsUnderAnswer && Text != _Confirmed;

    public void InitItem()
    {
        (IsChoose, IsCorrect, IsUnderAnswer, _Confirmed) = (false, false, false, "");
        _Txt?.Text = "";
        _Btn.EnableInteractable();
        Zoom(false);
        Frame(_N);
    }

    public void Disable() => _Btn.DisableInteractable();

    /// <summary>Writes an answer's word, not yet confirmed.</summary>
    public void Write(string word, Color color)
    {
        _Txt?.Text = word;
        _Txt?.Color = color;
        if (IsUnderAnswer && _E is { SceneObject.Active: true })
        {
            Zoom(true);
            Frame(_C);
        }
    }

    /// <summary>Colours the word; the colour of a confirmed word is the one that leaving the cell gives back.</summary>
    public void Paint(Color color)
    {
        _Txt?.Color = color;
        if (IsChoose && Text == _Confirmed)
            _ConfirmedColor = color;
    }

    /// <summary>Under answer: the button cannot be pressed again, and the cell pulses in its "c" frame.</summary>
    protected void MarkUnderAnswer()
    {
        IsUnderAnswer = true;
        _Btn.DisableInteractable();
        Zoom(true);
        Frame(_C);
    }

    /// <summary>
    /// Judged wrong and still under answer: the wrong word stands in the "e" frame, and the next answer pressed takes
    /// its place in the "c" frame. The cell can be tapped as any other.
    /// </summary>
    protected void StayWrong()
    {
        IsUnderAnswer = true;
        _Btn.EnableInteractable();
        Zoom(false);
        Frame(_E);
    }

    /// <summary>Leaves answering: the button can be pressed again, and the word is the one confirmed.</summary>
    protected void Leave()
    {
        IsUnderAnswer = false;
        _Btn.EnableInteractable();
        Zoom(false);
        if (Text == _Confirmed)
            return;
        _Txt?.Text = _Confirmed;
        _Txt?.Color = _ConfirmedColor;
    }

    /// <summary>Confirms the answer of that button and judges it.</summary>
    protected bool Confirm(UIButton? answer)
    {
        (IsChoose, IsUnderAnswer) = (true, false);
        (_Confirmed, _ConfirmedColor) = (Text, _Txt?.Color ?? default);
        _Btn.EnableInteractable();
        Zoom(false);
        IsCorrect = answer?.SceneObject.Name == _CheckStr;
        return IsCorrect;
    }

    /// <summary>The "n" frame if right, else the "e" frame while it holds a word.</summary>
    protected void FrameByAnswer() =>
        Frame(
            IsCorrect ? _N
            : Text.Length > 0 ? _E
            : _N
        );

    protected void FrameAtRest() => Frame(_N);

    protected void FrameWrong() => Frame(_E);

    private void Zoom(bool on)
    {
        if (_AnimZoom is null || _AnimZoom.Enabled == on)
            return;
        _AnimZoom.Enabled = on;
        if (on)
            _AnimZoom.ResetAndPlay();
        else
        {
            _AnimZoom.Stop();
            _AnimZoom.AnimReset();
        }
    }

    private void Frame(SceneNode? shown)
    {
        foreach (var frame in (ReadOnlySpan<SceneNode?>)[_N, _C, _E])
            frame?.SceneObject.Active = frame == shown;
    }
}
