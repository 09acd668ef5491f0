using Tavro.App;
using Tavro.App.Character;

/// <summary>
/// Starch in a leaf through the year: the learner steps the month from June to December, tests the leaf with a drop of
/// iodine, and clears the test with the calendar button. Every button waits while a clip plays.
/// </summary>
public class Biology_GHZYdianfenAppController : BiologyCharacterApp
{
    private const int FirstMonth = 6;
    private const int LastMonth = 12;

    /// <summary>Drops iodine on the leaf of the month.</summary>
    public UIButton? dianjiuBtn;

    /// <summary>The calendar, whose box holds the month controls.</summary>
    public UIButton? riliBtn;

    public UIButton? upBtn;

    public UIButton? downBtn;

    /// <summary>The month, as a number followed by "月".</summary>
    public UIText? yuefen;

    private BalanceExtendUI? balanceExtendUI;

    [RunState]
    public int curYue = FirstMonth;

    /// <summary>The leaf of this month has been tested.</summary>
    [RunState]
    public bool isdijia;

    private UIButton?[] Buttons => [dianjiuBtn, riliBtn, upBtn, downBtn];

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        balanceExtendUI = riliBtn?.SceneObject.Get<BalanceExtendUI>();
        dianjiuBtn?.Clicked.Add(Test);
        riliBtn?.Clicked.Add(Clear);
        upBtn?.Clicked.Add(NextMonth);
        downBtn?.Clicked.Add(PreviousMonth);
    }

    public override void ClickApp()
    {
        CancelCalls();
        btnEnableControl(true);
        curYue = FirstMonth;
        isdijia = false;
        ShowMonth();
        var start = GetAnimLength("caozuoinit");
        setanitimeState("caozuoinit", start);
    }

    /// <summary>Locks the buttons for that long.</summary>
    public void btnclick(float time)
    {
        CancelCalls();
        btnEnableControl(false);
        CallLater(enableBtns, time);
    }

    public void enableBtns() => btnEnableControl(true);

    public void btnEnableControl(bool enable)
    {
        foreach (var button in Buttons)
            button?.Interactable = enable;
    }

    private void Test()
    {
        balanceExtendUI?.close();
        if (isdijia)
            return;
        isdijia = true;
        Play($"caozuo{curYue}");
    }

    private void Clear()
    {
        if (!isdijia)
            return;
        isdijia = false;
        Play($"caozuo{curYue}_over");
    }

    private void NextMonth()
    {
        if (curYue == LastMonth)
            return;
        isdijia = false;
        curYue++;
        ShowMonth();
        var clip = $"yue{curYue}";
        setanitimeState(clip, 0);
        Play(clip);
    }

    private void PreviousMonth()
    {
        if (curYue == FirstMonth)
            return;
        isdijia = false;
        // The change into this month runs backwards from its end.
        var clip = $"yue{curYue}";
        var length = GetAnimLength(clip);
        setanitimeState(clip, length);
        SetAnimTime(clip, length);
        SetAnimationSpeed(clip, -1);
        PlayAnim(clip, -1);
        curYue--;
        ShowMonth();
        btnclick(length);
    }

    private void Play(string clip)
    {
        PlayAnim(clip, 1);
        btnclick(GetAnimLength(clip));
    }

    private void ShowMonth() => yuefen?.Text = $"{curYue}月";
}
