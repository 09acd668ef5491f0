/*
 * Keeps a curve and its child nodes in step, and hands the particle system a function that turns a
 * particle's age into a place. The curve's events drive the nodes: a point added, moved or removed
 * there makes, shifts or discards its node, and Renumber then closes the gap in the numbering.
 * Changes the other way come from the informers, which register here and write their node's
 * position into the curve. The table of informers must therefore use the curve's own indices.
 */
using System.Text.RegularExpressions;

namespace Tavro.Core;

/// <summary>
/// Leads the particles of its object along a curve, once in a lifetime. The curve's points are child nodes
/// ("control_point_1", and below it "angle_in_1" and "angle_out_1"), which clips may move.
/// </summary>
public partial class ParticlesAnimatedBezierFlowController : ScriptComponent
{
    [SceneField]
    private BezierLogic? _bezierLogicLogic;

    /// <summary>
    /// Wins over _useVelocities in PlaceAt when both are set.
    /// </summary>
    [SceneField]
    private bool _usePositions;

    [SceneField]
    private bool _useVelocities;

    private Dictionary<int, BezierCurvePointInformer> _informers = [];
    private Particles? _system;
    private Func<float, Vector3>? _route;

    public BezierLogic BezierLogic
    {
        // Subscribes on access, so that a curve set by the scene gets its listeners too; the check
        // keeps a handler from being attached twice, which would make two nodes for one point.
        get
        {
            var curve = _bezierLogicLogic ??= new BezierLogic();
            if (curve.HasPointEventHandlers())
                return curve;
            curve.OnAdded += AddInformer;
            curve.OnRemoved += RemoveInformer;
            curve.OnMoved += MoveInformer;
            curve.OnRemoveCompleted += Renumber;
            return curve;
        }
    }

    /// <summary>The particles sit on the curve.</summary>
    public bool UsePositions
    {
        get => _usePositions;
        set => _usePositions = value;
    }

    /// <summary>The particles set out from the node with the curve's velocity.</summary>
    public bool UseVelocities
    {
        get => _useVelocities;
        set => _useVelocities = value;
    }

    public Vector3 GetPoint(float t) => BezierLogic.GetPoint(t);

    public Vector3 GetVelocity(float t) => BezierLogic.GetVelocity(t);

    public void Reset()
    {
        BezierLogic.Reset();
        UsePositions = true;
    }

    public BezierCurvePointInformer? GetInformer(int index) => _informers.GetValueOrDefault(index);

    public List<BezierCurvePointInformer> GetInformers() => [.. _informers.Values];

    public void RegisterInformer(int index, BezierCurvePointInformer informer) => _informers[index] = informer;

    // A scene need only give the points: the nodes that it leaves out are made here, control points first.
    protected override void OnBuild()
    {
        foreach (var informer in Node.AllBelow<BezierCurvePointInformer>())
            if (informer.Controller == this)
                RegisterInformer(informer.Index, informer);
        foreach (var index in Enumerable.Range(0, BezierLogic.ControlPointCount).OrderBy(index => index % 3))
            if (GetInformer(index) is null)
                AddInformer(index);
    }

    protected override void OnEveryFrameLate()
    {
        _system ??= Get<Particles>();
        _system?.Route = (UsePositions || UseVelocities) && BezierLogic.CurveCount > 0 ? _route ??= PlaceAt : null;
    }

    protected override void OnDeactivated() => _system?.Route = null;

    /// <summary>
    /// Announces each point as removed, which discards its node, and leaves the table empty.
    /// </summary>
    protected override void OnDestroyed() => BezierLogic.CleanUp();

    [GeneratedRegex(@"(\d+)(?!.*\d)")]
    private static partial Regex LastNumber();

    // Moving at the curve's velocity for a lifetime traces the same shape, larger the longer the life.
    private Vector3 PlaceAt(float age) =>
        UsePositions
            ? GetPoint(age)
            : (GetPoint(age) - GetPoint(0)) * _system!.Lifetime / Math.Max(BezierLogic.CurveCount, 1);

    private void AddInformer(int index)
    {
        // Points 2, 3 and 4 all give 1, so a control point shares its number with both handles.
        var number = (index + 1) / 3;
        var role = (index % 3) switch
        {
            0 => "control_point_",
            1 => "angle_out_",
            _ => "angle_in_",
        };
        // A handle hangs under its control point only if that one is registered already; otherwise
        // it lands directly under this node.
        var owner = index % 3 == 0 ? null : GetInformer(3 * number)?.Node;
        var point = new SceneObject(role + number, owner ?? Node);
        point.Node.LocalPosition = BezierLogic.GetControlPoint(index) - (owner?.LocalPosition ?? Vector3.Zero);
        RegisterInformer(index, point.Add(new BezierCurvePointInformer { Controller = this, Index = index }));
    }

    private void RemoveInformer(int index)
    {
        if (GetInformer(index) is not { HasToBeDestroyed: null } informer)
            return;
        // Set before the discard, so that the informer's own OnDestroyed does not remove the point
        // from the curve again.
        informer.HasToBeDestroyed = true;
        informer.SceneObject.Discard();
    }

    private void MoveInformer(int index) =>
        GetInformer(index)?.Node.Position = Node.PointToWorld(BezierLogic.GetControlPoint(index));

    private void Renumber(int start, int count)
    {
        // A fresh table keeps shifted entries from overwriting ones not yet visited.
        var old = _informers;
        _informers = [];
        foreach (var (index, informer) in old)
        {
            if (index >= start + count)
            {
                // After points 2 to 4 go, point 5 becomes 2 and "angle_in_2" becomes "angle_in_1":
                // three indices make one number.
                informer.Index -= count;
                informer.SceneObject.Name = LastNumber()
                    .Replace(informer.Name, digits => $"{digits.Value.ToInt32() - 1}");
            }
            if (index < start || index >= start + count)
                RegisterInformer(informer.Index, informer);
        }
    }
}
