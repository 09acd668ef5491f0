namespace Tavro.App;

/// <summary>Centrally symmetric figures: choose a figure and it pops up, turning half a turn about its centre. Nothing
/// is judged.</summary>
public sealed class CentralSymmetricController() : ClipStepAppController(clips: 6)
{
    private const int CentreTag = 0;

    /// <summary>What pops up when a figure is chosen.</summary>
    public SceneNode? t;

    /// <summary>The figures of the four options, and the one shown before any is chosen.</summary>
    public SceneObject? o,
        n,
        m,
        p,
        i;

    /// <summary>The four options.</summary>
    public MIIIToggle? to,
        tn,
        tm,
        tp;

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => [to, tn, tm, tp];

    private SceneObject?[] Figures => [o, n, m, p];

    public override void InitCharacter()
    {
        t?.KillTweens();
        base.InitCharacter();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(CentreTag);
    }

    protected override int? TagOf(int step) => step == 0 ? CentreTag : null;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, option) in new[] { to, tn, tm, tp }.Index())
            option?.onBtnClick.Add(() => Show(index));
    }

    protected override void App()
    {
        app.Show();
        foreach (var figure in Figures)
            figure.Hide();
        i.Show();
        foreach (var option in WaveOptions)
            option?.Init(false);
        tp?.group?.toggle = null;
    }

    /// <summary>Pops the chosen figure up in place of the others.</summary>
    private void Show(int option)
    {
        Kill();
        foreach (var (index, figure) in Figures.Index())
            SetObjActive(figure, index == option);
        i.Hide();
        DOShowCharacter(t, 1, 0.5f, true, Ease.OutBack);
    }
}
