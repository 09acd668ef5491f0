namespace Tavro.App;

/// <summary>Continental drift: a slider moves the continents through time, from one great landmass to today's map.</summary>
public class DalupiaoyiController : ClipSliderController
{
    protected override string Clip => "S2";
}
