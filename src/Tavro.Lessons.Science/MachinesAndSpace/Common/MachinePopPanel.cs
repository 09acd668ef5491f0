namespace Tavro.App;

/// <summary>Tells the result of an exercise: the tip whose number it is opened with, else the text that it has.</summary>
public class MachinePopPanel : SciencePopPanelBase
{
    private UIText? _Txt;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        if (args is [int index, ..])
            SetText(_Txt, (TextData?.TipDetailTxtArr).Caption(index, this));
    }

    protected override void OnFirstFrame()
    {
        _Txt = GetAssignChildT<UIText>("TipTxt");
        base.OnFirstFrame();
    }
}
