using Tavro.App.Character;

/// <summary>
/// Contrasting traits: the learner picks two feature boxes; a moment later the pair is judged against the three right
/// pairs. A right pair goes, a wrong one shakes, and three right pairs finish the exercise.
/// </summary>
public class Biology_btxzdbxController : BiologyCharacterApp
{
    private const float JudgeSeconds = 1;
    private const int PairsToFinish = 3;
    private const int TipPicked = 0;
    private const float PunchSeconds = 0.5f;

    // A punch of a fifth of a box's size: enough to see, without running into the neighbours.
    private const float PunchBy = 0.2f;

    private static readonly (string, string)[] RightPairs =
    [
        ("tezheng_kuang_xingtai_1", "tezheng_kuang_xingtai_3"),
        ("tezheng_kuang_xingwei_4", "tezheng_kuang_xingwei_5"),
        ("tezheng_kuang_xingtai_4", "tezheng_kuang_xingtai_5"),
    ];

    /// <summary>The names of the picked boxes.</summary>
    [RunState]
    public List<string> _checkElementList = [];

    /// <summary>The hint.</summary>
    public SceneObject? handUI;

    /// <summary>The outline of each feature box.</summary>
    public OutlineHighlight?[] fxs = [];

    /// <summary>The feature boxes' parent.</summary>
    public SceneNode? caozuoTF;

    public UIButton? backBtn;

    public UIButton? resetBtn;

    public SceneObject? completeDig;

    [RunState]
    public int rightCount;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(resetApp);
    }

    public override void ClickApp()
    {
        CancelCalls();
        resetApp();
    }

    /// <summary>The exercise from the start: every box back, none picked.</summary>
    public void resetApp()
    {
        // A pair still being judged must not count in the fresh run.
        StopRoutines();
        MarkWon(false);
        SwitchAppTxt(0);
        completeDig.Hide();
        foreach (var fx in fxs)
            fx.Disable();
        handUI.Show();
        _checkElementList = [];
        foreach (var fx in fxs)
            fx?.SceneObject.Show();
        rightCount = 0;
    }

    /// <summary>A feature box, by its name, is picked.</summary>
    public void clickYuanZi(string box)
    {
        if (_checkElementList.Count >= 2)
            return;
        handUI.Hide();
        if (Array.Find(fxs, fx => fx?.Name == box) is { Enabled: false } fx)
        {
            fx.Enable();
            _checkElementList.Add(box);
        }
        if (_checkElementList.Count == 2)
        {
            StartRoutine(zuhe());
            CloseUIView(UIPanelName.TipPanel, TipPicked);
        }
        else
            OpenUIView(UIPanelName.TipPanel, TipPicked);
    }

    /// <summary>Judges the picked pair a moment after the second pick.</summary>
    public IEnumerator<Wait> zuhe()
    {
        var picked = _checkElementList.ToArray();
        var right = Array.Exists(RightPairs, pair => picked.Contains(pair.Item1) && picked.Contains(pair.Item2));
        yield return Tavro.Engine.Wait.Seconds(JudgeSeconds);
        foreach (var fx in fxs)
            fx.Disable();
        var boxes = picked.Select(name => GetAssignChild(caozuoTF, name)).ToArray();
        if (right)
        {
            rightCount++;
            PlayOtherEffectMusic("Correct");
            foreach (var box in boxes)
                box?.SceneObject.Hide();
            if (rightCount == PairsToFinish)
            {
                completeDig.Show();
                SwitchAppTxt(1);
                MarkWon();
            }
        }
        else
        {
            PlayOtherEffectMusic("Error");
            foreach (var box in boxes)
                box?.PunchScale(new Vector3(PunchBy), PunchSeconds);
        }
        _checkElementList.Clear();
    }
}
