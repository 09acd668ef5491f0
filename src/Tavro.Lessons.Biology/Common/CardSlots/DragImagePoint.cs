/// <summary>A picture of a card bar whose cards are <see cref="DragModel_AR"/>s.</summary>
public class DragImagePoint : CardPicture
{
    protected override CardModel? ModelOf(SceneObject card) => card.Get<DragModel_AR>();
}
