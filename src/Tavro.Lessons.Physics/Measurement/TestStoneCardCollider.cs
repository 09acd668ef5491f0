/// <summary>
/// A slot of the step-card game. It catches the first card that a drag brings into it, puts the card in its place and
/// tells the lesson on "Character" whether that card is its own, the one of the same name; it holds no other card until
/// that one is taken out again.
/// </summary>
public class TestStoneCardCollider : ScriptComponent
{
    /// <summary>The card that lies in the slot, or empty.</summary>
    [RunState]
    public string curInCardName = "";

    /// <summary>The card in the slot is its own.</summary>
    public bool isok() => curInCardName == Name;

    public bool isEmpty() => curInCardName == "";

    /// <summary>Empties the slot; the card is left where it is.</summary>
    public void Reset() => curInCardName = "";

    /// <summary>Only a card, a thing that the learner carries, goes in: not a neighbouring slot.</summary>
    protected override void OnColliderEntered(Collider other)
    {
        if (!isEmpty() || other.SceneObject.Layer != Layers.DragItemRaycast)
            return;
        var card = other.SceneObject;
        curInCardName = card.Name;
        Scene.Find("Character")?.Tell("triggerIn", isok());
        card.Get<DragGesture>()?.StopDrag();
        card.Node.Position = Node.Position;
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.SceneObject.Name == curInCardName)
            Reset();
    }
}
