namespace Tavro.App;

/// <summary>Silver: on the fourth step of the lead-in a button polishes the tarnish off a spoon, at half speed.</summary>
public class NewEleAgCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 3;
    private const float PolishSpeed = 0.5f;

    public UIButton? b1;

    /// <summary>The spoon: "a2" rubs the tarnish away.</summary>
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
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, "a2", PolishSpeed);
        });
    }
}
