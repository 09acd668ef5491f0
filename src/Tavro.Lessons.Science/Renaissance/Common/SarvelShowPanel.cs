/*
 * Starts hidden in OnStart and appears when OpenPanel runs, after which its buttons grow the
 * picture over a background or shrink it away again.
 */
namespace Tavro.MSIC;

/// <summary>A button, there throughout the lesson, that opens a picture of the machine.</summary>
public class SarvelShowPanel : ScienceUIBase
{
    private SceneNode? _BG;
    private SceneNode? _ShowImg;

    public override void OpenPanel(params object[] args)
    {
        // On Android TV the panel stays inactive, as OnStart left it.
        if (IsAndroidTV)
            return;
        SetActive(true);
        DOKill(_ShowImg);
        _BG.Hide();
    }

    public void ClickOpen()
    {
        _BG.Show();
        ScalePicture(0, 1)?.Eased(Ease.OutBack);
    }

    public void ClickClose()
    {
        // Input is off until the shrink ends, and the background goes only then, so it stays
        // behind the picture throughout.
        DisablePanel();
        ScalePicture(1, 0)
            ?.Eased(Ease.InBack)
            .Then(() =>
            {
                _BG.Hide();
                EnablePanel();
            });
    }

    protected override void OnStart()
    {
        IsFixed = true;
        _BG = AddPointerClickEvent(ScienceUIName.TRAN_BG, _ => ClickClose());
        _ShowImg = GetAssignChild("ShowImg");
        AddBtnClickEvent("OpenBtn", ClickOpen);
        AddBtnClickEvent(ScienceUIName.BTN_CLOSE, ClickClose);
        SetActive(false);
    }

    private Tween? ScalePicture(float from, float to)
    {
        // A scale still running would fight the new one over the same node.
        DOKill(_ShowImg);
        return DOScale(_ShowImg.LocalScale(from), to, m_OpenDuration);
    }
}
