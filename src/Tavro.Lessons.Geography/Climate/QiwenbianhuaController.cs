namespace Tavro.App;

/// <summary>How air temperature changes: the learner picks the warmest time of the day on its temperature curve.</summary>
public class QiwenbianhuaController : GeographyCommonCharacterController
{
    /// <summary>The point at about 2 p.m.; every point opens the tip of its own number.</summary>
    private const string Warmest = "3";

    /// <summary>The points of the curve, named by the tips that explain them.</summary>
    public ClickModel?[] cms = [];

    public override void Init() => app.Hide();

    public override void ClickApp() => app.Show();

    protected override void OnFirstFrame()
    {
        foreach (var point in cms)
            point?.onClickModel.Add(Pick);
    }

    private void Pick(string point)
    {
        if (point == Warmest)
        {
            PlayCharacterEffectMusic("Correct");
            OpenUIView(UIPanelName.TipPanel, Warmest.ToInt32());
            return;
        }
        PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, point.ToInt32());
    }
}
