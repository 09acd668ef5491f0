namespace Tavro.App.Character;

/// <summary>
/// Natural selection as a game: the learner is the predator and in two hunts of ten seconds, one on each background,
/// takes the animals that it can see. The survivors of each colour are counted into a table, and the conclusion says
/// whether the colour that matches its background has come through better.
/// </summary>
public class CaseAnalysisOfBiologicalEvolutionApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string HuntPose = "caozuo_init";
    private const string IntroClip = "caozuo0";
    private const string ArrivalClip = "caozuo1";
    private const string ChangeClip = "caozuo2_1";
    private const string SecondHuntClip = "caozuo2";
    private const int TipHunt = 0;
    private const int StartingCount = 5;
    private const float TapFeedbackSeconds = 0.5f;

    /// <summary>The light animals; the name of one of the first group holds "qian".</summary>
    public SceneNode?[] baiseShuArray = [];

    /// <summary>The dark animals.</summary>
    public SceneNode?[] heiseShuArray = [];

    /// <summary>What answers a tap, for half a second.</summary>
    public SceneObject? audioObj;

    public SceneObject?[] hands = [];

    public int totalPlayTime = 10;

    /// <summary>The results: "RepeatButton", "BackButton", the conclusions "Text1" and "Text2", and "Table".</summary>
    public SceneObject? tongjiUIObj;

    public UIButton? repeatBtn;

    /// <summary>The countdown; its parent is the countdown's box.</summary>
    public UIText? timeText;

    [RunState]
    public int baiShuTotal1 = StartingCount;

    [RunState]
    public int baiShuTotal2 = StartingCount;

    [RunState]
    public int heiShuTotal1 = StartingCount;

    [RunState]
    public int heiShuTotal2 = StartingCount;

    [RunState]
    public int currentTime;

    private UIText? baiShuBaiText;
    private UIText? baiShuHeiText;
    private UIText? heiShuBaiText;
    private UIText? heiShuHeiText;

    private SceneObject? CountdownBox => timeText?.Node.Parent?.SceneObject;

    private IEnumerable<SceneNode> Animals => baiseShuArray.Concat(heiseShuArray).OfType<SceneNode>();

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        baiShuBaiText = CellOf("Table/row2/Text2");
        baiShuHeiText = CellOf("Table/row2/Text3");
        heiShuBaiText = CellOf("Table/row3/Text2");
        heiShuHeiText = CellOf("Table/row3/Text3");
        repeatBtn?.Clicked.Add(Repeat);
        ButtonOf("RepeatButton")?.Clicked.Add(Repeat);
        ButtonOf("BackButton")?.Clicked.Add(CloseResults);
        var animation = GetAnimation();
        animation.AddClipEndCallback(IntroClip, IntroEnded);
        animation.AddClipEndCallback(ArrivalClip, () => BeginHunt(TimeSpend));
        animation.AddClipEndCallback(ChangeClip, () => PlayAnim(SecondHuntClip, 0.5f));
        animation.AddClipEndCallback(SecondHuntClip, () => BeginHunt(TimeSpend2));
    }

    public override void ClickApp()
    {
        MarkWon(false);
        ResetAnim(StartPose);
        audioObj.Hide();
        baiShuTotal1 = baiShuTotal2 = heiShuTotal1 = heiShuTotal2 = StartingCount;
        CountdownBox.Hide();
        SetObjsActive(hands, false);
        tongjiUIObj.Hide();
        repeatBtn?.SceneObject.Hide();
        // Nothing can be taken before the hunt begins.
        SetColliders(false);
        PlayAnim(IntroClip, 2);
    }

    /// <summary>One second of the first hunt; when it is over the background changes.</summary>
    public void TimeSpend()
    {
        if (!Tick(TimeSpend))
            return;
        SetObjsActive(hands, false);
        PlayAnim(ChangeClip, 0.8f);
    }

    /// <summary>One second of the second hunt; when it is over the survivors are counted.</summary>
    public void TimeSpend2()
    {
        if (!Tick(TimeSpend2))
            return;
        // The hunt is over: no hint may invite a tap on the results.
        SetObjsActive(hands, false);
        CountdownBox.Hide();
        SetColliders(false);
        tongjiUIObj.Show();
        baiShuBaiText?.Text = $"{baiShuTotal1}";
        baiShuHeiText?.Text = $"{heiShuTotal1}";
        heiShuBaiText?.Text = $"{baiShuTotal2}";
        heiShuHeiText?.Text = $"{heiShuTotal2}";
        var unexpected = baiShuTotal1 < heiShuTotal1 || heiShuTotal2 < baiShuTotal2;
        SetObjActive(ChildOf(tongjiUIObj, "Text1"), !unexpected);
        SetObjActive(ChildOf(tongjiUIObj, "Text2"), unexpected);
        MarkWon();
    }

    public void HideAudioObj() => audioObj.Hide();

    /// <summary>A tap on an animal, which names it.</summary>
    public void clickModel(string name)
    {
        if (!isEffect())
            return;
        SetObjsActive(hands, false);
        if (audioObj is { Active: true })
            audioObj.Hide();
        audioObj.Show();
        CallLater(HideAudioObj, TapFeedbackSeconds);
        hideCurrentClickModel(name);
    }

    /// <summary>Takes the animal of that name, if it can be seen, and counts it out of its group.</summary>
    public void hideCurrentClickModel(string name)
    {
        if (Take(baiseShuArray, name) is { } light)
        {
            if (IsFirstGroup(light))
                baiShuTotal1 = Math.Max(0, baiShuTotal1 - 1);
            else
                baiShuTotal2 = Math.Max(0, baiShuTotal2 - 1);
        }
        else if (Take(heiseShuArray, name) is { } dark)
        {
            if (IsFirstGroup(dark))
                heiShuTotal1 = Math.Max(0, heiShuTotal1 - 1);
            else
                heiShuTotal2 = Math.Max(0, heiShuTotal2 - 1);
        }
    }

    public void onUIAudioPlayProgressEnd(string audioName) { }

    private static bool IsFirstGroup(SceneNode animal) => animal.Name.Contains("qian");

    // An animal taken earlier, or one that its background hides, is not drawn, and cannot be taken (again).
    private static SceneNode? Take(SceneNode?[] animals, string name)
    {
        if (Array.Find(animals, animal => animal?.Name == name) is not { } animal || !IsDrawn(animal))
            return null;
        animal.SceneObject.Get<Collider>().Disable();
        foreach (var view in animal.Parent?.AllBelow<MeshView>() ?? [])
            if (view.Node != animal.Parent)
                view.Enabled = false;
        return animal;
    }

    private static bool IsDrawn(SceneNode animal) =>
        animal.SceneObject.ActiveInScene && animal.AllBelow<MeshView>().Exists(view => view.Enabled);

    private void IntroEnded()
    {
        ResetAnim(HuntPose);
        PlayAnim(ArrivalClip, 2);
    }

    private void BeginHunt(Action tick)
    {
        SetObjsActive(hands, true);
        SetColliders(true);
        OpenUIView(UIPanelName.TipPanel, TipHunt);
        CountdownBox.Show();
        currentTime = totalPlayTime;
        ShowTime();
        CallLater(tick, 1);
    }

    // The countdown shows the time down to 0 and ends a second later; true when the hunt is over.
    private bool Tick(Action tick)
    {
        if (isEffect())
            CancelCalls();
        currentTime--;
        if (currentTime < 0)
            return true;
        ShowTime();
        CallLater(tick, 1);
        return false;
    }

    private void ShowTime() => timeText?.Text = $"倒计时：{currentTime}秒";

    private void SetColliders(bool enabled)
    {
        foreach (var animal in Animals)
            animal.SceneObject.Get<Collider>()?.Enabled = enabled;
    }

    private void Repeat()
    {
        SwitchAppTxt(0);
        ClickApp();
    }

    private void CloseResults()
    {
        tongjiUIObj.Hide();
        repeatBtn?.SceneObject.Show();
    }

    private UIText? CellOf(string path) => GetAssignChild(tongjiUIObj?.Node, path)?.SceneObject.Get<UIText>();

    private UIButton? ButtonOf(string name) => GetAssignChild(tongjiUIObj?.Node, name)?.SceneObject.Get<UIButton>();

    // The conclusions lie directly in the results, beside the table whose cells have names like theirs.
    private static SceneObject? ChildOf(SceneObject? parent, string name) => parent?.Node.Child(name)?.SceneObject;
}
