namespace Tavro.App.Character;

/// <summary>The learner builds the heart while it beats.</summary>
public class StructureOfHeartApp : LoopingModelApp;
