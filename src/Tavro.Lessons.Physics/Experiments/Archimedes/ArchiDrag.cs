using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The stone, carried by hand from the balance into the overflow cup. Let go over the cup it settles there, the menu
/// offers only the bucket with the water that ran over, and the cup's clip plays; let go anywhere else it goes back.
/// </summary>
public class ArchiDrag : ApplicationBase
{
    /// <summary>The name of the drop target's trigger.</summary>
    public const string Target = "repl";

    public DragGesture? q;

    /// <summary>The dragged object, whose drag and collider are switched.</summary>
    public SceneNode? obj;

    public SceneNode? firstPos;
    public SceneNode? parents;

    /// <summary>The drop target.</summary>
    public SceneNode? other;

    [MayBeUnset]
    public SceneNode? currentObj;

    /// <summary>Carries the clip "_archiyst1".</summary>
    public SceneNode? anima;

    public UIButton? btn_first;
    public UIButton? btn_1;
    public UIButton? btn_2;
    public UIButton? btn_3;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UIText? te1;
    public UIText? te2;
    public UIText? te3;

    /// <summary>The stone back at its start, free to be dragged, and the target open.</summary>
    public void repick()
    {
        q.Alive()?.Enabled = true;
        GoHome();
        currentObj = null;
        obj.Alive()?.Get<Collider>()?.Enabled = true;
        other.Alive()?.Get<Collider>()?.Enabled = true;
        Highlight(false);
    }

    /// <summary>Lets go of the stone: into the cup when it is over it, else back to its start.</summary>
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
        Highlight(false);
        q.Alive()?.Enabled = false;
        obj.Alive()?.Get<Collider>()?.Enabled = false;
        SendIntMsg(CommonUIEvent.SwitchAppTxt, 2);
        SetObjActive(btn_first, false);
        btn_1.Alive()?.Interactable = false;
        btn_2.Alive()?.Interactable = false;
        btn_3.Alive()?.Interactable = true;
        SetObjsActive([xuanzhong1, xuanzhong2], false);
        te1.Alive()?.Color = ExperimentController.Unavailable;
        te2.Alive()?.Color = ExperimentController.Unavailable;
        te3.Alive()?.Color = Color.White;
        if (anima.Alive()?.Get<ClipPlayer>() is { } player)
            player.Play("_archiyst1");
    }

    protected override void OnFirstFrame() => q?.Ended.Add(_ => endDrag());

    protected override void OnColliderEntered(Collider touched)
    {
        if (touched.Name != Target || q?.IsDragging != true)
            return;
        currentObj = touched.Node;
        Highlight(true);
    }

    protected override void OnColliderExited(Collider touched)
    {
        if (touched.Name != Target)
            return;
        currentObj = null;
        Highlight(false);
    }

    private void GoHome()
    {
        Node.MoveUnder(parents);
        if (firstPos.Alive() is { } home)
            (Node.Position, Node.Rotation) = (home.Position, home.Rotation);
    }

    private void Highlight(bool isOn) => other.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = isOn;
}
