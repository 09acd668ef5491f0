namespace Tavro.App;

/// <summary>An operation button that shows a wrong choice: its wrong picture, and no presses for 3 s.</summary>
public class ConnectDeviceBtnClickTrack : ScriptComponent
{
    private const float LockSeconds = 3;

    /// <summary>The button and its image, on the track's own object.</summary>
    [MayBeUnset]
    public UIButton? m_btn;

    [MayBeUnset]
    public UIImage? m_img;

    /// <summary>The button's own picture, and the one that marks it wrong.</summary>
    public Sprite? btnImg,
        errorImg;

    public void checkerror()
    {
        m_img?.Sprite = errorImg;
        m_btn?.Interactable = false;
        CancelCall(reset);
        CallLater(reset, LockSeconds);
    }

    public void reset()
    {
        m_btn?.Interactable = true;
        m_img?.Sprite = btnImg;
    }

    public void initScene()
    {
        CancelCall(reset);
        reset();
    }

    protected override void OnCreated()
    {
        m_btn ??= Get<UIButton>();
        m_img ??= Get<UIImage>();
    }
}
