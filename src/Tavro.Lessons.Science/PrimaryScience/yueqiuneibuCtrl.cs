namespace Tavro.App;

/// <summary>
/// The Moon's interior, in the introduction: once the Moon has come in, one button opens it to show its crust, mantle
/// and core, and puts it together again. The ring round the button fills while the Moon opens or closes, and its
/// label changes once that is done.
/// </summary>
public class yueqiuneibuCtrl : ScienceCommonCharacterController
{
    private const string Arrive = "a0";
    private const string OpenClip = "open";
    private const string CloseClip = "close";

    /// <summary>The labels of the button: open the Moon out, and put it together.</summary>
    public const string OpenLabel = "展开";

    public const string CloseLabel = "合并";

    /// <summary>The button: its image is the ring that fills, its first shown text the label.</summary>
    public UIButton? btn;

    private bool isclose = true;

    private ClipPlayer? Moon => m_Character?.introduce.Anim;

    private UIImage? Ring => btn?.SceneObject.Image();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AddAnimEndEvent(Moon, Arrive, Arrived);
        btn?.Clicked.Add(Tapped);
    }

    public override void Init() { }

    public override void ClickIntroduce() { }

    public override void ClickApp() { }

    private void Arrived()
    {
        OpenUIView(UIPanelName.OperatePanel);
        SetLabel(OpenLabel);
        Ring?.Fill = 1;
        isclose = true;
    }

    private void Tapped()
    {
        var (clip, label, closed) = isclose ? (OpenClip, CloseLabel, false) : (CloseClip, OpenLabel, true);
        // Without the clip there is nothing to follow: the ring and the label stay as they are.
        if (!IsContain(Moon, clip, out _))
            return;
        Ring?.Fill = 0;
        PlayAnim(Moon, clip);
        Ring?.TweenFill(1, GetAnimLength(Moon, clip))
            .Owner(this)
            .Then(() =>
            {
                isclose = closed;
                SetLabel(label);
            });
    }

    private void SetLabel(string label) => btn?.Node.FirstBelow<UIText>(activeOnly: true)?.Text = label;
}
