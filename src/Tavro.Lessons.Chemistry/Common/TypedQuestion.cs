namespace Tavro.App.Character;

/// <summary>A box in which the learner types one answer, or several side by side, and submits them.</summary>
public sealed class TypedQuestion(SceneObject? box, params string[] answers)
{
    public bool HasOneField => answers.Length == 1;

    public UIButton? Submit => Part("Btn").Button();

    public bool IsBlank => Typed.All(text => text.Length == 0);

    private IEnumerable<string> Typed => answers.Select((_, i) => Field(i)?.Text.Trim() ?? "");

    public void Show()
    {
        box.Show();
        Reset();
    }

    public void Hide() => box.Hide();

    public void Reset() => Offer(solved: false);

    /// <summary>Fills the answers in. The learner still has to submit them.</summary>
    public void ShowSolution() => Offer(solved: true);

    /// <summary>Locks the button, marks what was typed, and says whether it is right.</summary>
    public bool Judge()
    {
        string[] typed = [.. Typed];
        var isRight = typed.SequenceEqual(answers);
        var mark = isRight ? "right" : "error";
        Submit?.Interactable = false;
        Part(mark)?.SceneObject.Active = true;
        if (HasOneField)
            Part($"{mark}/Text").Text()?.Text = typed[0];
        else if (!isRight)
            for (var i = 0; i < typed.Length; i++)
                Part($"error/data{i + 1}/Text").Text()?.Text = typed[i];
        return isRight;
    }

    private void Offer(bool solved)
    {
        Part("error")?.SceneObject.Active = false;
        Part("right")?.SceneObject.Active = false;
        if (HasOneField)
            Part("TextInfo")?.SceneObject.Active = solved;
        Submit?.Interactable = true;
        for (var i = 0; i < answers.Length; i++)
            Field(i)?.Text = solved ? answers[i] : "";
    }

    private UIInput? Field(int index) => Part(HasOneField ? "InputField" : $"InputField{index + 1}")?.Get<UIInput>();

    private SceneNode? Part(string path) => box?.Node.GetAssignChild($"Input/{path}");
}
