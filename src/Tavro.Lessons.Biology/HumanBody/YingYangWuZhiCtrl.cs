namespace Tavro.App;

/// <summary>Nutrients: the learner links each food to the nutrient that it is rich in.</summary>
public class YingYangWuZhiCtrl() : LinkTwoController(linksToFinish: 10);
