namespace Tavro.App;

/// <summary>The level of a vessel's liquid at a marker, sloshing when the vessel stops or the screen is pressed.</summary>
public class SetWaterHeight : LiquidLevelDriver
{
    public void SetCurrentPos() => FollowTarget();

    public void TheJitter() => Slosh();
}
