/*
 * Answers a click by showing the mark that fits isCorrect, raising onBtnClick and then disabling
 * the whole group, itself included. It joins the group when created, and Init makes it ready for
 * another try.
 */
namespace Tavro.Core;

/// <summary>An answer that marks itself "Correct" or "Error" when it is clicked, and locks its group.</summary>
public class TIIToggle : ButtonWidget
{
    public bool isCorrect;

    [MayBeUnset]
    public TIIToggleGroup? group;

    private SceneNode? _Correct;
    private SceneNode? _Error;

    public void Init()
    {
        SetEnable();
        HideMarks();
    }

    protected override void OnCreated() => group?.AddToggle(this);

    protected override void OnFirstFrame()
    {
        Button?.Clicked.Add(OnClick);
        HideMarks();
    }

    /// <summary>
    /// Also fills _Correct and _Error, which OnClick reads without looking them up.
    /// </summary>
    private void HideMarks()
    {
        SetObjActive(_Correct ??= GetAssignChild("Correct"), false);
        SetObjActive(_Error ??= GetAssignChild("Error"), false);
    }

    private void OnClick()
    {
        SetObjActive(isCorrect ? _Correct : _Error);
        onBtnClick.Raise();
        group?.DisableAllToggle();
    }
}
