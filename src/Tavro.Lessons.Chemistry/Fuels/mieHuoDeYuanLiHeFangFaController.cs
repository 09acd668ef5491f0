namespace Tavro.App;

/// <summary>
/// Putting out fires: take the fuel away, shut out the oxygen, or cool the fire below its ignition point. The learner
/// tries each of four ways on a burning candle and sees why it works.
/// </summary>
public class mieHuoDeYuanLiHeFangFaController : StageStepController
{
    /// <summary>The different ways tried that end the App.</summary>
    public const int WaysToTry = 4;

    /// <summary>How long a demonstration outlasts its narration.</summary>
    public const float DemonstrationPause = 2;

    /// <summary>The models of the board and, in turn, the demonstration and App text of each.</summary>
    public static readonly string[] Ways = ["qian", "mu", "tie", "mei"];

    // The stages: Introduce, then Concept steps 0 to 6.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8;
    // csharpier-ignore-end

    /// <summary>The App, with its board and the four demonstrations.</summary>
    public SceneObject? app;

    /// <summary>The board of four ways.</summary>
    public SceneObject? idle;

    /// <summary>The hand over the board, until a way is chosen.</summary>
    public SceneObject? shou;

    // The demonstrations, in the order of the ways.
    // csharpier-ignore-start
    public SceneObject? a1, a2, a3, a4;
    // csharpier-ignore-end

    /// <summary>The models of the board, named as the ways.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The ticks of the ways, each named "done" inside its model: shown once that way has been tried.</summary>
    public SceneObject?[] done = [];

    /// <summary>The names chosen in this run of the App.</summary>
    [RunState]
    public List<string> _Match = new(WaysToTry);

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8];

    protected override bool StepsScaleIn => true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        m_Desk.Show();
        SwitchTagBack(-1);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        ShowBoard();
        DOShowCharacter(isKill: false);
    }

    protected override void ScaleInIntroduce() => DOShowCharacter(isKill: false);

    protected override void ScaleInConcept() => DOShowCharacter(isKill: false);

    protected override void ReturnFromApp()
    {
        InitCharacter();
        anim8.Show();
        DOShowCharacter();
    }

    /// <summary>The desk stands for the first three steps and the last, not for the three about big fires.</summary>
    protected override void BeforeStep(int step, bool forward)
    {
        if (forward)
            SwitchTagSeq(-1);
        else
            SwitchTagBack(-1);
        if (step is >= 3 and <= 5)
            m_Desk.Hide();
        else if (step == 6 || (!forward && step is 1 or 2))
            m_Desk.Show();
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        foreach (var model in cm)
            model?.onClickModel.Add(Choose);
    }

    private SceneObject?[] Demonstrations => [a1, a2, a3, a4];

    private void ShowBoard()
    {
        SetObjsActive([app, idle], true);
        // The hint points at the first way until one has been tried.
        SetObjActive(shou, _Match.Count == 0);
        SetObjsActive(Demonstrations, false);
        foreach (var tick in done)
            SetObjActive(tick, tick?.Node.Parent is { } way && _Match.Contains(way.Name));
    }

    private void Choose(string name)
    {
        shou.Hide();
        if (!_Match.Contains(name))
            _Match.Add(name);
        var way = Array.IndexOf(Ways, name);
        if (way < 0)
            return;
        idle.Hide();
        Demonstrations[way].Show();
        SwitchAppTxt(way + 1);
        StartRoutine(S(GetAudioClipLength($"App{way + 1}")));
    }

    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time + DemonstrationPause);
        if (_Match.Count >= WaysToTry)
        {
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        ShowBoard();
        SwitchAppTxt(0);
        DOShowCharacter();
    }
}
