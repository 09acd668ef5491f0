namespace Tavro.App;

/// <summary>The characteristics of the concave mirror: a beam along its axis is brought together at its focus.</summary>
public class AomianjingtedianCtrl : MirrorCharacteristicsCtrl;
