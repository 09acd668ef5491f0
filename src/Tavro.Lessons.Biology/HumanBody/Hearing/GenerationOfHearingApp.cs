namespace Tavro.App.Character;

/// <summary>
/// How hearing arises: statements come one at a time in random order, and the learner says whether each is right.
/// A right statement goes to the left stack, a wrong one to the right, where its correction comes beside it.
/// </summary>
public class GenerationOfHearingApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const float MoveSeconds = 1.5f;
    private const float FeedbackSeconds = 3;
    private const float AnswerBarSeconds = 1;

    public KapianInfo?[] kaPianArray = [];

    /// <summary>The results: "RepeatButton" and "BackButton".</summary>
    public SceneObject? ProceduralImgUI;

    public UIButton? repeatBtn;

    /// <summary>The answer bar: "1" says the statement is right, "2" that it is wrong.</summary>
    public SceneObject? uiSelect;

    public SceneObject? rightObj;
    public SceneObject? errorObj;

    /// <summary>The heads of the stacks: wrong statements on the right, right ones on the left.</summary>
    public SceneNode? rightKapianPosition;

    public SceneNode? leftKapianPosition;

    public Color defaultMateralColor;
    public Color rightMateralColor;
    public Color errorMateralColor;
    public Color defaultWenziMateralColor;
    public Color rightWenziMateralColor;
    public Color errorWenziMateralColor;

    /// <summary>How far apart the cards of a stack lie.</summary>
    public float kapaiSpace = 0.1f;

    /// <summary>The pause before the next card.</summary>
    public float kapianShowTime = 2;

    /// <summary>The cards not yet shown.</summary>
    [RunState]
    public List<int> kapianIndexArray = [];

    [RunState]
    public int currentKaPianIndex;

    [RunState]
    public int leftKapianCount;

    [RunState]
    public int rightKapianCount;

    [RunState]
    public KapianInfo? currKapianInfo;

    /// <summary>No card waits for a judgement.</summary>
    [RunState]
    public bool isWorking;

    private UIButton? rBtn;
    private UIButton? eBtn;
    private Tween? _move;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        repeatBtn?.Clicked.Add(Repeat);
        ButtonOf(ProceduralImgUI, "RepeatButton")?.Clicked.Add(RepeatFromResults);
        ButtonOf(ProceduralImgUI, "BackButton")?.Clicked.Add(CloseResults);
        rBtn = ButtonOf(uiSelect, "1");
        eBtn = ButtonOf(uiSelect, "2");
        rBtn?.Clicked.Add(() => Judge(true));
        eBtn?.Clicked.Add(() => Judge(false));
    }

    public override void ClickApp()
    {
        MarkWon(false);
        ResetAnim(StartPose);
        // A card still on its way would land in the fresh run and deal one more.
        _move?.Kill();
        _move = null;
        leftKapianCount = rightKapianCount = 0;
        repeatBtn?.SceneObject.Hide();
        kapianIndexArray.Clear();
        isWorking = true;
        for (var i = 0; i < kaPianArray.Length; i++)
        {
            kaPianArray[i]?.kapianObject.Hide();
            kaPianArray[i]?.kapianRightObject.Hide();
            kapianIndexArray.Add(i);
        }
        rBtn?.Interactable = true;
        eBtn?.Interactable = true;
        ProceduralImgUI.Hide();
        uiSelect.Hide();
        RandomShowKaPian();
        StartRoutine(ShowAnswerBar());
    }

    /// <summary>Shows a card that has not been shown yet, drawn at random.</summary>
    public void RandomShowKaPian()
    {
        if (kapianIndexArray.Count == 0)
            return;
        var drawn = Chance.Between(0, kapianIndexArray.Count);
        currentKaPianIndex = kapianIndexArray[drawn];
        kapianIndexArray.RemoveAt(drawn);
        currKapianInfo = kaPianArray[currentKaPianIndex];
        if (currKapianInfo?.kapianObject is { } card)
        {
            card.Node.LocalPosition = Vector3.Zero;
            card.Show();
            Paint(card, defaultMateralColor, defaultWenziMateralColor);
        }
        isWorking = false;
    }

    public void HideAudioObj() => SetObjsActive([rightObj, errorObj], false);

    public void onUIAudioPlayProgressEnd(string audioName) { }

    private void Judge(bool saysRight)
    {
        if (isWorking || currKapianInfo is not { } info)
            return;
        isWorking = true;
        var card = info.kapianObject;
        if (info.isRight)
            Paint(card, rightMateralColor, rightWenziMateralColor);
        else
            Paint(card, errorMateralColor, errorWenziMateralColor);
        var judgedRightly = saysRight == info.isRight;
        HideAudioObj();
        (judgedRightly ? rightObj : errorObj).Show();
        CallLater(HideAudioObj, FeedbackSeconds);

        var head = info.isRight ? leftKapianPosition : rightKapianPosition;
        var place = info.isRight ? leftKapianCount++ : rightKapianCount++;
        var to = (head?.LocalPosition ?? Vector3.Zero) - new Vector3(0, kapaiSpace * place, 0);
        if (card is null)
        {
            Landed(info);
            return;
        }
        _move = card.Node.TweenLocalPosition(to, MoveSeconds).Eased(Ease.Linear).Then(() => Landed(info));
    }

    private void Landed(KapianInfo info)
    {
        _move = null;
        if (!info.isRight && info.kapianRightObject is { } correction && info.kapianObject is { } card)
        {
            correction.Node.LocalPosition =
                card.Node.LocalPosition + new Vector3(-0.5f * kapaiSpace, -0.75f * kapaiSpace, 0);
            correction.Show();
            Paint(correction, rightMateralColor, rightWenziMateralColor);
            rightKapianCount++;
        }
        if (kapianIndexArray.Count == 0)
        {
            ProceduralImgUI.Show();
            repeatBtn?.SceneObject.Show();
            uiSelect.Hide();
            MarkWon();
        }
        CallLater(RandomShowKaPian, kapianShowTime);
    }

    private IEnumerator<Wait> ShowAnswerBar()
    {
        yield return Wait.Seconds(AnswerBarSeconds);
        uiSelect.Show();
    }

    private static void Paint(SceneObject? card, Color body, Color words)
    {
        SetMaterialColor(card?.Node.Child("kapian")?.SceneObject.Get<View>(), body);
        SetMaterialColor(card?.Node.Child("kapian_wenzi")?.SceneObject.Get<View>(), words);
    }

    private void Repeat()
    {
        CancelCalls();
        SwitchAppTxt(0);
        ClickApp();
    }

    private void RepeatFromResults()
    {
        CancelCalls();
        ProceduralImgUI.Hide();
        uiSelect.Hide();
        repeatBtn?.SceneObject.Hide();
        SwitchAppTxt(0);
        ClickApp();
    }

    private void CloseResults()
    {
        ProceduralImgUI.Hide();
        uiSelect.Hide();
        repeatBtn?.SceneObject.Show();
    }

    private UIButton? ButtonOf(SceneObject? parent, string name) =>
        GetAssignChild(parent?.Node, name)?.SceneObject.Get<UIButton>();
}
