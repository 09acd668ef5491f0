namespace Tavro.App;

/// <summary>Features of molluscs: the learner picks the six among nine features that molluscs share.</summary>
public class RuanTiDongWuDeZhuYaoTeZhengController() : ClassifyController(toFinish: 6, shake: 0.5f);
