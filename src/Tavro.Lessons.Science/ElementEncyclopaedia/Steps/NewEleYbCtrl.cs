namespace Tavro.App;

/// <summary>
/// Ytterbium: on the second step of the lead-in, holding a button drives the clip "o" towards its end over five seconds
/// from the start, and letting go brings it back over three. A new press or release goes on from where the last one
/// stopped.
/// </summary>
public class NewEleYbCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 1;
    private const string Clip = "o";
    private const float PressSeconds = 5;
    private const float ReleaseSeconds = 3;

    /// <summary>The area to press and hold.</summary>
    public SceneObject? b1;

    public ClipPlayer? a;

    private float _Value;
    private Tween? _T;

    /// <summary>How far through "o" the model is, from 0 to 1.</summary>
    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            SetAnimNormalizedTime(a, Clip, value);
        }
    }

    public override void InitCharacter()
    {
        base.InitCharacter();
        KillTween();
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
        var press = UIEventTrigger.Get(b1?.Node);
        press?.onPointerDown += _ => TweenTo(1, (1 - Value) * PressSeconds);
        press?.onPointerUp += _ => TweenTo(0, Value * ReleaseSeconds);
    }

    private void TweenTo(float end, float seconds)
    {
        KillTween();
        _T = Tween.Value(() => Value, value => Value = value, end, seconds).Owner(this);
    }

    private void KillTween()
    {
        _T?.Kill(false);
        _T = null;
    }
}
