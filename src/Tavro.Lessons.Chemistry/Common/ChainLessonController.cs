namespace Tavro.App;

/// <summary>A lesson whose steps are the clips "anim0", "anim1" and so on, and whose App is an <see cref="AppChain"/>.</summary>
public abstract class ChainLessonController : ClipStepController
{
    private const string OpeningClip = "anim0";

    /// <summary>The App's apparatus, with all its clips. It lies outside the model, which the App hides.</summary>
    public ClipPlayer? app;

    private AppChain? _chain;

    protected override string ClipPrefix => "anim";

    protected virtual float AppScale => 1;

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(app?.Node);
        app.Hide();
        _chain?.Hide();
    }

    public override void ClickIntroduce() => Present(OpeningClip);

    /// <summary>Lists the links in the order in which the learner works them.</summary>
    protected abstract void AddLinks(AppChain chain);

    protected override void OnStart() =>
        AddLinks(_chain = new AppChain(this, app, arguments => OpenUIView(UIPanelName.TipPanel, arguments)));

    protected override void OpenAnim()
    {
        PlayOpening(OpeningClip);
        base.OpenAnim();
    }

    protected override void StartApp()
    {
        app.Show();
        _chain?.Reset();
        PlayAnim(app, "idle", 1, PlayMode.StopAll);
        DOShowCharacter(app?.Node, AppScale, isKill: false, ease: Ease.OutQuart)?.Then(() => _chain?.Begin());
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();
}
