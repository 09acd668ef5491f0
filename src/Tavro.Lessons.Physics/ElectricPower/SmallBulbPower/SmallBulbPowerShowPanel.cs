namespace Tavro.App;

/// <summary>The record table of the lesson on the power of a small bulb.</summary>
public class SmallBulbPowerShowPanel : RecordTableShowPanel;
