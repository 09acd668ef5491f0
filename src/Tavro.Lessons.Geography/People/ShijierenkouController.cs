namespace Tavro.App;

/// <summary>World population: the learner finds the crowded regions of the world, and hears about each one found.</summary>
public class ShijierenkouController : TargetSetController
{
    private const int TipSparse = 0;
    private const int TipCrowded = 1;

    /// <summary>The crowded regions found in this visit, by the App text that each names.</summary>
    private readonly HashSet<int> _Found = [];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Found.Clear();
        app.Show();
        foreach (var target in ncms)
            target?.SceneObject.Show();
        foreach (var target in ycms)
            target?.EnableClick();
    }

    protected override void PickWrong(ClickModel target)
    {
        target.SceneObject.Hide();
        OpenUIView(UIPanelName.TipPanel, TipSparse);
        PlayCharacterEffectMusic("Error");
    }

    /// <summary>A crowded region starts its own text at once, cutting off the one being read.</summary>
    protected override void PickRight(ClickModel target)
    {
        var text = target.Name.ToInt32();
        StopUIEffectMusic();
        SwitchAppTxt(text);
        OpenUIView(UIPanelName.TipPanel, TipCrowded);
        PlayCharacterEffectMusic("Correct");
        // The map stays open for more looking, but the learner is told once every crowded region has been found.
        if (_Found.Add(text) && _Found.Count == ycms.Count(each => each is not null))
            MarkWon();
    }
}
