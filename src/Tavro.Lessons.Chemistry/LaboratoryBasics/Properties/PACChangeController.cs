namespace Tavro.App;

/// <summary>
/// Physical and chemical changes: a kettle's steam, and changes that do or do not make new substances. In the App the
/// learner strikes a match, cuts paper and boils water, and says each time which kind of change it was.
/// </summary>
public class PACChangeController : ChemistryCharacterBase
{
    /// <summary>The item last matched.</summary>
    public enum Type : byte
    {
        HuoCai = 0,
        JianDao = 1,
        ShuiBei = 2,
    }

    /// <summary>Where the kettle's steam is, below the Introduce stage.</summary>
    public const string SteamPath = "a1/yindao_jiangjie/ranqizhao/chahu/husheng/Saucepan_Steam";

    /// <summary>Seconds of a demonstration before its question, and from an answer to the next item.</summary>
    public const float QuestionAfter = 20,
        NextAfter = 6;

    // The stages of Introduce and Concept, and the players of their two clip pairs.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim5, anim6, anim7, anim9;
    // csharpier-ignore-end

    public ClipPlayer? a4,
        a8;

    public SceneObject? app;

    public SceneObject? Shou;

    /// <summary>The App before a match, and the demonstrations of the matches, the scissors and the water cup.</summary>
    public SceneObject? idle,
        a1,
        a2,
        a3;

    /// <summary>The answers: physical change, chemical change.</summary>
    public TIIToggle? t1,
        t2;

    /// <summary>Marks over the targets, in the order of <see cref="Type"/>: each shows once its item has been tried.</summary>
    [MayBeUnset]
    public SceneObject?[] done = [];

    /// <summary>The items' names, in the order of <see cref="Type"/>.</summary>
    private static readonly string[] ItemNames = ["huocai", "jiandao", "shuibei"];

    private SceneNode? _Particle;
    private Type _T;
    private readonly List<string> _Match = new(3);
    private ChemistryDragItemByTrigger[] _DragItem = new ChemistryDragItemByTrigger[3];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim5, anim6, anim7, anim9, app], false);
        EnableUIView(UIPanelName.OperatePanel);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        anim2.Show();
        DOShowCharacter(isKill: false);
    }

    public override void ClickApp()
    {
        App();
        _Match.Clear();
        MarkDone();
        Shou.Show();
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
        switch (progress)
        {
            case 0:
                CommonProgress(anim1, anim2);
                break;
            case 1:
                CommonProgress(anim2, anim3);
                PlayAnim(a4, "anim3", 0.17f);
                break;
            case 2:
                PlayAnim(a4, "anim4", 0.14f);
                DOShowCharacter();
                break;
            case 3:
                CommonProgress(anim3, anim5);
                break;
            case 4:
                CommonProgress(anim5, anim6);
                break;
            case 5:
                CommonProgress(anim6, anim7);
                PlayAnim(a8, "anim7", 0.6f);
                break;
            case 6:
                PlayAnim(a8, "anim8", 0.6f);
                DOShowCharacter();
                break;
            case 7:
                CommonProgress(anim7, anim9);
                break;
        }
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
        switch (progress)
        {
            case 0:
                CommonProgress(anim3, anim2);
                break;
            case 1:
                PlayAnim(a4, "anim3", 0.17f);
                DOShowCharacter();
                break;
            case 2:
                CommonProgress(anim5, anim3);
                PlayAnim(a4, "anim4", 0.14f);
                break;
            case 3:
                CommonProgress(anim6, anim5);
                break;
            case 4:
                CommonProgress(anim7, anim6);
                break;
            case 5:
                PlayAnim(a8, "anim7", 0.6f);
                DOShowCharacter();
                break;
            case 6:
                CommonProgress(anim9, anim7);
                PlayAnim(a8, "anim8", 0.6f);
                break;
            case 7:
                // Back from the App.
                InitCharacter();
                anim9.Show();
                DOShowCharacter(isKill: false);
                break;
        }
    }

    /// <summary>The tip that tells an item dropped on another's target where it goes.</summary>
    public const int WrongPlaceTip = 3;

    /// <summary>An item is being dragged.</summary>
    public void OnDragStart(string name)
    {
        Shou.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    /// <summary>An item dropped on another's target goes back, and the learner is told where it goes.</summary>
    public void MatchFailure()
    {
        PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, WrongPlaceTip, true);
    }

    /// <summary>An item has been dropped on its target: its demonstration runs, and its question comes later.</summary>
    public void MatchSuccess(string name, string matchName)
    {
        if (!_Match.Contains(name))
            _Match.Add(name);
        CloseUIView(UIPanelName.TipPanel);
        idle.Hide();
        switch (name)
        {
            case "huocai":
                _T = Type.HuoCai;
                a1.Show();
                break;
            case "jiandao":
                _T = Type.JianDao;
                a2.Show();
                break;
            case "shuibei":
                _T = Type.ShuiBei;
                a3.Show();
                break;
        }
        StartRoutine(S);
    }

    /// <summary>The App as it stands before a match: every item back at its start.</summary>
    public void App()
    {
        InitCharacter();
        t1?.Init();
        t2?.Init();
        app.Show();
        SetObjsActive([a1, a2, a3], false);
        idle.Show();
        MarkDone();
        foreach (var item in _DragItem)
            item?.Init();
        DOShowCharacter(isKill: false);
    }

    /// <summary>Marks the targets of the items tried in this run, so that the learner sees what is left.</summary>
    private void MarkDone()
    {
        for (var i = 0; i < done.Length; i++)
            SetObjActive(done[i], i < ItemNames.Length && _Match.Contains(ItemNames[i]));
    }

    /// <summary>The question has been answered: a wrong answer's tip carries the wrong mark.</summary>
    public void Click(bool right)
    {
        if (right)
            OpenUIView(UIPanelName.TipPanel, (int)_T);
        else
            OpenUIView(UIPanelName.TipPanel, (int)_T, true);
        DisableUIView(UIPanelName.OperatePanel);
        StartRoutine(SS);
    }

    protected override void OnStart()
    {
        _DragItem = GetChildrenT<ChemistryDragItemByTrigger>() ?? [];
        foreach (var item in _DragItem)
        {
            item.OnStart(_DragItem);
            item.onMatchObjFailure.Add(_ => MatchFailure());
        }
        t1?.onBtnClick.Add(() => Click(t1.isCorrect));
        t2?.onBtnClick.Add(() => Click(t2.isCorrect));
        if (anim1.Exists())
        {
            _Particle = anim1!.Node.Descendant(SteamPath);
            SetObjActive(_Particle?.SceneObject, false);
        }
    }

    protected override void OpenAnimEnd() => StartRoutine(playAni1);

    private IEnumerator<Wait> playAni1()
    {
        yield return Wait.Seconds(GetAudioClipLength("Title") + 0.4f + 2 + 0.8f);
        SetObjActive(_Particle?.SceneObject, true);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(QuestionAfter);
        OpenUIView(UIPanelName.OperatePanel);
        var burnt = _T == Type.HuoCai;
        t1?.isCorrect = !burnt;
        t2?.isCorrect = burnt;
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(NextAfter);
        if (_Match.Count < 3)
        {
            App();
            yield break;
        }
        SwitchAppTxt(1);
        yield return Wait.Seconds(GetAudioClipLength("App1") + 1);
        OpenUIView(UIPanelName.ShowPanel);
        CloseUIView(UIPanelName.OperatePanel);
    }
}
