namespace Tavro.App;

/// <summary>The scene manager of the science lessons.</summary>
public class ScienceSceneMgr : SceneMgr;
