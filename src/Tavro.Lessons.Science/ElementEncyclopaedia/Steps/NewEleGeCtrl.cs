namespace Tavro.App;

/// <summary>
/// Germanium: the clip "a1" of the model offers a button whenever it ends; the button runs "a2" slowly and brings a
/// further text at once.
/// </summary>
public class NewEleGeCtrl : NewElementCommonCharacterController
{
    private const float Slow = 0.2f;
    private const int Narration = 3;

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
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, "a2", Slow);
            SwitchTxt(0, Narration);
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
