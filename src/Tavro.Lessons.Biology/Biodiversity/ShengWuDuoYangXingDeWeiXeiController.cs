namespace Tavro.App;

/// <summary>Threats to biodiversity: the learner links each case to its cause.</summary>
public class ShengWuDuoYangXingDeWeiXeiController() : LinkTwoController(linksToFinish: 8);
