namespace Tavro.App;

/// <summary>Viruses: the learner sorts nine viruses by the living things that they infect.</summary>
public class BingDuController() : DragMatchController(toFinish: 9);
