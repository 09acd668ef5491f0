namespace Tavro.MSIC;

/// <summary>Jupiter's clouds and the three layers below them, then two pages on its weather.</summary>
public class SolarSystemJupiterController() : PeeledBody(hasOuterCore: true)
{
    private const int ClosingPage = 4;
    private const int LastPage = 5;

    protected override void PageForward(int page)
    {
        if (page == 0)
            ShowTag(page);
        else if (page == LastPage)
            ResetLayers(page);
        else
            base.PageForward(page);
    }

    protected override void PageBack(int page)
    {
        if (page == ClosingPage)
            ShowTag(page);
        else
            base.PageBack(page);
    }
}
