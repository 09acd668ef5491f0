namespace Tavro.App;

/// <summary>Plant reproduction: the learner sorts six ways of raising plants into sexual and asexual ones.</summary>
public class ZhiWuDeShengZhiController() : DragMatchController(toFinish: 6);
