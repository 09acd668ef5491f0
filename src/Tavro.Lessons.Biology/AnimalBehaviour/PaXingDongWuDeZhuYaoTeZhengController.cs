namespace Tavro.App;

/// <summary>Features of reptiles: the learner picks the five among eight features that every reptile has.</summary>
public class PaXingDongWuDeZhuYaoTeZhengController() : ClassifyController(toFinish: 5, shake: 0.5f);
