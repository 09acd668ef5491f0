namespace Tavro.Player;

/// <summary>A subject in the list's side bar. Its object is named after the subject's folder.</summary>
public sealed class SubjectTab : ScriptComponent
{
    public string label = "";
    public Color color;

    /// <summary>It stands for all subjects.</summary>
    public bool isAll;
    public UIText? count;
    public SceneObject? chosen;

    public string Subject => isAll ? "" : Name;

    public void Show(int lessons, bool isChosen)
    {
        count?.Text = $"{lessons}";
        chosen?.Active = isChosen;
    }
}
