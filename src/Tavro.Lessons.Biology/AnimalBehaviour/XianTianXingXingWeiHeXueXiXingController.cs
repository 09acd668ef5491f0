namespace Tavro.App;

/// <summary>Innate and learned behaviour: the learner sorts examples, and then hears how the two differ.</summary>
public class XianTianXingXingWeiHeXueXiXingController() : LinkTwoController(linksToFinish: 8)
{
    private const int TextSummary = 1;

    protected override void OnAllLinked()
    {
        SwitchAppTxt(TextSummary);
        PlayAnim("app");
    }
}
