namespace Tavro.App.Character;

/// <summary>The learner builds the ear while sound waves run into it.</summary>
public class EarStructureApp : LoopingModelApp;
