namespace Tavro.Core;

/// <summary>Stands for one point of a particle stream's curve: moving its node reshapes the curve.</summary>
public class BezierCurvePointInformer : ScriptComponent
{
    [MayBeUnset]
    public ParticlesAnimatedBezierFlowController? Controller;
    public int Index;

    /// <summary>True once the curve has dropped the point, so that it is not removed a second time.</summary>
    [RunState]
    public bool? HasToBeDestroyed;

    public void InitializeIfNeeded()
    {
        if (!Controller.Exists() || HasToBeDestroyed == true)
            return;
        Controller = Node.Parent?.FirstAbove<ParticlesAnimatedBezierFlowController>() ?? Controller;
        Controller.RegisterInformer(Index, this);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (Controller?.BezierLogic is not { } curve || (uint)Index >= curve.ControlPointCount)
            return;
        var position = PositionIn(Controller.Node);
        if (!position.IsNear(curve.GetControlPoint(Index)))
            curve.SetControlPoint(Index, position, fireEvent: false);
    }

    protected override void OnCreated() => InitializeIfNeeded();

    protected override void OnFirstFrame() => InitializeIfNeeded();

    protected override void OnEveryFrame() => InitializeIfNeeded();

    protected override void OnDestroyed()
    {
        InitializeIfNeeded();
        HasToBeDestroyed ??= false;
        if (HasToBeDestroyed == false && Index % 3 == 0)
            Controller.Alive()?.BezierLogic.RemovePoint(Index, doRemoval: true);
    }

    // By the local poses where it can, since a model that is about to pop in has scale 0.
    private Vector3 PositionIn(SceneNode space)
    {
        if (!Node.IsWithin(space))
            return space.PointToLocal(Node.Position);
        var point = Vector3.Zero;
        for (var node = Node; node != space; node = node.Parent!)
            point = node.LocalPosition + node.LocalRotation * (point * node.LocalScale);
        return point;
    }
}
