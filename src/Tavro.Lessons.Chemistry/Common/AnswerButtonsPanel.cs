namespace Tavro.App;

/// <summary>
/// An answer panel of cells and a row of answer buttons: a cell under answer brings the row up, the pressed answer
/// goes dark and is written into the cell, and the confirm button takes it. While no cell is under answer the row is
/// dimmed and lets the pointer through. Once an answer is confirmed, the lesson puts the next open cell under answer,
/// or keeps a wrong one there, so that the row stays in use until the quiz is done.
/// </summary>
public abstract class AnswerButtonsPanel : HelpAwarePanel
{
    private const float Dimmed = 0.6f;
    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Black = new(0, 0, 0, 1);

    /// <summary>The answer buttons.</summary>
    protected abstract UIButton?[] AnswerButtons { get; }

    /// <summary>The label of each answer button, in the same order, as the panel took them with <see cref="LabelOf"/>.</summary>
    protected abstract UIText?[] AnswerLabels { get; }

    protected abstract UIButton? ConfirmButton { get; }

    /// <summary>Around the answers.</summary>
    protected abstract UIGroup? AnswerGroup { get; }

    /// <summary>An answer was pressed: it is kept and written into the cell under answer.</summary>
    protected abstract void Answered(UIButton? pressed);

    public void EnableRightBtn()
    {
        SetGroup(true);
        SetBtns();
    }

    public void DisableRightBtn()
    {
        SetGroup(false);
        SetBtns();
    }

    /// <summary>Every answer offered, none chosen, nothing to confirm.</summary>
    public void SetBtns()
    {
        foreach (var button in AnswerButtons)
            button.EnableInteractable();
        ConfirmButton.DisableInteractable();
        foreach (var label in AnswerLabels)
            label?.Color = White;
    }

    /// <summary>The first cell after the one confirmed, going round, that is still open; none when every cell is done.</summary>
    protected static T? NextOpen<T>(IReadOnlyList<T> cells, T confirmed, Func<T, bool> open)
        where T : QuizCell
    {
        var at = Math.Max(0, IndexOf(cells, confirmed));
        for (var step = 1; step <= cells.Count; step++)
            if (cells[(at + step) % cells.Count] is var cell && open(cell))
                return cell;
        return null;
    }

    /// <summary>The text on an answer button: the first below it, hidden ones included.</summary>
    protected static UIText? LabelOf(UIButton? button) => button?.Node.FirstBelow<UIText>(activeOnly: false);

    /// <summary>Wires the answers and the confirm button; called as the panel starts, once it has taken the labels.</summary>
    protected void WireAnswers(Action confirm)
    {
        foreach (var button in AnswerButtons)
            button.AddListener(() => Answer(button));
        ConfirmButton.AddListener(confirm);
    }

    /// <summary>Presses that answer as the pupil would.</summary>
    protected void Press(UIButton? answer) => Answer(answer);

    private void Answer(UIButton? pressed)
    {
        foreach (var (button, label) in AnswerButtons.Zip(AnswerLabels))
        {
            button.Alive()?.Interactable = button != pressed;
            label?.Color = button == pressed ? Black : White;
        }
        ConfirmButton.EnableInteractable();
        Answered(pressed);
    }

    private static int IndexOf<T>(IReadOnlyList<T> cells, T cell)
        where T : class
    {
        for (var i = 0; i < cells.Count; i++)
            if (cells[i] == cell)
                return i;
        return -1;
    }

    private void SetGroup(bool on)
    {
        if (AnswerGroup is null)
            return;
        AnswerGroup.Alpha = on ? 1 : Dimmed;
        AnswerGroup.BlocksPointer = on;
    }
}
