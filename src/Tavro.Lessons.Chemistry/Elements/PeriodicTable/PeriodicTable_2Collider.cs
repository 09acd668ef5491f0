namespace Tavro.App;

/// <summary>
/// A cell of the card table. A card brought into it is judged at once: the cell takes a card whose name holds its
/// <see cref="inName"/> and shows its own picture of it; any other card goes back to its resting place. Either way the
/// drag ends there, and the lesson on "Character" hears whether it was right.
/// </summary>
public class PeriodicTable_2Collider : ScriptComponent
{
    /// <summary>What the name of this cell's card holds.</summary>
    public string inName = "";

    /// <summary>Where every card rests under the node that names it, and goes back to from a cell.</summary>
    public Vector3 cardRest = new(0, 35.6f, 28.7f);

    /// <summary>The card that came in last, named by its parent.</summary>
    [RunState]
    public string curInCardName = "";

    public bool isok() => Name == curInCardName;

    public bool isEmpty() => curInCardName == "";

    protected override void OnColliderEntered(Collider other)
    {
        var card = other.Node;
        curInCardName = card.Parent?.Name ?? "";
        var right = inName != "" && curInCardName.Contains(inName, StringComparison.Ordinal);
        Scene.Find("Character")?.Tell("triggerIn", right);
        card.Get<DragGesture>()?.StopDrag();
        if (right)
        {
            Node.Child(curInCardName)?.SceneObject.Show();
            card.SceneObject.Hide();
        }
        card.LocalPosition = cardRest;
    }
}
