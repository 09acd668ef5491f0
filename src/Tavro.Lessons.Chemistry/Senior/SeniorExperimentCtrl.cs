namespace Tavro.App;

/// <summary>A senior experiment: a display for Introduce, the clips "a1", "a2" and so on for Concept, and an App beside them.</summary>
public abstract class SeniorExperimentCtrl : ClipStepController
{
    protected const int TipRight = 0;
    protected const int TipWrong = 1;
    protected const int TipAllDone = 2;

    /// <summary>The Introduce display.</summary>
    public SceneObject? a0;

    /// <summary>
    /// The App's apparatus. Like the display it lies outside the model, which both hide. Where it has clips of its own
    /// ("b1", "b2" ...), it is the App player.
    /// </summary>
    public SceneObject? app;

    protected override string ClipPrefix => "a";

    /// <summary>The clip player of the App's apparatus, if it has one.</summary>
    protected ClipPlayer? AppPlayer => app?.Get<ClipPlayer>();

    public override void InitCharacter()
    {
        base.InitCharacter();
        a0.Hide();
        app.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        a0.Show();
    }

    protected static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    /// <summary>A tip with the panel's wrong mark.</summary>
    protected static void ShowErrorTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip, false);

    protected static void ShowVerdict(bool isRight)
    {
        PlayCharacterEffectMusic(isRight ? "Correct" : "Error");
        if (isRight)
            ShowTip(TipRight);
        else
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
    }

    // The scene leaves the model on, so that its props are there to be found.
    protected override void OnStart() => ClickIntroduce();

    protected override void ShowConceptStep(int step)
    {
        a0.Hide();
        base.ShowConceptStep(step);
    }

    /// <summary>Plays a clip of the App player, stopping the others of its layer.</summary>
    protected void PlayApp(string clip, float speed = 1) => PlayAnim(AppPlayer, clip, speed);

    /// <summary>Runs the action as the App player's clip comes to its end.</summary>
    protected void OnAppEnd(string clip, Action action) => AppPlayer.AddClipEndCallback(clip, action);

    /// <summary>Holds a clip of the App player at its first frame, for a slider to drive.</summary>
    protected void StartScrub(string clip)
    {
        PlayAnim(AppPlayer, clip, 0);
        SetAnimNormalizedTime(AppPlayer, clip, 0);
    }

    /// <summary>
    /// Lets a slider drive a held clip of the App player, and calls the action when the learner lets go of it where
    /// <paramref name="goesOn"/> holds; any other release leaves slider and clip where they are, and calls
    /// <paramref name="missed"/> with the value let go at, if given.
    /// </summary>
    protected void WireScrub(
        UISlider? slider,
        string clip,
        Func<float, bool> goesOn,
        Action action,
        bool reversed = false,
        Action<float>? missed = null
    )
    {
        slider.AddListener(value => SetAnimNormalizedTime(AppPlayer, clip, reversed ? 1 - value : value));
        var trigger = UIEventTrigger.Get(slider?.Node);
        if (trigger is null)
            return;
        trigger.onPointerUp += _ =>
        {
            if (slider.Alive() is not { } live || !live.SceneObject.ActiveInScene)
                return;
            if (goesOn(live.Value))
                action();
            else
                missed?.Invoke(live.Value);
        };
    }

    /// <summary>A button that hides itself and plays its clip on the App player.</summary>
    protected void WireButton(UIButton? button, string clip, float speed) =>
        button.AddListener(() =>
        {
            button.Hide();
            PlayApp(clip, speed);
        });

    protected override void OnDestroyed()
    {
        AppPlayer.RemoveAnimAllCallback();
        base.OnDestroyed();
    }
}
