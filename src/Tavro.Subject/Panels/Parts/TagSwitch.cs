namespace Tavro.App;

/// <summary>The labels of a tag panel, which are its direct children. Those with the id asked for are shown.</summary>
public sealed class TagSwitch
{
    /// <param name="texts">The labels' texts in child order; with none, the labels keep their own.</param>
    public TagSwitch(UIBase panel, string[]? texts)
    {
        Items = panel.Node.GetLinealChildT<TagItem>() ?? [];
        if (texts is not [_, ..])
            return;
        foreach (var (index, item) in Items.Index())
        {
            if (index >= texts.Length)
                Miss.Report(MissKind.Text, $"tag {index}", panel);
            else if (texts[index] is not "")
                item.Node.FirstBelow<UIText>()?.Text = texts[index];
        }
    }

    public TagItem[] Items { get; }

    /// <param name="backwards">Walks the labels from the last: each may turn the model as it comes or goes.</param>
    public void Show(int id, bool backwards = false)
    {
        for (var i = 0; i < Items.Length; i++)
        {
            var item = Items[backwards ? ^(i + 1) : i];
            item.SceneObject.Active = item.id == id;
        }
    }
}
