namespace Tavro.App;

/// <summary>Villages, towns and cities: the learner picks out the rural settlements among pictures of settlements.</summary>
public class JuluoxingController : GeographyCommonCharacterController
{
    /// <summary>The pictures of towns and cities.</summary>
    private static readonly string[] Urban = ["4", "5"];

    private const int TipRural = 0;
    private const int TipUrban = 1;

    /// <summary>The hand that points at the first picture.</summary>
    public SceneObject? shou;

    /// <summary>The pictures.</summary>
    public ClickModel2?[] cm = [];

    /// <summary>What each village is, named like its picture.</summary>
    public SceneObject?[] objs = [];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        foreach (var picture in cm)
            picture?.SceneObject.Show();
        foreach (var result in objs)
            result.Hide();
    }

    protected override void OnFirstFrame()
    {
        foreach (var picture in cm)
            picture?.onClickModel.Add(Pick);
    }

    private void Pick(SceneObject picture)
    {
        shou.Hide();
        picture.Hide();
        if (Urban.Contains(picture.Name))
        {
            OpenUIView(UIPanelName.TipPanel, TipUrban);
            PlayCharacterEffectMusic("Error");
            return;
        }
        Array.Find(objs, result => result?.Name == picture.Name).Show();
        OpenUIView(UIPanelName.TipPanel, TipRural);
        PlayCharacterEffectMusic("Correct");
        // The quiz runs on after the last village, but the learner is told that all have been found.
        if (Array.TrueForAll(cm, each => each is null || Urban.Contains(each.Name) || !each.SceneObject.Active))
            MarkWon();
    }
}
