namespace Tavro.App;

/// <summary>The scene manager of the element encyclopaedia.</summary>
public class NewElementSceneMgr : SceneMgr;
