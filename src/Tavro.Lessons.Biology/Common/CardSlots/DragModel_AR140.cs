/// <summary>A card of a kind, taken by the slots named as it is and refused by the others.</summary>
public class DragModel_AR140 : CardModel
{
    protected override bool? Accepts(CardSlot slot) => slot.Name == Name;
}
