namespace Tavro.App;

/// <summary>
/// A piece of a model that the learner drags to its place. Dropped in the place, it shows the place's finished look and
/// vanishes; dropped anywhere else, it springs back.
/// </summary>
public class Biology_Drag141 : ScriptComponent
{
    [RunState]
    public Vector3 position;

    [RunState]
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The scale restored after a failed drop and by <see cref="reset"/>.</summary>
    [RunState]
    public Vector3 sacle = Vector3.One;

    /// <summary>The piece lies inside its own place.</summary>
    [RunState]
    public bool dragingTrue;

    [MayBeUnset]
    public Collider? coll;

    [RunState]
    public bool isInit;

    /// <summary>The place that the piece lies inside.</summary>
    [MayBeUnset]
    public Biology_Track141? track;

    protected override void OnCreated()
    {
        position = Node.LocalPosition;
        rotation = Node.LocalRotation;
        sacle = Vector3.One;
        coll = SceneObject.Get<Collider>();
        if (SceneObject.Get<DragGesture>() is { } drag)
        {
            drag.Ended.Add(endDrag);
            drag.Began.Add(_ => LessonCalls.Tell(Scene, "onDragStart"));
        }
        isInit = true;
    }

    public void endDrag(Gesture gesture)
    {
        if (!dragingTrue)
        {
            LessonCalls.Tell(Scene, "triggerInError", Name);
            RestorePose();
            return;
        }
        if (track is not null)
        {
            track.closeTrack();
            track.trueObj.Show();
        }
        coll?.Enabled = false;
        LessonCalls.Tell(Scene, "triggerIn", Name);
        Node.TweenScale(Vector3.Zero, 0);
    }

    public void enter(Biology_Track141 place)
    {
        track = place;
        dragingTrue = true;
    }

    public void exit()
    {
        track = null;
        dragingTrue = false;
    }

    public void reset()
    {
        exit();
        coll ??= SceneObject.Get<Collider>();
        coll?.Enabled = true;
        if (isInit)
            RestorePose();
    }

    private void RestorePose()
    {
        Node.LocalPosition = position;
        Node.LocalRotation = rotation;
        Node.LocalScale = sacle;
    }
}
