namespace Tavro.Props;

/// <summary>A lead, hose or string between two nodes, which follows them when they move.</summary>
public sealed class Wire : PathShape
{
    /// <summary>Less movement than this is the rounding noise of a model that is being turned or scaled.</summary>
    private const float Still = 1e-4f;

    private Vector3 _start;
    private Vector3 _end;

    public SceneNode? From { get; set; }

    public SceneNode? To { get; set; }

    /// <summary>Points that it passes, in its own node's space. None lies lower than on the desk, at y = 0.</summary>
    public Vector3[] Via
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>Straight runs with bends that begin this far before each point, instead of one free curve.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Without via points, how far it hangs in the middle, as a share of its span; 0 is taut.</summary>
    public float Sag
    {
        get;
        set => Set(ref field, value);
    } = 0.12f;

    protected override bool IsShared => false;

    protected override void Follow()
    {
        Follow(From, ref _start);
        Follow(To, ref _end);
    }

    protected override IEnumerable<Vector3> Trace()
    {
        var middle = (_start + _end) / 2 - Vector3.UnitY * Sag * Vector3.Distance(_start, _end);
        var desk = MathF.Min(Thickness / 2, MathF.Min(_start.Y, _end.Y));
        Vector3[] points = [_start, .. (Via.Length > 0 ? Via : [middle]).Select(AboveDesk), _end];
        return Curves.Soften(points, smooth: true, Round).Select(AboveDesk);

        Vector3 AboveDesk(Vector3 point) => point with { Y = MathF.Max(point.Y, desk) };
    }

    private void Follow(SceneNode? terminal, ref Vector3 end)
    {
        if (terminal.Exists() && Node.PointToLocal(terminal!.Position) is var at && Vector3.Distance(at, end) > Still)
            Set(ref end, at);
    }
}
