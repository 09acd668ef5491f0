namespace Tavro.App;

/// <summary>
/// The mark at the left of a tip's card: "InfoImg", or in its place "ErrorImg" for a tip that says the learner went wrong,
/// or "CorrectImg" for one that says they got it right or finished.
/// </summary>
public sealed class TipMarks(UIBase panel)
{
    private readonly SceneNode? _info = panel.Node.GetAssignChild("InfoImg");
    private readonly SceneNode? _right = panel.Node.GetAssignChild("CorrectImg");
    private readonly SceneNode? _wrong = panel.Node.GetAssignChild("ErrorImg");
    private int _shownAt = -1;
    private bool _shownWrong;
    private int _wonAt = -1;

    /// <summary>
    /// A second argument, whatever it is, or a number that is one of <paramref name="wrongTips"/>, marks the tip as
    /// wrong; else the tip is right when its number is one of
    /// <paramref name="rightTips"/> or of <paramref name="wonTips"/>, or when <paramref name="saysRight"/> says so of it.
    /// </summary>
    /// <returns>Whether the tip says that the exercise is won: its number is one of <paramref name="wonTips"/>.</returns>
    public bool Show(
        object[]? args,
        IReadOnlyCollection<int> rightTips,
        IReadOnlyCollection<int> wonTips,
        Func<object, bool>? saysRight = null,
        IReadOnlyCollection<int>? wrongTips = null
    )
    {
        var marked = args is { Length: > 1 };
        var number = !marked && args is [var tip, ..] && IsNumber(tip, out var n) ? n : -1;
        var wrong = marked || wrongTips?.Contains(number) is true;
        var won = wonTips.Contains(number);
        var right =
            won
            || rightTips.Contains(number)
            || (!wrong && args is [{ } said, ..] && saysRight is not null && saysRight(said))
            || (!wrong && _wonAt == Clock.Frame);
        (_shownAt, _shownWrong) = (Clock.Frame, wrong);
        Mark(wrong, right);
        return won;
    }

    /// <summary>
    /// The exercise has been won. A tip that is not wrong and opens in the same frame, just before the win or just
    /// after it, is the one that says so, whatever it was opened with: a number, or a sentence that cannot be judged.
    /// </summary>
    public void Won()
    {
        _wonAt = Clock.Frame;
        if (_shownAt == Clock.Frame && !_shownWrong)
            Mark(wrong: false, right: true);
    }

    private void Mark(bool wrong, bool right)
    {
        _info.Alive()?.SceneObject.Active = !wrong && !right;
        _right.Alive()?.SceneObject.Active = right;
        _wrong.Alive()?.SceneObject.Active = wrong;
    }

    private static bool IsNumber(object? tip, out int number)
    {
        number = 0;
        if (tip is not IConvertible value || tip is string)
            return false;
        number = value.ToInt32(null);
        return true;
    }
}
