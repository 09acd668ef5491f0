namespace Tavro.MSIC;

/// <summary>Neptune's atmosphere, mantle and core. It closes on the way round to the first page.</summary>
public class SolarSystemNeptuneController() : PeeledBody(hasOuterCore: false)
{
    private const int CorePage = 2;

    protected override void PageForward(int page)
    {
        if (page == 0)
            CloseAll(page);
        else if (page <= CorePage)
            base.PageForward(page);
    }

    protected override void PageBack(int page)
    {
        if (page < CorePage)
            base.PageBack(page);
    }
}
