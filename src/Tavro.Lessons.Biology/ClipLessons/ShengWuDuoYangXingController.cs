namespace Tavro.App;

/// <summary>
/// Biodiversity: tapping a group of living things outlines it and fades in its pie chart, the share of the world's
/// known kinds of that group that live in China. Card, outline and chart belong together by their objects' names.
/// </summary>
public class ShengWuDuoYangXingController : BiologyCommonCharacterController
{
    /// <summary>The charts' frame, and the task shown until a group is tapped.</summary>
    public SceneObject? u;

    public SceneObject? t;

    /// <summary>The groups, their outlines and their charts.</summary>
    public ClickModel?[] cm = [];

    public OutlineHighlight?[] he = [];

    public SceneObject?[] imgs = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var group in cm)
            group?.onClickModel.Add(Tapped);
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        u.Hide();
        SetObjsActive([t, app], true);
        ClearAll();
    }

    private void Tapped(string name)
    {
        u.Show();
        t.Hide();
        ClearAll();
        foreach (var outline in he)
            if (outline?.Name == name)
                outline.Enabled = true;
        foreach (var chart in imgs)
            if (chart?.Name == name)
                chart.Show();
    }

    private void ClearAll()
    {
        SetObjsActive(imgs, false);
        foreach (var outline in he)
            outline?.Enabled = false;
    }
}
