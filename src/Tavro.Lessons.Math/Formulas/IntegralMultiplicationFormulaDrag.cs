namespace Tavro.App;

/// <summary>A card of the formula board. A formula card has only the edge that faces the figures; a figure card, in the middle, has both.</summary>
public class IntegralMultiplicationFormulaDrag : LinkCard<IntegralMultiplicationFormulaDrag>
{
    public void OnStart(IntegralMultiplicationFormulaController controller) => Start(controller);
}
