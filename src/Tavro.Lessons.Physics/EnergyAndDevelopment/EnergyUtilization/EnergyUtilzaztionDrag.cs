namespace Tavro.App;

/// <summary>A card of the energy board, chosen and put down by taps. A middle card, a kind of energy, has both edges.</summary>
public class EnergyUtilzaztionDrag : LinkCard<EnergyUtilzaztionDrag>
{
    public void OnStart(EnergyUtilizationController controller) => Start(controller);
}
