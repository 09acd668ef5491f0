namespace Tavro.App;

/// <summary>
/// A volcano erupting: holding the button builds the pressure up, 5 s from rest to the eruption, and letting go lets it
/// die down at the same pace. The eruption itself shows only while the build-up is complete and the button held.
/// </summary>
public class huoshangpenCtrl : ScienceCommonCharacterController
{
    private const string Clip = "a";

    /// <summary>Seconds for the whole build-up, or for it to die down from full.</summary>
    public const float BuildSeconds = 5;

    /// <summary>Held to build the pressure up.</summary>
    public UIButton? btn;

    /// <summary>The eruption.</summary>
    public SceneObject? o;

    /// <summary>The pressure gauge, full at the moment of eruption.</summary>
    [MayBeUnset]
    public UIImage? pressure;

    private float _Value;
    private Tween? _T;

    /// <summary>The build-up from 0 to 1, which the clip follows.</summary>
    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            SetAnimNormalizedTime(Clip, value);
            pressure?.Fill = value;
        }
    }

    public override void Init()
    {
        _T?.Kill();
        _T = null;
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        _Value = 0;
        pressure?.Fill = 0;
        o.Hide();
        PlayAnim(Clip, 0);
        SetAnimNormalizedTime(Clip, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (UIEventTrigger.Get(btn?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => BuildUp();
        trigger.onPointerUp += _ => DieDown();
    }

    private void BuildUp()
    {
        _T?.Kill();
        _T = Tween
            .Value(() => Value, value => Value = value, 1, (1 - Value) * BuildSeconds)
            .Eased(Ease.Linear)
            .Owner(this)
            .Then(Erupt);
    }

    private void Erupt()
    {
        SetAnimNormalizedTime(Clip, 1);
        o.Show();
    }

    private void DieDown()
    {
        _T?.Kill();
        o.Hide();
        _T = Tween.Value(() => Value, value => Value = value, 0, Value * BuildSeconds).Eased(Ease.Linear).Owner(this);
    }
}
