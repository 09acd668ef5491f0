namespace Tavro.App;

/// <summary>Innate and learned behaviour: the learner links each example to how the animal came by it.</summary>
public class XianTianXingXingWeiHeXueXiXingWeiController() : LinkTwoController(linksToFinish: 9);
