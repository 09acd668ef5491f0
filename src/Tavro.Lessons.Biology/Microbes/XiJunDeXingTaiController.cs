namespace Tavro.App;

/// <summary>Shapes of bacteria: the learner sorts six bacteria into the round, the rod-shaped and the spiral.</summary>
public class XiJunDeXingTaiController() : DragMatchController(toFinish: 6);
