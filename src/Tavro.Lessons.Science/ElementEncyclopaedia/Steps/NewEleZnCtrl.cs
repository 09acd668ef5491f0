namespace Tavro.App;

/// <summary>Zinc: on the third step of the lead-in a button drops zinc into acid, and the fizzing brings a further text.</summary>
public class NewEleZnCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 2;

    public UIButton? b1;

    /// <summary>The zinc and the acid: "a1" drops the zinc in.</summary>
    public ClipPlayer? a;

    public override void InitCharacter()
    {
        base.InitCharacter();
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState == NewElementBtnState.S0 && progress == DemoStep)
            b1.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        a.AddClipEndCallback("a1", () => SwitchTxt(0, 3));
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, "a1");
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
