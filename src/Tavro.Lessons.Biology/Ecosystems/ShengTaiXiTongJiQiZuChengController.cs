namespace Tavro.App;

/// <summary>What an ecosystem is made of: the learner links each member to its role.</summary>
public class ShengTaiXiTongJiQiZuChengController() : LinkTwoController(linksToFinish: 6);
