namespace Tavro.Core;

/// <summary>The <see cref="ArcSlider"/> that is taken by its handle alone.</summary>
public class ArcClickSlider : ArcSlider
{
    protected override bool IsHeldByHandle => true;
}
