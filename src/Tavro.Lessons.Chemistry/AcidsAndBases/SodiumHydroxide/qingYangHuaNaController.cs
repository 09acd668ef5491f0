namespace Tavro.App;

/// <summary>
/// Sodium hydroxide: a white solid that takes up water, dissolves hot, eats into skin and cloth and reacts with carbon
/// dioxide. The learner picks out its true uses and ways of handling it.
/// </summary>
public class qingYangHuaNaController : ChemistryCharacterBase
{
    /// <summary>The right picks that close the board.</summary>
    public const int PicksToFinish = 4;

    /// <summary>The speed of "idle" as the App begins.</summary>
    public const float IdleSpeed = 1.2f;

    private const float ShowPanelPause = 1;
    private const float OpeningPauses = 1.5f;

    /// <summary>A card not yet picked, a right pick and a wrong one.</summary>
    // csharpier-ignore-start
    public Material? lan, lv, hong;
    // csharpier-ignore-end

    /// <summary>The board, beside the model, which the App hides.</summary>
    public SceneObject? app;

    /// <summary>The hand, shown once "idle" has run.</summary>
    public SceneObject? shou;

    /// <summary>Plays "idle" as the App begins and "app" once the board closes.</summary>
    public ClipPlayer? appAnim;

    /// <summary>The cards; each is right when its renderer's name holds "d".</summary>
    public ClickModel?[] cs = [];

    /// <summary>The cards' plates, named as the cards.</summary>
    public View?[] mr = [];

    private bool _appRuns;

    private PickBoard Board => field ??= new PickBoard(cs, mr, lan, lv, hong);

    public override void InitCharacter()
    {
        _appRuns = false;
        StopRoutines();
        m_Character.Hide();
        app.Hide();
        SwitchTagSeq(-1);
    }

    public override void ClickIntroduce() => Present("anim0");

    public override void ClickConcept() => Present("anim1");

    public override void ClickApp()
    {
        InitCharacter();
        _appRuns = true;
        app.Show();
        shou.Hide();
        Board.Reset();
        PlayAnim(appAnim, "idle", IdleSpeed);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        if (state != BtnState.Concept)
            return;
        SwitchTagSeq(-1);
        PlayStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        if (state != BtnState.Concept)
            return;

        // Back from the App: the board goes, and the model comes back for the step.
        if (_appRuns)
        {
            InitCharacter();
            m_Character.Show();
        }
        SwitchTagSeq(-1);
        PlayStep(progress);
    }

    protected override void OpenAnim()
    {
        var seconds = GetAudioClipLength("Introduce0") + OpeningPauses + GetAudioClipLength("Title");
        PlayAnim("anim0", seconds > 0 ? GetAnimLength("anim0") / seconds : 1);
        base.OpenAnim();
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        appAnim.AddClipEndCallback("idle", () => shou.Show());
        Board.Start();
        foreach (var card in cs)
            card?.onClickModel.Add(Pick);
    }

    protected override void Destroy() => appAnim.RemoveAnimAllCallback();

    private void Present(string clip)
    {
        InitCharacter();
        m_Character.Show();
        CommonProgress(clip, isScale: false);
    }

    private void PlayStep(int progress)
    {
        if (progress >= 0)
            CommonProgress($"anim{progress + 1}", isScale: false);
    }

    private void Pick(string name)
    {
        shou.Hide();
        PlayCharacterEffectMusic(Board.Pick(name) ? "Correct" : "Error");
        if (Board.Found.Count < PicksToFinish)
            return;
        Board.Close();
        PlayAnim(appAnim, "app");
        SwitchAppTxt(1);
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App1") + ShowPanelPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
