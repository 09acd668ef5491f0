namespace Tavro.App.Character;

/// <summary>Buttons, label groups and picture sequences of the hands-on tasks.</summary>
public static class Controls
{
    public static void Show(params ReadOnlySpan<Component?> controls)
    {
        foreach (var control in controls)
            control.Show();
    }

    public static void Hide(params ReadOnlySpan<Component?> controls)
    {
        foreach (var control in controls)
            control.Hide();
    }

    /// <summary>A click hides the button and its alternatives, and then acts.</summary>
    public static void OnChosen(this UIButton? button, Action action, params UIButton?[] alternatives) =>
        button.AddListener(() =>
        {
            button.Hide();
            Hide(alternatives);
            action();
        });

    /// <summary>Shows the label group and switches its child of that index; -1 is none of them.</summary>
    public static void ShowTag(this SceneObject? group, int index, bool otherHide, bool shown = true)
    {
        if (group.Show() is not { Node.Children: var labels })
            return;
        if (shown && index >= labels.Length)
            Miss.Report(MissKind.Data, $"tag {index}", group);
        for (var i = 0; i < labels.Length; i++)
            if (i == index || otherHide)
                labels[i].SceneObject.Active = shown && i == index;
    }

    /// <summary>Shows the label group with these labels alone.</summary>
    public static void ShowOnlyTags(this SceneObject? group, params ReadOnlySpan<int> indices)
    {
        group.ShowTag(-1, otherHide: true);
        foreach (var index in indices)
            group.ShowTag(index, otherHide: false);
    }

    /// <summary>Draws or stops drawing what the object and its children show, while they stay where they are.</summary>
    public static void ShowMesh(this SceneObject? thing, bool shown)
    {
        foreach (var view in thing?.Node.AllBelow<MeshView>() ?? [])
            view.Enabled = shown;
    }

    /// <summary>Of so many pictures, named by the prefix and a number from <paramref name="first"/> on, shows one.</summary>
    public static void ShowPicture(this SceneObject? group, string prefix, int count, int number, int first = 0)
    {
        for (var i = first; i < first + count; i++)
            group?.Node.GetAssignChild(prefix + i)?.SceneObject.Active = i == number;
    }
}
