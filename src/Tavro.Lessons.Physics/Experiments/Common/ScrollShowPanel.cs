using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// An experiment's result sheet, which unrolls like a scroll and rolls up again at a tap. The lesson model keeps still
/// from the start of the opening to the end of the closing. What the sheet holds is the scene's.
/// </summary>
public abstract class ScrollShowPanel : UIBase
{
    /// <summary>Seconds for each stage of the unrolling: fading in, spreading the rollers, letting the sheet down.</summary>
    public const float StageTime = 0.5f;

    private UnrollingFrame? _frame;

    /// <summary>A tap rolls the sheet up: it is fully open and no closing has begun.</summary>
    public bool _IsCanClick => _frame?.IsCanClick ?? false;

    private static SubjectTextData? _TextData => SubjectTextData.Instance;

    public override void OpenPanel(params object[] args)
    {
        _frame?.Open();
        PlayUIEffectMusic("OpenShowPanel");
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    /// <summary>Leaves the sheet as it is, but a tap no longer rolls it up until it is opened again.</summary>
    public override void InitPanel(params object[] args) => _frame?.Lock();

    protected override void OnFirstFrame()
    {
        if (_TextData?.TitleStr is [_, ..] title)
            SetText(GetAssignChildT<UIText>("HeadTxt"), title);
        _frame = new UnrollingFrame(this, StageTime, "HeadTxt", "CancelBtn")
        {
            PlaySound = name => PlayUIEffectMusic(name),
            RolledUp = () => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch),
        };
        AddPointerClickEvent("Mask", _ => _frame.RollUp());
        AddPointerClickEvent("BG", _ => _frame.RollUp());
        AddBtnClickEvent("CancelBtn", _frame.RollUp);
        SetActive(false);
    }
}

/// <summary>The result sheet of the lever balance.</summary>
public class BalanceShowPanel : ScrollShowPanel;

/// <summary>The result sheet of the experiment on current.</summary>
public class congntShowPanel : ScrollShowPanel;

/// <summary>The result sheet of the parallel circuit.</summary>
public class ParaShowPanel : ScrollShowPanel;

/// <summary>The result sheet of the voltage in a series circuit.</summary>
public class SeriesVoltShowPanel : ScrollShowPanel;
