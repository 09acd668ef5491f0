namespace Tavro.Core;

/// <summary>The standard panels. Each member's text is the name of the panel's object.</summary>
public enum UIPanelName : ushort
{
    MainPanel,
    InfoPanel,
    PackPanel,
    AssemblePanel,
    OperatePanel,
    OperatePanelI,
    OperatePanelII,
    GuidePanel,
    TagPanel,
    TipPanel,
    PopPanel,
    ShowPanel,
    AnimPanel,
    TimePanel,
    PlanePanel,
    DrawPanel,
}
