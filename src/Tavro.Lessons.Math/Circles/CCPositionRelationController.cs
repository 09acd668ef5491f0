namespace Tavro.App;

/// <summary>Two circles: change the second circle's radius with up and down and the distance of the centres with left
/// and right, and confirm how the circles lie.</summary>
public sealed class CCPositionRelationController() : ClipStepAppController(clips: 6)
{
    private const int Radii = 3,
        Distances = 5;

    /// <summary>The tip of each radius (row) and distance (column): 0 apart, 1 touching, 2 cutting, 3 one inside the
    /// other.</summary>
    private static readonly int[,] Tips =
    {
        { 0, 0, 2, 2, 2 },
        { 0, 1, 2, 3, 3 },
        { 0, 0, 2, 2, 2 },
    };

    /// <summary>The pad, with Confirm.</summary>
    public MIIToggle? t;

    /// <summary>The player of the App's poses "a00" ... "a24".</summary>
    public ClipPlayer? a;

    private int _Index1,
        _Index2;

    public void Up() => Set((_Index1 + Radii - 1) % Radii, _Index2);

    public void Down() => Set((_Index1 + 1) % Radii, _Index2);

    public void Left() => Set(_Index1, (_Index2 + Distances - 1) % Distances);

    public void Right() => Set(_Index1, (_Index2 + 1) % Distances);

    public void QueDing() => Tip(Tips[_Index1, _Index2]);

    protected override void OnStart()
    {
        base.OnStart();
        t?.onUpHandler.Add(Up);
        t?.onDownHandler.Add(Down);
        t?.onLeftHandler.Add(Left);
        t?.onRightHandler.Add(Right);
        t?.onConfirmHandler.Add(QueDing);
    }

    protected override void App()
    {
        app.Show();
        t?.Init(false);
        Set(0, 0);
    }

    private void Set(int radius, int distance)
    {
        (_Index1, _Index2) = (radius, distance);
        PlayAnim(a, $"a{_Index1}{_Index2}", 1, PlayMode.StopSameLayer);
    }
}
