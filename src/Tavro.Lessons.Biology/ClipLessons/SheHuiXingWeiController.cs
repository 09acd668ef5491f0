namespace Tavro.App;

/// <summary>
/// Social behaviour: a honeybee colony at work. After it is shown, a button alternates two behaviours of its bees
/// ("b1" and "b2"), each followed by a waiting clip of its own and a tip.
/// </summary>
public class SheHuiXingWeiController : BiologyCommonCharacterController
{
    /// <summary>Seconds into the opening clip at which its tip opens.</summary>
    public const float FirstTipAt = 1.25f;

    /// <summary>Shows the next behaviour.</summary>
    public UIButton? btn;

    /// <summary>The behaviour "b1" has been shown, and "b2" comes next.</summary>
    [RunState]
    public bool _IsFlag;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btn.AddListener(Pressed);
        AddAnimEvent(m_AppAnim, "a1", FirstTipAt, () => OpenUIView(UIPanelName.TipPanel, 0));
        AddAnimEndEvent(
            m_AppAnim,
            "a1",
            () =>
            {
                Wait("a2", 1);
                // The task asks for the button only once it is there.
                SwitchAppTxt(1);
            }
        );
        AddAnimEndEvent(m_AppAnim, "b1", () => Wait("a3", 2));
        AddAnimEndEvent(m_AppAnim, "b2", () => Wait("a2", 1));
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init() => SetObjsActive([btn?.SceneObject, app], false);

    public override void ClickApp()
    {
        _IsFlag = false;
        app.Show();
        PlayAnim("a1", 0.45f);
    }

    /// <summary>The behaviour that the button shows next.</summary>
    public static string Next(bool isFlag) => isFlag ? "b2" : "b1";

    private void Pressed()
    {
        btn?.SceneObject.Hide();
        CloseUIView(UIPanelName.TipPanel);
        PlayAnim(Next(_IsFlag));
        _IsFlag = !_IsFlag;
    }

    private void Wait(string clip, int tip)
    {
        btn?.SceneObject.Show();
        PlayAnim(clip);
        OpenUIView(UIPanelName.TipPanel, tip);
    }
}
