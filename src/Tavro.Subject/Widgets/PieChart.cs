namespace Tavro.App;

/// <summary>A titled pie whose slices run clockwise from the top, each with a line in the legend.</summary>
public sealed class PieChart : ScriptComponent
{
    [MayBeUnset]
    public UIText? title;

    /// <summary>Filled discs. Each lies over the next, which shows only where it reaches further.</summary>
    public UIImage[] slices = [];
    public UIText[] labels = [];

    /// <summary>The slices' shares, in any unit.</summary>
    public float[] values = [];

    public void Show(string heading, params (string Name, float Value)[] items)
    {
        title?.Text = heading;
        foreach (var (index, label) in labels.Index())
            label.Text = index < items.Length ? items[index].Name : "";
        values = [.. items.Select(item => item.Value)];
        Cut();
    }

    protected override void OnCreated() => Cut();

    private void Cut()
    {
        var (total, reached) = (values.Sum(), 0f);
        foreach (var (index, slice) in slices.Index())
        {
            reached += values.At(index);
            slice.Fill = total > 0 ? reached / total : 0;
        }
    }
}
