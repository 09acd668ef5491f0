namespace Tavro.App.Character;

/// <summary>One step of an authored biology lesson.</summary>
public class BiologyControllerData : AuthoredStep<BiologyAnimalInfo>;
