namespace Tavro.App;

/// <summary>
/// The chemical properties of bases, in two groups that the learner picks by their models: bases with indicators, and
/// three small experiments of bases with salts and with carbon dioxide, done in any order. Once both groups are done,
/// the lesson ends.
/// </summary>
public class jianDeDeHuaXueXingZhiController : PropertiesChoiceController
{
    /// <summary>The arcs run back towards progress 0, and pass when let go at or below this.</summary>
    public const float Near = 0.05f;

    private const int SwingClips = 3;

    /// <summary>The Introduce stage, then the five Concept steps.</summary>
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The three small experiments, each with its own clips.</summary>
    public SceneObject? app2;
    public ClipPlayer? a1,
        a2,
        a3;

    // The widgets and controls: the indicators' four buttons, and a start button, a pour and a shake per experiment.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4;
    public UIButton? btn1, btn2, btn3, btn4;
    public SceneObject? a1_u1, a1_u2, a1_u3, a2_u1, a2_u2, a2_u3, a3_u1, a3_u2, a3_u3;
    public UIButton? a1_btn1, a2_btn1, a3_btn1;
    public ArcSlider? a1_s2, a2_s2, a3_s2;
    public PingPongSlider? a1_ps3, a2_ps3, a3_ps3;
    // csharpier-ignore-end

    /// <summary>The two labels over the choice, whose models are "a1" for the indicators and "a2" for the experiments.</summary>
    public SceneObject? t1,
        t2;

    /// <summary>Marks over the groups already done, shown with the choice.</summary>
    [MayBeUnset]
    public SceneObject? done1,
        done2;

    private int _Index_a1_ps3,
        _Index_a2_ps3,
        _Index_a3_ps3;
    private PRSRecord? _T1,
        _T2;
    private readonly List<string> _Match2 = new(3);

    /// <summary>The experiments of the second group done in this try; <see cref="PropertiesChoiceController.Match"/>
    /// holds the groups finished in this App run.</summary>
    public IReadOnlyList<string> Match2 => _Match2;

    protected override SceneObject? Introduction => anim1;

    protected override SceneObject? FirstConcept => anim2;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(app1?.Node);
        DOKill(app2?.Node);
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, anim6, shou, t1, t2, app1?.SceneObject, app2], false);
        SetObjsActive([done1, done2], false);
        SetObjsActive([u1, u2, u3, u4, a1_u1, a1_u2, a1_u3, a2_u1, a2_u2, a2_u3, a3_u1, a3_u2, a3_u3], false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept && Stage(progress) is { } to)
            CommonProgress(Stage(progress - 1), to, ease: Ease.OutBack);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept || Stage(progress) is not { } to)
            return;
        if (progress == LastConceptStep)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            to.Show();
            DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
        }
        else
            CommonProgress(Stage(progress + 1), to, ease: Ease.OutBack);
    }

    private const int LastConceptStep = 4;

    /// <summary>The stage of Concept step k, and of the Introduce for k = -1.</summary>
    private SceneObject? Stage(int step) =>
        step switch
        {
            -1 => anim1,
            0 => anim2,
            1 => anim3,
            2 => anim4,
            3 => anim5,
            4 => anim6,
            _ => null,
        };

    protected override void OnStart()
    {
        _T1 = new PRSRecord(app1?.Node);
        _T2 = new PRSRecord(app2?.Node);

        base.OnStart();

        WireIndicators((u1, btn1), (u2, btn2), (u3, btn3), (u4, btn4), () => GroupFinished(app1?.SceneObject, 2));

        Experiment(a1, a1_u1, a1_u2, a1_u3, a1_btn1, a1_s2, a1_ps3, "a1", () => _Index_a1_ps3++);
        Experiment(a2, a2_u1, a2_u2, a2_u3, a2_btn1, a2_s2, a2_ps3, "a2", () => _Index_a2_ps3++);
        Experiment(a3, a3_u1, a3_u2, a3_u3, a3_btn1, a3_s2, a3_ps3, "a3", () => _Index_a3_ps3++);
    }

    protected override void Destroy()
    {
        base.Destroy();
        a1.RemoveAnimAllCallback();
        a2.RemoveAnimAllCallback();
        a3.RemoveAnimAllCallback();
    }

    /// <summary>One small experiment: take the solution, pour it back along the arc, and shake it three times.</summary>
    private void Experiment(
        ClipPlayer? player,
        SceneObject? start,
        SceneObject? pour,
        SceneObject? shake,
        UIButton? button,
        ArcSlider? arc,
        PingPongSlider? swing,
        string name,
        Func<int> nextSwing
    )
    {
        SetAnimLayer(player, $"{name}_4", 1);
        button.AddListener(() =>
        {
            SetObjsActive([a1_u1, a2_u1, a3_u1], false);
            PlayAnim(player, $"{name}_1");
        });
        player.AddClipEndCallback(
            $"{name}_1",
            () =>
            {
                pour.Show();
                PlayAnim(player, $"{name}_2", 0);
            }
        );
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(player, $"{name}_2", 1 - progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress > Near)
                return;
            pour.Hide();
            PlayAnim(player, $"{name}_3");
        });
        player.AddClipEndCallback(
            $"{name}_3",
            () =>
            {
                shake.Show();
                PlayAnim(player, $"{name}_4", 0);
                SetAnimNormalizedTime(player, $"{name}_4", 0.5f);
            }
        );
        swing?.OnValueChange.Add(value =>
        {
            PlayAnim(player, $"{name}_4", 0);
            SetAnimNormalizedTime(player, $"{name}_4", value);
        });
        swing?.OnProgressChange.Add(_ =>
        {
            var count = nextSwing();
            if (count < SwingClips)
                PlayAnim(player, $"{name}_4_{count + 1}");
        });
        swing?.onPointerUp.Add(() =>
        {
            if (!swing.IsComplete)
                return;
            shake.Hide();
            PlayAnim(player, $"{name}_5", 1, PlayMode.StopAll);
        });
        player.AddClipEndCallback($"{name}_5", () => ExperimentFinished(player?.SceneObject));
    }

    /// <summary>Both groups offered, every model clickable again, and the choice scaled in.</summary>
    protected override void BackToChoice(SceneObject? hand)
    {
        SetObjsActive([app1?.SceneObject, app2, hand, t1, t2], true);
        MarkDone(done1, app1?.SceneObject);
        MarkDone(done2, app2);
        _T1?.ResetPS();
        _T2?.ResetPS();
        foreach (var arc in (ReadOnlySpan<ArcSlider?>)[a1_s2, a2_s2, a3_s2])
            arc?.Init();
        foreach (var swing in (ReadOnlySpan<PingPongSlider?>)[a1_ps3, a2_ps3, a3_ps3])
            swing?.Init();
        _Match2.Clear();
        _Index_a1_ps3 = _Index_a2_ps3 = _Index_a3_ps3 = 0;
        OfferChoice();
        PlayAnim(a1, "idle1", 1, PlayMode.StopAll);
        PlayAnim(a2, "idle2", 1, PlayMode.StopAll);
        PlayAnim(a3, "idle3", 1, PlayMode.StopAll);
        ScaleInChoice();
    }

    protected override void Choose(ClickModel? model, string name)
    {
        SetObjsActive([shou, t1, t2, done1, done2], false);
        model?.DisableClick();
        var (chosen, other, first, text) = name switch
        {
            "a1" => (app1?.Node, app2, (SceneObject?[])[u1, u2], 1),
            "a2" => (app2?.Node, app1?.SceneObject, [a1_u1, a2_u1, a3_u1], 3),
            _ => (null, null, [], 0),
        };
        if (chosen is null)
            return;
        chosen.TweenScale(ChosenScale, MoveSeconds);
        chosen.TweenLocalPosition(Vector3.Zero, MoveSeconds).Then(() => SetObjsActive(first, true));
        SwitchAppTxt(text);
        other.Hide();
    }

    private void ExperimentFinished(SceneObject? experiment)
    {
        if (experiment?.Name is { } name && !_Match2.Contains(name))
            _Match2.Add(name);
        if (_Match2.Count > 2)
        {
            GroupFinished(app2, 4);
            return;
        }
        foreach (
            var (start, player) in (ReadOnlySpan<(SceneObject?, ClipPlayer?)>)[(a1_u1, a1), (a2_u1, a2), (a3_u1, a3)]
        )
            if (player?.SceneObject.Name is { } each && !_Match2.Contains(each))
                start.Show();
    }

    private void GroupFinished(SceneObject? group, int text)
    {
        SwitchAppTxt(text);
        if (group?.Name is { } name && !_Match.Contains(name))
            _Match.Add(name);
        var wait = GetAudioClipLength($"App{text}");
        StartRoutine(_Match.Count > 1 ? S(wait) : SS(wait));
    }
}
