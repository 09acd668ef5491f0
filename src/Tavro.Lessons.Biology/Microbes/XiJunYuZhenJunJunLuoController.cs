namespace Tavro.App;

/// <summary>Colonies of bacteria and of fungi: the learner tells three dishes of colonies apart.</summary>
public class XiJunYuZhenJunJunLuoController() : DragMatchController(toFinish: 3);
