namespace Tavro.App;

/// <summary>Features of birds: the learner picks the four among eight features that every bird has.</summary>
public class NiaoDeZhuYaoTeZhengController() : ClassifyController(toFinish: 4, shake: 0.5f);
