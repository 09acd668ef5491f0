using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Producing carbon dioxide. The learner builds the generator piece by piece with taps: a piece is right while some
/// set-up that holds it is still possible with the pieces tapped before. Once the taps leave one set-up, it goes
/// together, and the next begins, until all six have been built. A tap on a thing that has no place in any of them
/// says why.
/// </summary>
public class CarbonDioxideProductionAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const float AssemblyDelay = 0.8f;
    private const float ReportDelay = 2;
    private const float Shrunk = 0.8f;
    private const float ShrinkSeconds = 0.7f;
    private const int ShortSetUp = 3;
    private const int LongSetUp = 4;
    private const int TipNextSetUp = 1;
    private const int TaskText = 0;
    private const int OnePieceMissing = 6;

    /// <summary>The clip that builds each set-up.</summary>
    private static readonly Dictionary<string, string> Clips = new()
    {
        ["1"] = "caozuo_zhui_1",
        ["2"] = "caozuo_zhui_2",
        ["3"] = "caozuo_guan_1",
        ["4"] = "caozuo_guan_2",
        ["5"] = "caozuo_ping_1",
        ["6"] = "caozuo_ping_2",
    };

    /// <summary>The App text that says why each unsuitable thing has no place.</summary>
    private static readonly Dictionary<string, int> Unsuitable = new()
    {
        ["jiujingdeng2"] = 1,
        ["shuicao"] = 2,
        ["shaobei3"] = 4,
        ["daoguan_3"] = 5,
    };

    /// <summary>After each right tap of this assembly, the set-ups still possible.</summary>
    [RunState]
    public List<string[]> mChoseHistory = [];

    /// <summary>The set-up just completed.</summary>
    [RunState]
    public string checktype = "";

    public SceneObject? clickTip;
    public UIButton? btn_zuzhuang;
    public Collider? shiguan,
        loudou;

    public float anispeed = 1;

    /// <summary>The caption says why some thing has no place, or that a piece is missing, rather than the task.</summary>
    private bool _showsReason;

    /// <summary>Each set-up has been built.</summary>
    [RunState]
    public bool a1,
        a2,
        a3,
        a4,
        a5,
        a6;

    private IEnumerable<GasProduceOfAppCheckController> Pieces => Node.AllBelow<GasProduceOfAppCheckController>();

    private bool AllBuilt => a1 && a2 && a3 && a4 && a5 && a6;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        btn_zuzhuang?.AddListener(() => { });
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        PoseStart();
        foreach (var piece in Pieces)
            piece.reset();
        clickTip.Show();
        ShowTask();
        btn_zuzhuang.Hide();
        mChoseHistory.Clear();
        shiguan?.Enabled = true;
        loudou?.Enabled = true;
        (a1, a2, a3, a4, a5, a6) = (false, false, false, false, false, false);
    }

    /// <summary>A tapped piece: right while a set-up that holds it is still possible.</summary>
    public void choose(SceneObject? obj)
    {
        if (obj?.Get<GasProduceOfAppCheckController>() is not { } piece)
            return;
        clickTip.Hide();
        if (mChoseHistory.Count == 0)
        {
            Accept(piece, piece.groups);
            return;
        }
        var left = piece.groups.Where(mChoseHistory[^1].Contains).ToArray();
        if (left.Length == 0)
        {
            piece.errorCheck();
            PlayOtherEffectMusic(WrongSound);
            return;
        }
        Accept(piece, left);
        var complete =
            (mChoseHistory.Count == LongSetUp && left.Length == 1)
            || (mChoseHistory.Count == ShortSetUp && left is ["2" or "4" or "6"]);
        if (complete)
            objCheckOver();
        else if (mChoseHistory.Count == ShortSetUp)
        {
            // Three right pieces that are not yet a set-up: the fourth is still to come, and the caption says so
            // rather than leaving the pieces ringed with nothing happening.
            SwitchAppTxt(OnePieceMissing);
            _showsReason = true;
        }
    }

    /// <summary>A thing that belongs to no set-up: why, with a red outline while it shrinks and grows back.</summary>
    public void clickError(SceneObject? obj)
    {
        if (obj is null)
            return;
        clickTip.Hide();
        if (Unsuitable.TryGetValue(obj.Name, out var text))
        {
            SwitchAppTxt(text);
            _showsReason = true;
        }
        PlayOtherEffectMusic(WrongSound);
        var outline = obj.Get<OutlineHighlight>();
        outline?.Enabled = true;
        obj.Node.KillTweens();
        obj.Node.TweenScale(Shrunk, ShrinkSeconds)
            .Then(() => obj.Node.TweenScale(1, ShrinkSeconds).Then(() => outline?.Enabled = false));
    }

    public void objCheckOver()
    {
        checktype = mChoseHistory[^1][0];
        CallLater(zuzhuangAction, AssemblyDelay);
    }

    /// <summary>The set-up goes together.</summary>
    public void zuzhuangAction()
    {
        btn_zuzhuang.Hide();
        foreach (var piece in Pieces)
            piece.checkOver();
        MarkBuilt(checktype);
        if (!Clips.TryGetValue(checktype, out var clip))
            return;
        PlayAnim(clip, anispeed);
        CallLater(aniover, GetAnimLength(clip) / anispeed);
    }

    /// <summary>The pieces back at their places, and the next set-up, or the report after the sixth.</summary>
    public void aniover()
    {
        PoseStart();
        if (AllBuilt)
        {
            CallLater(over, ReportDelay);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, TipNextSetUp);
        // A new assembly starts from the task, not from why some earlier thing had no place.
        ShowTask();
        foreach (var piece in Pieces)
            piece.reset();
        mChoseHistory.Clear();
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void Accept(GasProduceOfAppCheckController piece, string[] left)
    {
        piece.rightCheck();
        PlayOtherEffectMusic(RightSound);
        mChoseHistory.Add(left);

        // A right piece puts the task back in the caption, once, in place of why an earlier thing had no place.
        if (_showsReason)
            ShowTask();
    }

    private void ShowTask()
    {
        SwitchAppTxt(TaskText);
        _showsReason = false;
    }

    private void MarkBuilt(string setUp)
    {
        switch (setUp)
        {
            case "1":
                a1 = true;
                break;
            case "2":
                a2 = true;
                break;
            case "3":
                a3 = true;
                break;
            case "4":
                a4 = true;
                break;
            case "5":
                a5 = true;
                break;
            case "6":
                a6 = true;
                break;
        }
    }

    /// <summary>Every assembly clip at its first frame, and "yanshi3" at its end.</summary>
    private void PoseStart()
    {
        foreach (var clip in Clips.Values)
            setanitimeState(clip, 0);
        setanitimeState("yanshi3", GetAnimLength("yanshi3"));
    }
}
