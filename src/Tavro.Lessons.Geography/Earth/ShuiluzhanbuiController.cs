namespace Tavro.App;

/// <summary>Land and water on the Earth: the learner uncovers the continents on the world map, one question mark at a time.</summary>
public class ShuiluzhanbuiController : GeographyCommonCharacterController
{
    /// <summary>The mark over Greenland, an island.</summary>
    private const string NotAContinent = "a4";
    private const int ContinentsToFind = 6;
    private const int TipContinent = 0;
    private const int TipNotAContinent = 1;
    private const int TextAllFound = 1;

    /// <summary>The hand that points at a first mark.</summary>
    public SceneObject? shou;

    /// <summary>The question marks.</summary>
    public ClickModel2?[] cm = [];

    /// <summary>What each mark hides, named like it.</summary>
    public SceneObject?[] objs = [];

    private int _Index;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        foreach (var mark in cm)
            mark?.SceneObject.Show();
        foreach (var name in objs)
            name.Hide();
    }

    protected override void OnFirstFrame()
    {
        foreach (var mark in cm)
            mark?.onClickModel.Add(Pick);
    }

    private void Pick(SceneObject mark)
    {
        shou.Hide();
        mark.Hide();
        Array.Find(objs, name => name?.Name == mark.Name).Show();
        if (mark.Name == NotAContinent)
        {
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipNotAContinent);
            return;
        }

        _Index++;
        PlayCharacterEffectMusic("Correct");
        OpenUIView(UIPanelName.TipPanel, TipContinent);
        if (_Index != ContinentsToFind)
            return;
        CloseUIView(UIPanelName.TipPanel);
        foreach (var name in objs)
            name.Show();
        foreach (var each in cm)
            each?.SceneObject.Hide();
        SwitchAppTxt(TextAllFound);
        // The caption now sums the map up; the win mark says that the search is over.
        MarkWon();
    }
}
