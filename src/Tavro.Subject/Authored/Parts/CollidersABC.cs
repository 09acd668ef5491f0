namespace Tavro.App.Character;

/// <summary>The same probe under a second name.</summary>
public class CollidersABC : CollidersSceneObject;
