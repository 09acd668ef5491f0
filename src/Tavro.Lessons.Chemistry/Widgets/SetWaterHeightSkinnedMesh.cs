namespace Tavro.App;

/// <summary>
/// The level of a vessel's liquid at a marker, for a liquid whose shape is remade as its vessel moves (a
/// <see cref="LiquidBody"/> given a <see cref="LiquidBody.Mesh"/> that changes): it is cut afresh each time.
/// </summary>
public class SetWaterHeightSkinnedMesh : LiquidLevelDriver
{
    public void __SetCurrentPos() => FollowTarget();

    public void __TheJitter() => Slosh();
}
