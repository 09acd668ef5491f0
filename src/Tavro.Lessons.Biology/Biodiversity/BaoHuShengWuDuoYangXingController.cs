namespace Tavro.App;

/// <summary>Protecting biodiversity: the learner links each project to its kind of protection.</summary>
public class BaoHuShengWuDuoYangXingController() : LinkTwoController(linksToFinish: 7);
