namespace Tavro.MSIC;

/// <summary>The crane: the family's machine as it is, outlined whole while the first concept page names it.</summary>
public class SarvelQizhongjiCtrl : SarvelCommonCharacterBase
{
    /// <summary>The outline round the crane.</summary>
    public OutlineHighlight? he;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetMonoEnabled(he, false);
    }

    public override void MsicIEvent()
    {
        SwitchTagSeq(0);
        SetMonoEnabled(he, true);
    }

    public override void ClickRight(int progress)
    {
        SwitchTagSeq(progress);
        SetMonoEnabled(he, progress == 0);
    }

    public override void ClickLeft(int progress)
    {
        SwitchTagBack(progress);
        SetMonoEnabled(he, progress == 0);
    }
}
