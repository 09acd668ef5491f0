namespace Tavro.App;

/// <summary>
/// A lesson on the chemical properties of acids or of bases: its App offers its experiments as models to pick, and
/// the first of them drops litmus and phenolphthalein into the solutions, in either order, before the chain goes on.
/// Each experiment brings the learner back to the choice when it is over, and the lesson ends once all are done.
/// </summary>
public abstract class PropertiesChoiceController : ChemistryCharacterBase
{
    protected const float ChosenScale = 1.5f;
    protected const float MoveSeconds = 0.5f;
    protected const float BackAfter = 3;
    protected const float FinishAfter = 1;

    /// <summary>The indicators' experiment, with its clips "a1" (litmus) to "a4".</summary>
    public ClipPlayer? app1;

    /// <summary>The models that choose an experiment, named after their App roots.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The hand over the choice.</summary>
    public SceneObject? shou;

    private bool _U1,
        _U2;

    /// <summary>The experiments finished in this App run, by their roots' names.</summary>
    protected readonly List<string> _Match = new(3);

    public IReadOnlyList<string> Match => _Match;

    public override void ClickIntroduce()
    {
        InitCharacter();
        Introduction.Show();
        DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        FirstConcept.Show();
        DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        BackToChoice(shou);
    }

    /// <summary>The stage of the Introduce, and of the first Concept step.</summary>
    protected abstract SceneObject? Introduction { get; }

    protected abstract SceneObject? FirstConcept { get; }

    /// <summary>Every experiment offered again, every model clickable, and the choice scaled in.</summary>
    protected abstract void BackToChoice(SceneObject? hand);

    /// <summary>Shows the mark over an experiment on the choice once it is done in this App run.</summary>
    protected void MarkDone(SceneObject? mark, SceneObject? root)
    {
        if (mark is not null)
            mark.Active = root?.Name is { } name && _Match.Contains(name);
    }

    protected abstract void Choose(ClickModel? model, string name);

    protected override void OnStart()
    {
        foreach (var model in cm)
            model?.onClickModel.Add(name => Choose(model, name));
    }

    protected override void Destroy() => app1.RemoveAnimAllCallback();

    /// <summary>
    /// The indicators: the two drops in either order, each on top while it runs, then once both are in the third and
    /// fourth links; the fourth clip's end finishes the experiment.
    /// </summary>
    protected void WireIndicators(
        (SceneObject? Widget, UIButton? Button) litmus,
        (SceneObject? Widget, UIButton? Button) phenolphthalein,
        (SceneObject? Widget, UIButton? Button) third,
        (SceneObject? Widget, UIButton? Button) fourth,
        Action finished
    )
    {
        litmus.Button.AddListener(() =>
        {
            _U1 = true;
            SetObjsActive([litmus.Widget, phenolphthalein.Widget], false);
            SetAnimLayer(app1, "a1", 2);
            SetAnimLayer(app1, "a2", 1);
            PlayAnim(app1, "a1");
        });
        phenolphthalein.Button.AddListener(() =>
        {
            _U2 = true;
            SetObjsActive([litmus.Widget, phenolphthalein.Widget], false);
            SetAnimLayer(app1, "a1", 1);
            SetAnimLayer(app1, "a2", 2);
            PlayAnim(app1, "a2");
        });
        app1.AddClipEndCallback("a1", () => (_U2 ? third.Widget : phenolphthalein.Widget).Show());
        app1.AddClipEndCallback("a2", () => (_U1 ? third.Widget : litmus.Widget).Show());
        third.Button.AddListener(() =>
        {
            third.Widget.Hide();
            PlayAnim(app1, "a3", 1, PlayMode.StopAll);
        });
        app1.AddClipEndCallback("a3", () => fourth.Widget.Show());
        fourth.Button.AddListener(() =>
        {
            fourth.Widget.Hide();
            PlayAnim(app1, "a4");
        });
        app1.AddClipEndCallback("a4", finished);
    }

    /// <summary>The choice is offered again: neither drop given, every model clickable, and the choice scaled in.</summary>
    protected void OfferChoice()
    {
        _U1 = _U2 = false;
        foreach (var model in cm)
            model?.EnableClick();
        PlayAnim(app1, "idle", 1, PlayMode.StopAll);
    }

    /// <summary>The scale-in is made out-back and then set to out-quart, which is the ease that runs.</summary>
    protected void ScaleInChoice() => DOShowCharacter(1, isKill: false, ease: Ease.OutBack)?.Eased(Ease.OutQuart);

    protected IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time + FinishAfter);
        OpenUIView(UIPanelName.ShowPanel);
    }

    protected IEnumerator<Wait> SS(float time)
    {
        yield return Wait.Seconds(time + BackAfter);
        InitCharacter();
        BackToChoice(null);
        // The caption goes back to the choice, not the last experiment's result.
        SwitchAppTxt(0);
    }
}
