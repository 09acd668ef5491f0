namespace Tavro.MSIC;

/// <summary>
/// The direction arrow. Once the turn buttons have brought it back to no turn at all, its place shows and it can be
/// dragged; let go on its place it settles there and the force arrows come out, anywhere else it goes back.
/// </summary>
public class ThreeElementDrag : ApplicationBase
{
    /// <summary>The name of the direction arrow's place.</summary>
    public const string Target = "jiantouPos";

    /// <summary>How close to no turn the arrow must be, as the dot product of the two rotations.</summary>
    public const float Aligned = 0.999999f;

    /// <summary>The arrow, whose turn is watched.</summary>
    public SceneNode? obj;

    public DragGesture? q;
    public SceneNode? parents;
    public SceneNode? firstPos;

    /// <summary>Where the arrow stood at the start.</summary>
    public Vector3 first;

    [MayBeUnset]
    public SceneNode? currentObj;

    public SceneNode? fangxiangPos;
    public SceneNode? bg;
    public UIButton? btn_choose;
    public SceneNode? liPos;
    public SceneNode? force1;
    public SceneNode? force2;
    public SceneNode? fangxiangTip;
    public SceneNode? liTip;
    public SceneNode? endTip;

    /// <summary>The arrow is on its place.</summary>
    public bool isdrag;

    /// <summary>A whole turn: the same as none, though its quaternion is the negated identity.</summary>
    private static readonly Quaternion WholeTurn = Quaternion.FromAngles(0, 360, 0);

    /// <summary>Whether a turn counts as none: no turn at all, or, before the arrow is placed, a whole turn.</summary>
    public static bool IsStraight(Quaternion turn, bool placed) =>
        Quaternion.Dot(turn, Quaternion.Identity) > Aligned || (Quaternion.Dot(turn, WholeTurn) > Aligned && !placed);

    /// <summary>
    /// The arrow back at its start, not draggable, with its place and the force arrows out of sight and its place
    /// ready to take it again.
    /// </summary>
    public void repick()
    {
        q.Alive()?.Enabled = false;
        GoHome();
        SetObjsActive([liPos, fangxiangPos], false);
        isdrag = false;
        obj.Alive()?.Get<Collider>()?.Enabled = true;
        // A place that took the arrow takes it again, and the force arrows wait for the direction.
        if (currentObj.Alive() is { } target)
        {
            target.Get<Collider>()?.Enabled = true;
            Highlight(target, false);
        }
        currentObj = null;
        SetObjsActive([force1, force2], false);
    }

    /// <summary>Lets go of the arrow: onto its place when it is over it, else back to its start.</summary>
    public void endDrag()
    {
        if (currentObj.Alive() is not { } target)
        {
            GoHome();
            return;
        }
        Node.MoveUnder(target);
        Node.Position = target.Position;
        Node.LocalRotation = Quaternion.Identity;
        target.Get<Collider>()?.Enabled = false;
        Highlight(target, false);
        q.Alive()?.Enabled = false;
        obj.Alive()?.Get<Collider>()?.Enabled = false;
        SetObjsActive([fangxiangTip, liPos, force1, force2], true);
        isdrag = true;
    }

    protected override void OnFirstFrame()
    {
        q?.Ended.Add(_ => endDrag());
        first = Node.Position;
    }

    protected override void OnEveryFrame()
    {
        if (obj.Alive() is not { } arrow || !IsStraight(arrow.LocalRotation, isdrag))
            return;
        SetObjActive(fangxiangPos, true);
        SetObjActive(bg, false);
        SetObjActive(btn_choose, false);
        q.Alive()?.Enabled = true;
    }

    protected override void OnColliderEntered(Collider touched)
    {
        if (touched.Name != Target)
            return;
        currentObj = touched.Node;
        Highlight(currentObj, true);
    }

    protected override void OnColliderExited(Collider touched)
    {
        if (touched.Name != Target)
            return;
        Highlight(touched.Node, false);
        currentObj = null;
    }

    private void GoHome()
    {
        Node.MoveUnder(parents);
        if (firstPos.Alive() is { } home)
            Node.Position = home.Position;
    }

    private static void Highlight(SceneNode? node, bool isOn) =>
        node.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = isOn;
}
