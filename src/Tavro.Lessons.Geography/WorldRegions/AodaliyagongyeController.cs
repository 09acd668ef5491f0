namespace Tavro.App;

/// <summary>Australia's industry: three buttons, offered one after another, each add a layer to the map.</summary>
public class AodaliyagongyeController : GeographyCommonCharacterController
{
    private const int RevealLayer = 1;

    /// <summary>For each button, the map as it stands before, and the clip that adds to it.</summary>
    private static readonly (string Backdrop, string Clip, float Speed)[] Reveals =
    [
        ("idle1", "a1", 3),
        ("idle2", "a2", 0.645f),
        ("idle3", "a3", 1.46f),
    ];

    public UIButton? btn1;
    public UIButton? btn2;
    public UIButton? btn3;

    private UIButton?[] Buttons => field ??= [btn1, btn2, btn3];

    public override void Init()
    {
        foreach (var button in Buttons)
            button?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        btn1?.SceneObject.Show();
        PlayAnim(Reveals[0].Backdrop, 1, PlayMode.StopAll);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, reveal) in Reveals.Index())
        {
            SetAnimLayer(reveal.Clip, RevealLayer);
            Buttons[index]?.Clicked.Add(() => Reveal(index));
            if (Buttons.At(index + 1) is { } next)
                m_AppAnim.AddClipEndCallback(reveal.Clip, () => next.SceneObject.Show());
        }
    }

    protected override void OnDestroyed() => m_AppAnim.RemoveAnimAllCallback();

    private void Reveal(int index)
    {
        var (backdrop, clip, speed) = Reveals[index];
        Buttons[index]?.SceneObject.Hide();
        PlayAnim(backdrop, 1, PlayMode.StopAll);
        PlayAnim(clip, speed);
        SwitchAppTxt(index + 1);
        if (index == Reveals.Length - 1)
            MarkWon();
    }
}
