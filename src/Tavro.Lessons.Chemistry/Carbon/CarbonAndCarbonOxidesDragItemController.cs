namespace Tavro.App;

/// <summary>
/// A part dragged straight onto its slot, the sibling named like it with "_position": let go over the slot, it glides
/// into the slot's pose and tells "Character"; anywhere else it is back where it began at once.
/// </summary>
public class CarbonAndCarbonOxidesDragItemController : ScriptComponent
{
    private const float GlideSeconds = 0.5f;

    public Vector3 position;
    public Quaternion rotation;
    public Vector3 sacle;

    /// <summary>The part is over its slot.</summary>
    [RunState]
    public bool dragingTrue;

    [MayBeUnset]
    public OutlineHighlight? fx;

    [MayBeUnset]
    public Collider? coll;

    [RunState]
    public bool isInit;

    public void enter()
    {
        dragingTrue = true;
        fx?.Enabled = true;
    }

    public void exit()
    {
        dragingTrue = false;
        fx?.Enabled = false;
    }

    public void endDrag(Gesture gesture)
    {
        if (!dragingTrue)
        {
            Restore();
            return;
        }
        var slot = Node.Parent?.Child(Name + "_position");
        slot?.Get<CarbonAndCarbonOxidesColliderTrack>()?.closeTrack();
        coll?.Enabled = false;
        fx?.Enabled = false;
        Scene.Current.Find("Character")?.Tell("triggerIn", Name);
        if (slot is null)
            return;
        Node.TweenLocalPosition(slot.LocalPosition, GlideSeconds);
        Node.TweenLocalRotation(slot.LocalRotation, GlideSeconds);
        Node.TweenScale(slot.LocalScale, GlideSeconds);
    }

    public void reset()
    {
        fx?.Enabled = false;
        dragingTrue = false;
        coll?.Enabled = true;
        if (isInit)
            Restore();
    }

    protected override void OnCreated()
    {
        (position, rotation, sacle) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        fx ??= Get<OutlineHighlight>();
        coll ??= Get<Collider>();
        Get<DragGesture>()?.Ended.Add(endDrag);
        isInit = true;
    }

    private void Restore()
    {
        Node.KillTweens();
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, rotation, sacle);
    }
}
