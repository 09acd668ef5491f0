namespace Tavro.App;

/// <summary>An icon of a model's pieces, which brings out its <see cref="KunchongDragModel_AR"/> when pressed.</summary>
public class KunchongDragImagePoint : PieceIcon
{
    protected override CarriedPiece? PartOn(SceneNode part) => part.Get<KunchongDragModel_AR>();
}
