namespace Tavro.App;

/// <summary>
/// Holmium: on the second step of the lead-in a button runs the step's clip "S0_1" forwards, and the next click runs it
/// backwards from its end, by turns.
/// </summary>
public class NewEleHoCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 1;
    private const string Clip = "S0_1";

    public UIButton? b1;

    public ClipPlayer? a;

    /// <summary>The next click runs the clip forwards.</summary>
    private bool _Flag = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _Flag = true;
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        b1.Show();
        HoldAnim(a, Clip, 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() =>
        {
            StopAnim(a, Clip);
            if (_Flag)
                PlayAnim(a, Clip);
            else
                PlayAnimSetTime(a, Clip, -1, -1);
            _Flag = !_Flag;
        });
    }
}
