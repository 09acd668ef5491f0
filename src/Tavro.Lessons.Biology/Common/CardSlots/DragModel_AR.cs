/// <summary>A card named "X" or "Y", judged by the slot's flag for it; a card of another name is outlined but never taken.</summary>
public class DragModel_AR : CardModel
{
    protected override Collider? Own => Get<Collider>() is { Shape: ColliderShape.Box } box ? box : null;

    protected override bool? Accepts(CardSlot slot) =>
        (Name, slot) switch
        {
            ("X", ReceiverItem { receiveX: var x }) => x,
            ("Y", ReceiverItem { receiveY: var y }) => y,
            _ => null,
        };
}
