using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// An App worked in a fixed order. Each link shows one widget; passing it hides the widget and plays a clip, and the end
/// of that clip opens the next link.
/// </summary>
public sealed class AppChain(SubjectCharacterBase lesson, ClipPlayer? app, Action<object[]> openTip)
{
    private const float AnswerSeconds = 4;

    private readonly List<SceneObject?> _widgets = [];
    private Action? _reset;
    private Action? _begin;
    private string? _lastClip;

    /// <summary>Hides every widget.</summary>
    public void Hide() => _widgets.ForEach(widget => widget.Hide());

    /// <summary>Puts every control back to its start.</summary>
    public void Reset() => _reset?.Invoke();

    public void Begin() => _begin?.Invoke();

    /// <summary>Does this when the link before has played out.</summary>
    public AppChain Then(Action action)
    {
        if (_lastClip is null)
            _begin += action;
        else
            app.AddClipEndCallback(_lastClip, action);
        return this;
    }

    /// <summary>The next link opens with that App text.</summary>
    public AppChain Text(int index) => Then(() => lesson.SwitchAppTxt(index));

    public AppChain Button(SceneObject? widget, UIButton? button, string then, float speed = 1)
    {
        button.AddListener(() => Pass(widget, then, speed));
        return Link(widget, then);
    }

    /// <summary>
    /// The arc poses a clip, and passes when let go beyond that share of its way; let go short of it, its card says so.
    /// </summary>
    /// <param name="backwards">It runs from progress 1 to 0.</param>
    public AppChain Arc(
        SceneObject? widget,
        ArcSlider? arc,
        string scrubs,
        string then,
        bool backwards = false,
        float beyond = 0.95f
    )
    {
        _reset += () =>
        {
            arc?.Init();
            arc.SayShort(false);
        };
        arc?.onValueChanged.Add(progress => Scrub(scrubs, backwards ? 1 - progress : progress));
        arc?.onPointerUp.Add(() => PassIf(Passes(arc.Progress), widget, then));
        arc.TellShort(backwards ? 1 : 0, Passes);
        return Freeze(scrubs).Link(widget, then);

        bool Passes(float progress) => (backwards ? 1 - progress : progress) > beyond;
    }

    /// <summary>
    /// The slider poses a clip, and passes when let go beyond that value; let go short of it, it opens
    /// <paramref name="shortTip"/>, if given.
    /// </summary>
    public AppChain Slider(
        SceneObject? widget,
        UISlider? slider,
        string scrubs,
        float beyond,
        string then,
        int? shortTip = null
    )
    {
        _reset += () => slider?.Value = 0;
        slider.AddListener(value => Scrub(scrubs, value));
        UIEventTrigger
            .Get(slider?.Node)
            ?.onPointerUp += _ =>
            {
                if (slider?.Value > beyond)
                    Pass(widget, then);
                else if (shortTip is { } tip)
                    openTip([tip]);
            };
        return Freeze(scrubs).Link(widget, then);
    }

    /// <summary>The slider poses a clip about its middle, and passes when let go after all its swings.</summary>
    /// <param name="effect">A clip that plays over the other at that swing.</param>
    public AppChain Swing(
        SceneObject? widget,
        PingPongSlider? slider,
        string scrubs,
        (int Swing, string Clip) effect,
        string then
    )
    {
        _reset += () => slider?.Init();
        CharacterBase.SetAnimLayer(app, effect.Clip, 1);
        slider?.OnValueChange.Add(value => Scrub(scrubs, value));
        slider?.OnProgressChange.Add(_ =>
        {
            if (slider.Index == effect.Swing)
                Play(effect.Clip);
        });
        slider?.onPointerUp.Add(() => PassIf(slider.IsComplete, widget, then, PlayMode.StopAll));
        return Freeze(scrubs, 0.5f).Link(widget, then);
    }

    /// <summary>Each press plays its clip, and the last passes.</summary>
    public AppChain Presses(SceneObject? widget, RepeatClickBtn? button, string[] clips, string then)
    {
        button?.onProgressChange.Add(press =>
        {
            if (clips.At(press - 1) is { } clip)
                Play(clip);
        });
        button?.onComplete.Add(() => Pass(widget, then));
        return Link(widget, then);
    }

    /// <summary>Either answer shows the tip, the wrong one with the error mark, and passes a little later.</summary>
    public AppChain Question(SceneObject? widget, TIIToggle? right, TIIToggle? wrong, int tip, string then)
    {
        Answer(right, [tip]);
        Answer(wrong, [tip, false]);
        return Link(widget, then);

        void Answer(TIIToggle? answer, object[] tipArguments)
        {
            _reset += () => answer?.Init();
            answer?.onBtnClick.Add(() =>
            {
                lesson.StartRoutine(PassLater(widget, then));
                openTip(tipArguments);
            });
        }
    }

    private AppChain Link(SceneObject? widget, string then)
    {
        _widgets.Add(widget);
        Then(() => widget.Show());
        _lastClip = then;
        return this;
    }

    private AppChain Freeze(string clip, float progress = 0) =>
        Then(() =>
        {
            Play(clip, 0);
            Scrub(clip, progress);
        });

    private void Scrub(string clip, float progress) => CharacterBase.SetAnimNormalizedTime(app, clip, progress);

    private void Play(string clip, float speed = 1, PlayMode mode = PlayMode.StopSameLayer) =>
        CharacterBase.PlayAnim(app, clip, speed, mode);

    private void Pass(SceneObject? widget, string clip, float speed = 1, PlayMode mode = PlayMode.StopSameLayer)
    {
        widget.Hide();
        Play(clip, speed, mode);
    }

    private void PassIf(bool passed, SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (passed)
            Pass(widget, clip, mode: mode);
    }

    private IEnumerator<Wait> PassLater(SceneObject? widget, string clip)
    {
        yield return Wait.Seconds(AnswerSeconds);
        Pass(widget, clip);
    }
}
