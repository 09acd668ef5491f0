namespace Tavro.App.Character;

/// <summary>Marks the card that is shown and hidden with the slider below it, however deep that lies.</summary>
public class OperationGroup : Component;
