namespace Tavro.App;

/// <summary>The switch and the battery of Oersted's experiment.</summary>
public class OsterExperimentsOperatePanel : ReversalReportPanel;
