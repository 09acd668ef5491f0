namespace Tavro.MSIC;

/// <summary>The info panel of a machine. Its opening text is shown only once.</summary>
public class MachineInfoPannel : InfoPanelBase
{
    protected override bool OpensReady => true;

    protected override int OpeningLabel => FirstLabel;

    protected override int StepAfterLast => 1;
}
