namespace Tavro.App;

/// <summary>China's terrain: the learner finds the mountain ranges that mark the edges of the land's three steps.</summary>
public class ZhongguodishiController : TargetSetController
{
    private const int EdgesToFind = 7;
    private const int TipWrong = 0;
    private const int TipRight = 1;
    private const int TipFinished = 2;

    private int _Index;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        foreach (var target in ncms)
            target?.SceneObject.Show();
        foreach (var target in ycms)
        {
            Draw(target, true);
            target?.EnableClick();
        }
    }

    protected override void PickWrong(ClickModel target)
    {
        target.SceneObject.Hide();
        OpenUIView(UIPanelName.TipPanel, TipWrong);
    }

    /// <summary>The found range's label stops drawing, and what lies beneath it shows through.</summary>
    protected override void PickRight(ClickModel target)
    {
        _Index++;
        target.DisableClick();
        Draw(target, false);
        OpenUIView(UIPanelName.TipPanel, TipRight);
        if (_Index < EdgesToFind)
            return;
        foreach (var wrong in ncms)
            wrong?.SceneObject.Hide();
        OpenUIView(UIPanelName.TipPanel, TipFinished);
    }

    private static void Draw(ClickModel? target, bool drawn)
    {
        foreach (var view in target?.Node.AllBelow<View>() ?? [])
            view.Enabled = drawn;
    }
}
