using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Metals reacting with acids: the learner pours dilute hydrochloric acid, then dilute sulfuric acid, onto magnesium,
/// zinc, iron and copper, and then matches each highlighted reaction with the board of its equation. A wrong board shakes
/// and shows red for a moment, and a tip with the wrong mark says so until the right board is clicked.
/// </summary>
public class jinShuYuSuanDeFanYingController : ChemistryCharacterBase
{
    /// <summary>The arcs pass when let go at or beyond this.</summary>
    public const float Far = 0.95f;

    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;
    private const float Pause = 1;
    private const int WrongBoardTip = 0;

    /// <summary>Seconds that a wrong board stays red.</summary>
    public const float WrongSeconds = 0.8f;

    /// <summary>The Introduce stage, and the Concept stage whose clips the steps play.</summary>
    public SceneObject? anim1,
        step;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12, u13, u14;
    public UIButton? btn1, btn6, btn7, btn8, btn13, btn14;
    public ArcSlider? s2, s3, s4, s5, s9, s10, s11, s12;
    // csharpier-ignore-end

    /// <summary>The reactions to match, each outlined in turn, and the boards of their equations, named alike.</summary>
    public OutlineHighlight?[] hs = [];
    public ClickModel?[] cm = [];
    public View?[] fangchengshiMesh = [];

    /// <summary>The look of a board not yet matched, of one matched, and of one just chosen wrongly.</summary>
    public Material? normal,
        change;

    [MayBeUnset]
    public Material? wrong;

    /// <summary>The hand that points at the boards when the matching begins.</summary>
    public SceneObject? shou;

    private OutlineHighlight? _Current;
    private List<OutlineHighlight?> _HS = [];
    private bool _matching;

    /// <summary>The reaction now asked for, and those still to come.</summary>
    public OutlineHighlight? Current => _Current;
    public int Left => _HS.Count;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(
            [anim1, step, app?.SceneObject, u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12, u13, u14],
            false
        );
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.TipPanel);
        // Boards clicked while no reaction is asked for are not judged.
        _matching = false;
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        CommonProgress("anim2", isScale: false);
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        shou.Hide();
        foreach (var arc in (ReadOnlySpan<ArcSlider?>)[s2, s3, s4, s5, s9, s10, s11, s12])
        {
            arc?.Init();
            arc.SayShort(false);
        }
        _HS = [.. hs];
        _Current = null;
        foreach (var outline in hs)
            outline?.Highlighted = false;
        foreach (var board in cm)
            board?.EnableClick();
        foreach (var board in fangchengshiMesh)
        {
            SetSharedMaterial(board, normal);
            board?.SceneObject.Hide();
        }
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        SwitchTagSeq(-1);
        if (progress is < 0 or > LastConceptStep)
            return;
        if (progress == 0)
        {
            anim1.Hide();
            step.Show();
        }
        CommonProgress($"anim{progress + 2}", isScale: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        SwitchTagBack(-1);
        if (progress is < 0 or > LastConceptStep)
            return;
        if (progress == LastConceptStep)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            step.Show();
            CommonProgress($"anim{progress + 2}", isScale: false);
            DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
            return;
        }
        CommonProgress($"anim{progress + 2}", isScale: false);
    }

    private const int LastConceptStep = 5;

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>() ?? m_Animation;
        foreach (var board in fangchengshiMesh)
            SetMaterial(board, normal);
        foreach (var board in cm)
            board?.onClickModel.Add(name => Judge(board, name));

        Pass(u1, btn1, "a1");
        OnEnd("a1", () => Offer(u2, "a2"));
        Arc(u2, s2, "a2", "a3");
        OnEnd("a3", () => Offer(u3, "a4"));
        Arc(u3, s3, "a4", "a5");
        OnEnd("a5", () => Offer(u4, "a6"));
        Arc(u4, s4, "a6", "a7");
        OnEnd("a7", () => Offer(u5, "a8"));
        Arc(u5, s5, "a8", "a9");
        OnEnd("a9", () => u6.Show());
        Pass(u6, btn6, "a10");
        OnEnd("a10", () => Watch(u7, "a11"));
        Pass(u7, btn7, "a12");
        OnEnd(
            "a12",
            () =>
            {
                u8.Show();
                SwitchAppTxt(1);
            }
        );
        Pass(u8, btn8, "a13");
        OnEnd("a13", () => Offer(u9, "a14"));
        Arc(u9, s9, "a14", "a15");
        OnEnd("a15", () => Offer(u10, "a16"));
        Arc(u10, s10, "a16", "a17");
        OnEnd("a17", () => Offer(u11, "a18"));
        Arc(u11, s11, "a18", "a19");
        OnEnd("a19", () => Offer(u12, "a20"));
        Arc(u12, s12, "a20", "a21");
        OnEnd("a21", () => u13.Show());
        Pass(u13, btn13, "a22");
        OnEnd("a22", () => Watch(u14, "a23"));
        Pass(u14, btn14, "a24");
        OnEnd("a24", BeginMatching);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() =>
        {
            widget.Hide();
            PlayAnim(app, clip);
        });

    private void Offer(SceneObject? widget, string frozen)
    {
        widget.Show();
        PlayAnim(app, frozen, 0);
    }

    /// <summary>The reactions go on while the learner reads what they show.</summary>
    private void Watch(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(app, clip);
        SwitchAppTxt(2);
    }

    private void Arc(SceneObject? widget, ArcSlider? arc, string scrubs, string then)
    {
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, scrubs, progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress < Far)
                return;
            widget.Hide();
            PlayAnim(app, then);
        });
        arc.TellShort(0, progress => progress >= Far);
    }

    private void BeginMatching()
    {
        foreach (var board in fangchengshiMesh)
            board?.SceneObject.Show();
        _matching = true;
        AskNext();
        shou.Show();
        SwitchAppTxt(3);
    }

    private void AskNext()
    {
        _Current = _HS.GetRandom();
        _Current?.Highlighted = true;
        _HS.Remove(_Current);
    }

    private void Judge(ClickModel? board, string name)
    {
        if (!_matching || _Current is null)
            return;
        shou.Hide();
        if (name == _Current.SceneObject.Name)
        {
            AudioMgr.Instance?.PlayCharacterEffectMusic("Correct");
            CloseUIView(UIPanelName.TipPanel);
            _Current.Highlighted = false;
            board?.DisableClick();
            SetSharedMaterial(Array.Find(fangchengshiMesh, each => each?.SceneObject.Name == name), change);
            if (_HS.Count == 0)
            {
                _matching = false;
                StartRoutine(S);
            }
            else
                AskNext();
            return;
        }
        AudioMgr.Instance?.PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, WrongBoardTip, false);
        board?.Node.ShakeScale(ShakeSeconds, ShakeStrength);
        if (wrong is not null && Array.Find(fangchengshiMesh, each => each?.SceneObject.Name == name) is { } look)
        {
            SetSharedMaterial(look, wrong);
            StartRoutine(Unmark(look));
        }
    }

    private IEnumerator<Wait> Unmark(View look)
    {
        yield return Wait.Seconds(WrongSeconds);
        if (look.Material == wrong)
            SetSharedMaterial(look, normal);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
