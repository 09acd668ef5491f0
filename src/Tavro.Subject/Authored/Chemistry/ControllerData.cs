namespace Tavro.App.Character;

/// <summary>One step of an authored chemistry lesson.</summary>
public class ControllerData : AuthoredStep<AnimalInfo>;
