namespace Tavro.App;

/// <summary>The exterior angles of a triangle: pick the angles that go with the exterior angle; each of three
/// groupings shows its own marks and tip.</summary>
public sealed class TriangleExteriorAngleController : AngleChoiceController
{
    private const int BesideTip = 0,
        PartsTip = 1,
        InteriorPairTip = 2;
    private const float ReturnSeconds = 8;

    /// <summary>The marks of each grouping: option 3 alone, options 4 and 5, options 1 and 2.</summary>
    public SceneObject? j4,
        j56,
        j23;

    private SceneObject?[] Markers => [j4, j56, j23];

    protected override void App()
    {
        base.App();
        HideMarkers();
    }

    protected override void OpenControls()
    {
        base.OpenControls();
        EnableUIView(UIPanelName.OperatePanel);
    }

    protected override void Check()
    {
        var (marker, shown, tip) =
            _T[0] && _T[1] ? (j23, new[] { 0, 1 }, InteriorPairTip)
            : _T[3] && _T[4] ? (j56, [3, 4], PartsTip)
            : _T[2] ? (j4, [2], BesideTip)
            : (null, [], -1);
        HideMarkers();
        if (marker is null)
            return;
        H();
        foreach (var option in shown)
            Outline(option, true);
        marker.Show();
        Tip(tip);
        DisableUIView(UIPanelName.OperatePanel);
        StartRoutine(APPP);
    }

    private void HideMarkers()
    {
        foreach (var marker in Markers)
            marker.Hide();
    }

    /// <summary>Takes the controls away, then gives the exercise back afresh.</summary>
    private IEnumerator<Wait> APPP()
    {
        CloseUIViews(UIPanelName.OperatePanel);
        yield return Wait.Seconds(ReturnSeconds);
        InitCharacter();
        App();
        MarkWon(false);
        OpenControls();
    }
}
