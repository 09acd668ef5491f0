namespace Tavro.App;

/// <summary>An icon of an atom, which brings out its <see cref="OrganicCompoundMultiCheck"/> when pressed.</summary>
public class OrganicCompoundMultiCheckImage : PieceIcon
{
    protected override CarriedPiece? PartOn(SceneNode part) => part.Get<OrganicCompoundMultiCheck>();
}
