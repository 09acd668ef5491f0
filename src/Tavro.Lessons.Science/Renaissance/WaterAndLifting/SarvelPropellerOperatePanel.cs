namespace Tavro.MSIC;

/// <summary>The choice of how the aerial screw is wound: by its crew, or by a spring.</summary>
public class SarvelPropellerOperatePanel : ScienceCaptionPanel
{
    private const int CrewLabel = 6;
    private const int SpringLabel = 7;

    /// <summary>The labels of the two buttons.</summary>
    public UIText? t1;

    public UIText? t2;

    public override void OpenPanel(params object[] args) => OpenOnTask(args);

    protected override void OnStart()
    {
        SetText(t1, ButtonLabel(CrewLabel));
        SetText(t2, ButtonLabel(SpringLabel));
        ShowCaption(TextData?.AppStrArr, 0);
        AddBtnClickEvent(
            ScienceUIName.BTN_BTN1,
            () => Choose(UIPanelName.OperatePanelI, ScienceCharacterEvent.LBtnDownHandle)
        );
        AddBtnClickEvent(
            ScienceUIName.BTN_BTN2,
            () => Choose(UIPanelName.OperatePanelII, ScienceCharacterEvent.RBtnDownHandle)
        );
    }

    // Closing first, so that the view of the way of winding is the one left standing.
    private void Choose(UIPanelName panel, ScienceCharacterEvent choice)
    {
        ClosePanel();
        OpenUIView(panel);
        SendMsg(choice);
    }
}
