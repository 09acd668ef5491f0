namespace Tavro.App;

/// <summary>
/// A piece that the learner drags to its place. Dropped there, it glides onto the marker named like it with
/// "_position" beside it and stays; dropped anywhere else, it springs back.
/// </summary>
public class Biology_niaodeshengzhiDragManager : ScriptComponent
{
    private const string MarkerSuffix = "_position";
    private const float GlideSeconds = 0.5f;

    [RunState]
    public Vector3 position;

    [RunState]
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The piece lies inside its own place.</summary>
    [RunState]
    public bool dragingTrue;

    [MayBeUnset]
    public Collider? coll;

    [RunState]
    public bool isInit;

    protected override void OnCreated()
    {
        position = Node.LocalPosition;
        rotation = Node.LocalRotation;
        coll = SceneObject.Get<Collider>();
        SceneObject.Get<DragGesture>()?.Ended.Add(endDrag);
        isInit = true;
    }

    public void endDrag(Gesture gesture)
    {
        if (!dragingTrue)
        {
            LessonCalls.Tell(Scene, "triggerInError", Name, required: false);
            Node.LocalPosition = position;
            Node.LocalRotation = rotation;
            return;
        }
        if (Node.Parent?.Child(Name + MarkerSuffix) is not { } marker)
            return;
        coll?.Enabled = false;
        Node.TweenLocalPosition(marker.LocalPosition, GlideSeconds)
            .Then(() => LessonCalls.Tell(Scene, "triggerIn", Name));
        Node.TweenLocalAngles(marker.LocalAngles, GlideSeconds);
        Node.TweenScale(marker.LocalScale, GlideSeconds);
    }

    public void enter() => dragingTrue = true;

    public void exit() => dragingTrue = false;

    /// <summary>Back at its start, ready to drag; the scale it took from its marker stays.</summary>
    public void reset()
    {
        Node.KillTweens();
        dragingTrue = false;
        coll ??= SceneObject.Get<Collider>();
        coll?.Enabled = true;
        if (!isInit)
            return;
        Node.LocalPosition = position;
        Node.LocalRotation = rotation;
    }
}
