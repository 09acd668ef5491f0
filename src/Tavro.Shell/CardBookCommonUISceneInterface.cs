namespace Tavro.Shell;

/// <summary>The link of a lesson that belongs to a printed card.</summary>
public class CardBookCommonUISceneInterface : LibCommonUIBase;
