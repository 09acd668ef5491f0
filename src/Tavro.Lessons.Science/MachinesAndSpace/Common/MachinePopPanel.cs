namespace Tavro.App;

/// <summary>
/// Tells the result of an exercise: the tip whose number it is opened with, else the text that it has. It wins the
/// exercise unless that tip is one of its <see cref="lostTips"/>.
/// </summary>
public class MachinePopPanel : SciencePopPanelBase
{
    /// <summary>The tips that tell of a loss: opened with one of them, the card wins nothing.</summary>
    public int[] lostTips = [];

    private UIText? _Txt;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        if (args is [int index, ..])
            SetText(_Txt, (TextData?.TipDetailTxtArr).Caption(index, this));
    }

    protected override bool Wins(object[] args) => args is not [int index, ..] || !lostTips.Contains(index);

    protected override void OnFirstFrame()
    {
        _Txt = GetAssignChildT<UIText>("TipTxt");
        base.OnFirstFrame();
    }
}
