namespace Tavro.App;

/// <summary>
/// Chlorine: the exercise of one click, and on the third step of the lead-in a button "b1" that runs the clip "a1" of
/// the model "a" slowly; its end brings a further text of the lead-in.
/// </summary>
public class NewEleClCtrl : NewEleClNaCuController
{
    private const int DemoStep = 2;
    private const float DemoSpeed = 0.4f;
    private const int LeadInText = 0;
    private const int LeadInNarration = 3;

    public UIButton? b1;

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
        StopAnim(a, Demonstration);
        PlayAnim(a, Demonstration, 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, Demonstration, DemoSpeed);
        });
        AddAnimEndEvent(a, Demonstration, () => SwitchTxt(LeadInText, LeadInNarration));
    }

    protected override void Destroy() => RemoveAnimAllEvent(a);
}
