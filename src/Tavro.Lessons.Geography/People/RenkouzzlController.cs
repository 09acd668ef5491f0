namespace Tavro.App;

/// <summary>Population growth: a slider runs through the years, and the world's population grows with them.</summary>
public class RenkouzzlController : ClipSliderController
{
    protected override string Clip => "app";

    protected override bool OwnsSlider => true;
}
