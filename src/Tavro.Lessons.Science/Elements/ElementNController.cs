using Tavro.App;

namespace Tavro.MSIC;

/// <summary>Nitrogen is made into ammonia, in a film that runs by itself and that the learner can wind with a slider.</summary>
public class ElementNController : ElementCharacterBase
{
    private const string Film = "app";
    private const float FilmSeconds = 20;
    private const int TextDone = 1;

    public ClipPlayer? anim;

    /// <summary>The place in the film, from 0 to 1.</summary>
    public UISlider? s;

    private bool _IsComplete;

    /// <summary>Runs the slider to its end.</summary>
    private Tween? _T;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _T?.Kill();
        s.Hide();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        _IsComplete = false;
        s.Show()?.Value = 0;
        PlayAnim(anim, Film, 0);
        SetAnimNormalizedTime(anim, Film, 0);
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
        SetTextDOFade(TextDone);
        // The film run to its end is the whole of the App.
        MarkWon();
    }
}
