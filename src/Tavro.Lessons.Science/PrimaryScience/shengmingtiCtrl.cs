namespace Tavro.App;

/// <summary>
/// Living things: a bean plant's life in four demonstrations, offered strictly in turn. Each button plays its own
/// stage and goes; the next button comes once that stage is over, and the last ends with the tip.
/// </summary>
public class shengmingtiCtrl : ScienceCommonCharacterController
{
    private const int TipDone = 0;

    public UIButton? b1;

    public UIButton? b2;

    public UIButton? b3;

    public UIButton? b4;

    private UIButton?[] Buttons => [b1, b2, b3, b4];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var buttons = Buttons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = buttons[i];
            var clip = ClipOf(i);
            button?.Clicked.Add(() =>
            {
                button?.SceneObject.Hide();
                PlayAnim(clip);
            });
            var next = buttons.At(i + 1);
            AddAnimEndEvent(m_AppAnim, clip, i == buttons.Length - 1 ? Done : () => next?.SceneObject.Show());
        }
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        b1?.SceneObject.Show();
        SetObjsActive([b2, b3, b4], false);
    }

    private static void Done() => OpenUIView(UIPanelName.TipPanel, TipDone);

    /// <summary>Each button plays the clip of its own name.</summary>
    private static string ClipOf(int i) => $"b{i + 1}";
}
