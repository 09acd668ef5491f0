namespace Tavro.App;

/// <summary>Variation: the learner links each difference to whether it can be inherited.</summary>
public class ShengWuDeBianYiController() : LinkTwoController(linksToFinish: 5)
{
    protected override void OnAllLinked() => PlayAnim("app");
}
