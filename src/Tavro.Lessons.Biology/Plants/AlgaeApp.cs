namespace Tavro.App.Character;

/// <summary>The learner builds a single-celled alga from its parts.</summary>
public class AlgaeApp : DragToModelApp;
