namespace Tavro.App;

/// <summary>Australia's nature: a slider takes the learner across the continent, from the wet coast to the dry heart.</summary>
public class AodaliyazirController : ClipSliderController
{
    protected override string Clip => "S2";
}
