namespace Tavro.App;

/// <summary>Japan: the learner finds the two coasts where most of Japan's industry lies.</summary>
public class RibendizhengController : TargetSetController
{
    /// <summary>The second right pick ends the search.</summary>
    private const int PlacesToFind = 2;
    private const int TipWrong = 0;
    private const int TipRight = 1;
    private const int TextFound = 1;

    private int _Index;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        foreach (var target in ncms)
            target?.SceneObject.Show();
        foreach (var target in ycms)
            target?.EnableClick();
    }

    protected override void PickWrong(ClickModel target)
    {
        target.SceneObject.Hide();
        OpenUIView(UIPanelName.TipPanel, TipWrong);
        PlayCharacterEffectMusic("Error");
    }

    protected override void PickRight(ClickModel target)
    {
        _Index++;
        target.DisableClick();
        OpenUIView(UIPanelName.TipPanel, TipRight);
        PlayCharacterEffectMusic("Correct");
        if (_Index < PlacesToFind)
            return;
        foreach (var wrong in ncms)
            wrong?.SceneObject.Hide();
        SwitchAppTxt(TextFound);
        // The caption now names both coasts; the win mark says that the search is over.
        MarkWon();
    }
}
