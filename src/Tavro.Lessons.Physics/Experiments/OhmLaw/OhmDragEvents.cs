namespace Tavro.MSIC;

/// <summary>
/// A symbol card of Ohm's law, dragged into one of the five places of a formula line. A full line is judged: R = U ÷ I
/// stays, and any other line sends every card home.
/// </summary>
public class OhmDragEvents : ApplicationBase
{
    private static readonly string[] PlaceNames = ["R1", "dengyu1", "U1", "chu1", "I1"];

    /// <summary>What carries the card.</summary>
    public DragGesture? q;

    /// <summary>Where the card lies at home.</summary>
    public SceneNode? parents;

    public SceneNode? firstPos;

    // The five places, left to right.
    public SceneNode? R;
    public SceneNode? dengyu;
    public SceneNode? U;
    public SceneNode? chu;
    public SceneNode? I;

    // Their marks.
    public SceneNode? pos1;
    public SceneNode? pos2;
    public SceneNode? pos3;
    public SceneNode? pos4;
    public SceneNode? pos5;

    // The six cards.
    public OhmDragEvents? r;
    public OhmDragEvents? u;
    public OhmDragEvents? i;
    public OhmDragEvents? dy;
    public OhmDragEvents? cu;
    public OhmDragEvents? cheng;

    /// <summary>Says that the line is the law as it is asked for.</summary>
    public SceneNode? myTip;

    /// <summary>Says that the line is wrong.</summary>
    public SceneNode? myTip1;

    /// <summary>Says that the line is right, but in another form.</summary>
    public SceneNode? myTip2;

    /// <summary>The place whose trigger the card is in.</summary>
    [MayBeUnset]
    public SceneNode? currentObj;

    /// <summary>The card is to go home.</summary>
    public bool canBack;

    private readonly List<SceneNode> _touched = [];

    private SceneNode?[] Places => [R, dengyu, U, chu, I];
    private SceneNode?[] Marks => [pos1, pos2, pos3, pos4, pos5];
    private OhmDragEvents?[] Cards => [r, u, i, dy, cu, cheng];

    /// <summary>Empties the line: every card goes home and no tip is left.</summary>
    /// <remarks>
    /// Each card goes home here rather than at its next frame: the first card to find the line empty would clear the
    /// others' flags before their turn, and they would stay where they were, no longer to be dragged.
    /// </remarks>
    public void repick()
    {
        SetObjsActive([myTip, myTip1, myTip2], false);
        foreach (var card in Cards)
            card.Alive()?.GoHome();
        foreach (var card in Cards)
            card.Alive()?.canBack = false;
        ShowMarks(true);
    }

    /// <summary>Lets go of the card: into the place it is over, or straight home.</summary>
    public void endDrag()
    {
        if (currentObj.Alive() is not { } place)
        {
            GoHome();
            return;
        }
        Node.MoveUnder(place);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        SetPlace(place, false);
        SetDraggable(false);
        _touched.Clear();
    }

    protected override void OnFirstFrame() => q?.Ended.Add(_ => endDrag());

    protected override void OnColliderEntered(Collider other)
    {
        if (!PlaceNames.Contains(other.Name))
            return;
        _touched.Remove(other.Node);
        _touched.Add(other.Node);
        currentObj = other.Node;
        other.Node.FirstBelow<OutlineHighlight>()?.Highlighted = true;
    }

    /// <remarks>
    /// A card carried over two neighbouring places touches both for a while; leaving the one it came from, it is still
    /// over the other, which it keeps.
    /// </remarks>
    protected override void OnColliderExited(Collider other)
    {
        if (!PlaceNames.Contains(other.Name))
            return;
        _touched.Remove(other.Node);
        if (currentObj == other.Node)
            currentObj = _touched.LastOrDefault();
        other.Node.FirstBelow<OutlineHighlight>()?.Highlighted = false;
        currentObj?.FirstBelow<OutlineHighlight>()?.Highlighted = true;
    }

    protected override void OnEveryFrame()
    {
        CheckLine();
        if (canBack)
            GoHome();
        if (Places.All(place => CardIn(place) is null))
            foreach (var card in Cards)
                card.Alive()?.canBack = false;
    }

    private void CheckLine()
    {
        if (Places.Select(CardIn).ToArray() is not [{ } a, { } b, { } c, { } d, { } e])
            return;
        var line = string.Join(" ", a, b, c, d, e);
        if (line == "R dengyu U chu I")
        {
            if (!(myTip.Alive()?.SceneObject.Active ?? true))
                MarkWon();
            SetObjActive(myTip, true);
            return;
        }
        SetObjActive(
            line is "I dengyu U chu R" or "U dengyu I cheng R" or "U dengyu R cheng I" ? myTip2 : myTip1,
            true
        );
        foreach (var card in Cards)
            card.Alive()?.canBack = true;
    }

    private static string? CardIn(SceneNode? place)
    {
        if (place.Alive() is not { } node)
            return null;
        foreach (var child in node.Children)
            if (child.Get<OhmDragEvents>() is not null)
                return child.SceneObject.Name;
        return null;
    }

    /// <summary>Back home, free to be dragged again, with every place open.</summary>
    private void GoHome()
    {
        Node.MoveUnder(parents);
        if (firstPos.Alive() is { } home)
            (Node.Position, Node.Rotation) = (home.Position, home.Rotation);
        SetDraggable(true);
        // Its place is behind it now: a later drop elsewhere must not snap back to it.
        currentObj = null;
        _touched.Clear();
        foreach (var place in Places)
            SetPlace(place, true);
        ShowMarks(true);
    }

    private void SetDraggable(bool isOn)
    {
        q.Alive()?.Enabled = isOn;
        Get<Collider>()?.Enabled = isOn;
    }

    /// <summary>A place open for a card: its trigger on and its mark shown, or neither.</summary>
    private void SetPlace(SceneNode? place, bool isOpen)
    {
        if (place.Alive() is not { } node)
            return;
        node.Get<Collider>()?.Enabled = isOpen;
        node.FirstBelow<OutlineHighlight>()?.Highlighted = false;
        if (!isOpen)
            Marks.ElementAtOrDefault(Array.IndexOf(Places, place))?.Get<MeshView>()?.Enabled = false;
    }

    private void ShowMarks(bool isShown)
    {
        foreach (var mark in Marks)
            mark.Alive()?.Get<MeshView>()?.Enabled = isShown;
    }
}
