namespace Tavro.App;

/// <summary>Mammals: the learner picks the five among eight features that every mammal has.</summary>
public class BuRuDongWuController() : ClassifyController(toFinish: 5, shake: 0.3f);
