namespace Tavro.App;

/// <summary>A point and a circle: move P over four rings about the centre and confirm; the ring decides whether P is
/// inside the circle, on it or outside it.</summary>
/// <remarks>Right and left change the ring, up and down walk round it.</remarks>
public sealed class PCPositionRelationController() : ClipStepAppController(clips: 5)
{
    private const int Rings = 4,
        PerRing = 16,
        OnRing = 2,
        OutsideRing = 3,
        OnTip = 0,
        OutsideTip = 1,
        InsideTip = 2;

    /// <summary>The pad that moves P, with Confirm.</summary>
    public MIIToggle? t;

    /// <summary>The movable point.</summary>
    public SceneNode? P;

    /// <summary>The radius r drawn down, and drawn up for when P is in the lower half, so that OP never runs over it or
    /// its reading.</summary>
    public SceneNode[] radii = [];

    /// <summary>P's places, ring by ring from the centre out.</summary>
    public SceneNode[][] _Dians = [];

    private RecordPos _PPos = new(OnRing, 0);

    public void UP() => MoveP(0, 1);

    public void DOWN() => MoveP(0, -1);

    public void LEFT() => MoveP(-1, 0);

    public void RIGHT() => MoveP(1, 0);

    public void Confirm() =>
        Tip(
            _PPos.x switch
            {
                OnRing => OnTip,
                OutsideRing => OutsideTip,
                _ => InsideTip,
            }
        );

    protected override void OnStart()
    {
        base.OnStart();
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
        t?.onConfirmHandler.Add(Confirm);
    }

    protected override void App()
    {
        app.Show();
        _PPos = new(OnRing, 0);
        SetBiPos();
    }

    private void MoveP(int ring, int along)
    {
        _PPos = _PPos.Moved(ring, along, Rings, PerRing);
        SetBiPos();
    }

    private void SetBiPos()
    {
        P?.LocalPosition = _PPos.On(_Dians);
        var below = _PPos.y > PerRing / 2;
        for (var i = 0; i < radii.Length; i++)
            radii[i].SceneObject.Active = below == (i == 1);
    }
}
