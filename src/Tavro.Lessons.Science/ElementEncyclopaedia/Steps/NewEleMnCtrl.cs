namespace Tavro.App;

/// <summary>Manganese: on the third step of the lead-in, holding a button runs a clip, and letting go holds it where it is.</summary>
public class NewEleMnCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 2;
    private const string Clip = "S0_2";

    /// <summary>The area to press and hold.</summary>
    public SceneObject? b1;

    /// <summary>The crystal in the water: "S0_2" dissolves it.</summary>
    public ClipPlayer? a;

    public override void InitCharacter()
    {
        base.InitCharacter();
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        b1.Show();
        PlayAnim(a, Clip, 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var press = UIEventTrigger.Get(b1?.Node);
        press?.onPointerDown += _ => PlayAnim(a, Clip);
        press?.onPointerUp += _ => PlayAnim(a, Clip, 0);
    }
}
