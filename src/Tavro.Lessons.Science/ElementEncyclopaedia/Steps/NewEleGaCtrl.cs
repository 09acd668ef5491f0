namespace Tavro.App;

/// <summary>Gallium: on the fourth step of the lead-in a button lays a piece in the palm, where it slowly melts.</summary>
public class NewEleGaCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 3;
    private const float MeltSpeed = 0.3f;

    public UIButton? b1;

    /// <summary>The hand and the metal: "a1" melts it.</summary>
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
        a.AddClipEndCallback("a1", () => SwitchTxt(0, 4));
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, "a1", MeltSpeed);
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
