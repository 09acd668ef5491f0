namespace Tavro.App;

/// <summary>
/// Boron: on the seventh step of the lead-in five buttons, offered one after another, take a demonstration through its
/// stages. Each runs its clip of the model ("a1" to "a5"), whose end offers the next button; the last brings a further
/// text.
/// </summary>
public class NewEleBCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 6;
    private const int Stages = 5;

    public UIButton? b1;

    public UIButton? b2;

    public UIButton? b3;

    public UIButton? b4;

    public UIButton? b5;

    public ClipPlayer? a;

    private UIButton?[] Buttons => [b1, b2, b3, b4, b5];

    public override void InitCharacter()
    {
        base.InitCharacter();
        foreach (var button in Buttons)
            button.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        b1.Show();
        PlayAnim(a, "idle");
    }

    protected override void OnStart()
    {
        base.OnStart();
        var buttons = Buttons;
        for (var i = 0; i < Stages; i++)
        {
            var (button, clip) = (buttons[i], $"a{i + 1}");
            if (i + 1 < Stages)
            {
                var next = buttons[i + 1];
                a.AddClipEndCallback(clip, () => next.Show());
            }
            else
                a.AddClipEndCallback(clip, () => SwitchTxt(0, DemoStep + 1));
            button.AddListener(() =>
            {
                button.Hide();
                PlayAnim(a, clip);
            });
        }
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
