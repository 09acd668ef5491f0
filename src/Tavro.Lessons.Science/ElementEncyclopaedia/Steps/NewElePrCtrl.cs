namespace Tavro.App;

/// <summary>
/// Praseodymium: the clip "a1" of the model offers a button as it ends; the button runs "a2", whose end brings a further
/// text.
/// </summary>
public class NewElePrCtrl : NewElementCommonCharacterController
{
    private const int Narration = 2;

    public UIButton? b1;

    public ClipPlayer? a;

    public override void InitCharacter()
    {
        base.InitCharacter();
        b1.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        a.AddClipEndCallback("a1", () => b1.Show());
        a.AddClipEndCallback("a2", () => SwitchTxt(0, Narration));
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, "a2");
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
