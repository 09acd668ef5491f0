using Tavro.Props;

namespace Tavro.App;

/// <summary>
/// The conditions of combustion, in three experiments that the learner picks by their models: for each a question,
/// then what really happens, then why. Once all three are done, the lesson ends.
/// </summary>
public class tanJiuRanShaoDeTiaoJianController : ChemistryCharacterBase
{
    private const float AnswerPause = 1.2f;
    private const float TipSeconds = 4.5f;
    private const int Experiments = 3;

    /// <summary>The Introduce stage, beside the model whose clips the Concept steps play.</summary>
    public SceneNode? mu;

    /// <summary>The App, with its own bench, and its hand over the choice.</summary>
    public SceneObject? app,
        deskApp,
        shou;

    /// <summary>The questions of the three experiments.</summary>
    public SceneObject? u1,
        u2,
        u3;

    /// <summary>The three experiments, each with its clips "idle" and "app".</summary>
    public ClipPlayer? a1,
        a2,
        a3;

    // The answers of each question.
    // csharpier-ignore-start
    public TIIToggle? a1_1, a1_2, a2_1, a2_2, a3_1, a3_2;
    // csharpier-ignore-end

    /// <summary>The models that choose an experiment, named "a1", "a2" and "a3".</summary>
    public ClickModel?[] cm = [];

    /// <summary>The ticks over the experiments, in the order of <see cref="cm"/>: one is shown once its experiment
    /// has been predicted right.</summary>
    public SceneObject?[] done = [];

    private readonly List<string> _Match = new(Experiments);

    /// <summary>The experiments chosen in this App run.</summary>
    public IReadOnlyList<string> Match => _Match;

    // The experiments whose outcome the learner predicted right. A wrong prediction is marked wrong and leaves the
    // experiment to be done again: the exercise is won only once all three are predicted right.
    private readonly HashSet<string> _Right = new(Experiments);

    /// <summary>The experiments predicted right in this App run.</summary>
    public IReadOnlyCollection<string> Right => _Right;

    protected override bool ShowsFlares => true;

    private TIIToggle?[] Answers => [a1_1, a1_2, a2_1, a2_2, a3_1, a3_2];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        DOKill(app?.Node);
        DOKill(mu);
        SetObjActive(mu, false);
        m_Character.Hide();
        SetObjsActive([app, u1, u2, u3], false);
        CloseUIViews(UIPanelName.TipPanel, UIPanelName.TimePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(mu, true);
        DOShowCharacter(mu, 1, isKill: true, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Character.Show();
        CommonProgress("anim1", 0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        _Right.Clear();
        BackToChoice();
        DOShowCharacter(app?.Node, 1, isKill: true, ease: Ease.OutBack);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ConceptStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
        {
            // Back from the App: nothing of it stays on top of the model.
            if (app?.Active == true)
                InitCharacter();
            ConceptStep(progress);
        }
    }

    /// <summary>Opens the time panel; bound to the start mark of a clip.</summary>
    public void TimeStart(string name) => OpenUIView(UIPanelName.TimePanel);

    /// <summary>Closes the time panel; bound to the end mark of a clip.</summary>
    public void TimeEnd(string name) => CloseUIView(UIPanelName.TimePanel);

    /// <summary>Plays a step's clip, lasting as long as the step's narration and <paramref name="len"/> more, and
    /// scales the model in.</summary>
    public void CommonProgress(string animName, float len)
    {
        var speed = 1f;
        if (
            m_Animation is not null
            && CurrentUIClip is { } narration
            && IsContain(animName, out var clip)
            && (narration.Name.Contains("Concept") || narration.Name.Contains("Introduce"))
        )
            speed = clip.Length / (narration.Length + len);
        PlayAnim(animName, speed);
        DOShowCharacterOriginal(isKill: true, ease: Ease.OutBack);
    }

    protected override void CheckDesk()
    {
        if (!m_HasMaskPlane || ModeType != ModeType.Image_AR)
            return;
        if (deskApp?.ActiveInScene == true)
        {
            m_HasDesk = false;
            SetObjActive(MaskPlane, false);
            return;
        }
        m_HasDesk = m_Desk?.SceneObject.ActiveInScene == true;
        SetObjActive(MaskPlane, !m_HasDesk);
    }

    protected override void OnStart()
    {
        foreach (var model in cm)
            model?.onClickModel.Add(Choose);
        foreach (
            var (answer, experiment) in (ReadOnlySpan<(TIIToggle?, ClipPlayer?)>)
                [(a1_1, a1), (a1_2, a1), (a2_1, a2), (a2_2, a2), (a3_1, a3), (a3_2, a3)]
        )
            answer?.onBtnClick.Add(() => StartRoutine(S(experiment, answer.isCorrect)));
    }

    private void ConceptStep(int step)
    {
        DOKill(m_Character);
        DOKill(mu);
        SetObjActive(mu, false);
        m_Character.Show();
        m_Character?.LocalScale = m_CharacterPRS?.LocalScale ?? Vector3.One;
        var clip = $"anim{step + 1}";
        if (step == 1)
            PlayAnim(clip, 1);
        else
            CommonProgress(clip, 0);
    }

    /// <summary>The three experiments offered, their questions reset and every model clickable.</summary>
    private void BackToChoice()
    {
        // The hint points at the first experiment still to be done right.
        if (cm.FirstOrDefault(model => model is not null && !_Right.Contains(model.SceneObject.Name)) is { } next)
            shou?.Get<HintHand>()?.PointAt(next.Node);
        SetObjsActive([app, a1?.SceneObject, a2?.SceneObject, a3?.SceneObject, shou], true);
        SetObjsActive([u1, u2, u3], false);
        PlayAnim(a1, "idle");
        PlayAnim(a2, "idle");
        PlayAnim(a3, "idle");
        foreach (var answer in Answers)
            answer?.Init();
        foreach (var model in cm)
            model?.EnableClick();
        for (var i = 0; i < done.Length; i++)
            SetObjActive(done[i], i < cm.Length && cm[i] is { } model && _Right.Contains(model.SceneObject.Name));
    }

    private void Choose(string name)
    {
        foreach (var model in cm)
            model?.DisableClick();
        shou.Hide();
        if (!_Match.Contains(name))
            _Match.Add(name);
        var (question, others) = name switch
        {
            "a1" => (u1, (SceneObject?[])[a2?.SceneObject, a3?.SceneObject]),
            "a2" => (u2, [a1?.SceneObject, a3?.SceneObject]),
            "a3" => (u3, [a1?.SceneObject, a2?.SceneObject]),
            _ => (null, []),
        };
        if (question is null)
            return;
        question.Show();
        SetObjsActive(others, false);
    }

    /// <summary>Shows what happens in the experiment and why, marked wrong after a wrong prediction, then goes back
    /// to the choice or, once every experiment has been predicted right, ends the lesson.</summary>
    private IEnumerator<Wait> S(ClipPlayer? a, bool right)
    {
        yield return Wait.Seconds(AnswerPause);
        var (index, question) = a?.SceneObject.Name switch
        {
            "a1" => (0, u1),
            "a2" => (1, u2),
            "a3" => (2, u3),
            _ => (0, null),
        };
        question.Hide();
        PlayAnim(a, "app");
        yield return Wait.Seconds(GetAnimLength(a, "app"));
        if (right && a is not null)
            _Right.Add(a.SceneObject.Name);
        if (right)
            OpenUIView(UIPanelName.TipPanel, index);
        else
            OpenUIView(UIPanelName.TipPanel, index, true);
        yield return Wait.Seconds(TipSeconds);
        if (_Right.Count >= Experiments)
        {
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        BackToChoice();
        // The caption goes back to the choice, not the last experiment's result.
        SwitchAppTxt(0);
    }
}
