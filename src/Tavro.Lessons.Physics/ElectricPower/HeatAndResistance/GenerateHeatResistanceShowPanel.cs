namespace Tavro.App;

/// <summary>The record table of the lesson on heat and resistance.</summary>
public class GenerateHeatResistanceShowPanel : RecordTableShowPanel;
