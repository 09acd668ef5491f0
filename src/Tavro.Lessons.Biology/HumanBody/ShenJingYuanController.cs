namespace Tavro.App;

/// <summary>The neuron: the learner links its parts to their names.</summary>
public class ShenJingYuanController() : LinkTwoController(linksToFinish: 4);
