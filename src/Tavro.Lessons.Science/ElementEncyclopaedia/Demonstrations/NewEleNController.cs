namespace Tavro.App;

/// <summary>
/// Nitrogen's exercise: a film that runs by itself along a slider; the learner may hold it or wind it, and the film
/// run to its end brings the closing text once per visit.
/// </summary>
public class NewEleNController : NewElementCommonCharacterController
{
    private const string Film = "app";
    private const float FilmSeconds = 20;
    private const int TextDone = 1;

    /// <summary>The place in the film, from 0 to 1.</summary>
    public UISlider? s;

    public ClipPlayer? anim;

    private bool _IsComplete;

    /// <summary>Runs the slider on to its end.</summary>
    private Tween? _T;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _T?.Kill();
        DOKill(s);
        s.Hide();
        if (_BtnState != NewElementBtnState.S6)
            return;
        _IsComplete = false;
        s?.Value = 0;
        PlayAnim(anim, Film, 0);
        SetAnimNormalizedTime(anim, Film, 0);
    }

    public override void ClickApp()
    {
        s.Show();
        RunOn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        s.AddListener(value => SetAnimNormalizedTime(anim, Film, value));
        var pointer = UIEventTrigger.Get(s?.Node);
        pointer?.onPointerDown += _ => _T?.Kill();
        pointer?.onPointerUp += _ => RunOn();
    }

    private void RunOn()
    {
        _T?.Kill();
        _T = s?.TweenValue(1, (1 - s.Value) * FilmSeconds).Eased(Ease.Linear).Then(Complete);
    }

    private void Complete()
    {
        if (_IsComplete)
            return;
        _IsComplete = true;
        SwitchAppTxt(TextDone);
        MarkWon();
    }
}
