namespace Tavro.App;

/// <summary>The characteristics of the convex mirror: a beam along its axis spreads as if from a focus behind it.</summary>
public class TumianjingtedianCtrl : MirrorCharacteristicsCtrl;
