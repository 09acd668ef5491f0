namespace Tavro.Core;

/// <summary>The <see cref="CircleSlider"/> that is taken by its handle alone.</summary>
public class CircleClickSlider : CircleSlider
{
    protected override bool IsHeldByHandle => true;
}
