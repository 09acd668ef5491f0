namespace Tavro.Engine;

/// <summary>Turns a node from the rotation it starts with, by a rule that is given that rotation and the progress.</summary>
internal sealed class TurnTween(SceneNode node, Axes space, Func<Quaternion, float, Quaternion> turned, float seconds)
    : Tween(node, seconds)
{
    private Quaternion _start;

    private protected override void Begin() => _start = space == Axes.World ? node.Rotation : node.LocalRotation;

    private protected override void Apply(float progress, long passesBefore, bool quietly)
    {
        var rotation = turned(_start, passesBefore + progress);
        if (space == Axes.World)
            node.Rotation = rotation;
        else
            node.LocalRotation = rotation;
    }
}
