/// <summary>A picture of a card bar whose cards are <see cref="DragModel_AR140"/>s.</summary>
public class DragImagePoint140 : CardPicture
{
    protected override CardModel? ModelOf(SceneObject card) => card.Get<DragModel_AR140>();
}
