namespace Tavro.MSIC;

/// <summary>
/// A force arrow. Let go on the point of application it is judged by its name: the arrow named as that place is the
/// right one and settles there, which ends the task; the other goes back with a tip. Let go anywhere else, it goes back.
/// </summary>
public class ThreeElementForceDrag : ApplicationBase
{
    /// <summary>The name of the point of application's place, and of the right arrow.</summary>
    public const string Target = "liPos";

    public DragGesture? q;
    public SceneNode? parents;

    /// <summary>Where this arrow waits.</summary>
    public SceneNode? firstPos;

    public Vector3 first;

    [MayBeUnset]
    public SceneNode? currentObj;

    /// <summary>The two force arrows, the right one first.</summary>
    public SceneNode? force1;

    public SceneNode? force2;
    public SceneNode? f1Pos;
    public SceneNode? f2Pos;

    /// <summary>The point of application.</summary>
    public SceneNode? liPos;

    public SceneNode? liTip;
    public SceneNode? endTip;

    /// <summary>Both force arrows back where they wait, free to be dragged, and the place ready.</summary>
    public void repick()
    {
        currentObj = null;
        foreach (var (arrow, home) in (ReadOnlySpan<(SceneNode?, SceneNode?)>)[(force1, f1Pos), (force2, f2Pos)])
        {
            if (arrow.Alive() is not { } node)
                continue;
            node.MoveUnder(parents);
            if (home.Alive() is { } at)
                node.Position = at.Position;
            node.Get<Collider>()?.Enabled = true;
            node.Get<DragGesture>()?.Enabled = true;
        }
        liPos.Alive()?.Get<Collider>()?.Enabled = true;
        SetObjActive(liPos, false);
    }

    /// <summary>Lets go of the arrow: the right one onto the point of application, anything else back.</summary>
    public void endDrag()
    {
        if (currentObj.Alive() is not { } target)
        {
            GoHome();
            return;
        }
        if (Node.Name != target.Name)
        {
            GoHome();
            SetObjActive(liTip, true);
            return;
        }
        Node.MoveUnder(target);
        Node.Position = target.Position;
        Node.LocalRotation = Quaternion.Identity;
        target.Get<Collider>()?.Enabled = false;
        Highlight(false);
        q.Alive()?.Enabled = false;
        Node.Get<Collider>()?.Enabled = false;
        force2.Alive()?.Get<Collider>()?.Enabled = false;
        force2.Alive()?.Get<DragGesture>()?.Enabled = false;
        SetObjActive(endTip, true);
        MarkWon();
    }

    protected override void OnFirstFrame()
    {
        q?.Ended.Add(_ => endDrag());
        first = Node.Position;
    }

    protected override void OnColliderEntered(Collider touched)
    {
        if (touched.Name != Target || !touched.IsTrigger)
            return;
        currentObj = touched.Node;
        Highlight(true);
    }

    protected override void OnColliderExited(Collider touched)
    {
        if (touched.Name != Target || !touched.IsTrigger)
            return;
        currentObj = null;
        Highlight(false);
    }

    private void GoHome()
    {
        Node.MoveUnder(parents);
        if (firstPos.Alive() is { } home)
            Node.Position = home.Position;
    }

    private void Highlight(bool isOn) => liPos.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = isOn;
}
