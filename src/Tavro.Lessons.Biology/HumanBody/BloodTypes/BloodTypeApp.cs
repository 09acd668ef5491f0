namespace Tavro.App.Character;

/// <summary>
/// Blood types: people come one at a time, drawn at random until all four have come. The learner taps the blood bag that
/// fits the person on show; the transfusion runs, and after a pause the next person follows. Once all four have had
/// blood of their own group the exercise is won and nobody more comes, until it is started again.
/// </summary>
public class BloodTypeApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string TransfusionClip = "app_line";
    private const float TransfusionSpeed = 0.5f;
    private const float PauseSeconds = 3;
    private const float ComeInSeconds = 1.5f;
    private const int TipWrongBag = 0;
    private const int People = 4;

    /// <summary>The four people, index 0 to 3.</summary>
    public SceneObject?[] xiaorenArray = [];

    /// <summary>The four blood bags: bag i fits person i. Each has a highlight outline.</summary>
    public SceneObject?[] xuedaiArray = [];

    /// <summary>What shows after a fitting bag, and after a wrong one.</summary>
    public SceneObject? right;

    public SceneObject? error;

    /// <summary>The hint, gone with the first tap.</summary>
    public SceneObject? hand;

    /// <summary>The people not yet shown in this round.</summary>
    [RunState]
    public List<int> showList = [];

    /// <summary>The person on show; -1 before the first.</summary>
    [RunState]
    public int xiaorenIndex = -1;

    // The next person is on the way: a second fitting tap in the pause must not send another.
    private bool _nextComing;

    // The bag tapped wrongly, outlined with its verdict for as long as its tip is shown.
    private SceneObject? _wrongBag;

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        (_nextComing, _wrongBag) = (false, null);
        showList = [.. Enumerable.Range(0, People)];
        RandomXiaoRen();
        hand.Show();
    }

    /// <summary>The next person comes in; the others go.</summary>
    public void RandomXiaoRen()
    {
        (_nextComing, _wrongBag) = (false, null);
        ResetAnim(StartPose);
        if (showList.Count == 0)
            showList = [.. Enumerable.Range(0, People)];
        var drawn = Chance.Between(0, showList.Count);
        xiaorenIndex = showList[drawn];
        showList.RemoveAt(drawn);
        for (var i = 0; i < xiaorenArray.Length; i++)
        {
            if (xiaorenArray[i] is not { } person)
                continue;
            person.Node.KillTweens();
            person.Active = i == xiaorenIndex;
            if (i != xiaorenIndex)
                continue;
            person.Node.LocalScale = Vector3.Zero;
            person.Node.TweenScale(Vector3.One, ComeInSeconds);
        }
    }

    /// <summary>The tap on the bag of that name.</summary>
    public void XueDaiClick(string xueDiaName)
    {
        var transfusion = $"{TransfusionClip}{xiaorenIndex + 1}";
        if (!isEffect() || xiaorenIndex < 0 || IsPlaying(transfusion) || _nextComing)
            return;
        _wrongBag = null;
        for (var i = 0; i < xuedaiArray.Length; i++)
        {
            if (xuedaiArray[i] is not { } bag)
                continue;
            var tapped = bag.Name == xueDiaName;
            bag.Get<OutlineHighlight>()?.Enabled = tapped;
            if (!tapped)
                continue;
            if (i == xiaorenIndex)
            {
                error.Hide();
                right.Show();
                CloseUIView(UIPanelName.TipPanel);
                PlayAnim(transfusion, TransfusionSpeed);
                _nextComing = true;
                // Every patient has had blood of their own group: the last stays, with the verdict, and nobody more comes.
                if (showList.Count == 0)
                    MarkWon();
                else
                    CallLater(RandomXiaoRen, GetAnimLength(transfusion) + PauseSeconds);
            }
            else
            {
                right.Hide();
                error.Show();
                OpenUIView(UIPanelName.TipPanel, TipWrongBag, true);
                _wrongBag = bag;
            }
        }
        hand.Hide();
    }

    /// <summary>The wrong bag's outline and its verdict go with its tip.</summary>
    protected override void OnEveryFrame()
    {
        if (_wrongBag is not { } bag || IsOpened(UIPanelName.TipPanel))
            return;
        bag.Get<OutlineHighlight>()?.Enabled = false;
        error.Hide();
        _wrongBag = null;
    }
}
