namespace Tavro.App;

/// <summary>The body's lines of defence: the learner sorts six defences into the first, second and third line.</summary>
public class RenTiMianYiFangXianController() : DragMatchController(toFinish: 6);
