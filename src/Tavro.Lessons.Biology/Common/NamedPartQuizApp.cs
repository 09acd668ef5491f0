namespace Tavro.App.Character;

/// <summary>
/// The learner is asked for a part of the model by its name, steps through the parts with two arrows and confirms the
/// choice. The names come in random order, each once before any comes again, and the order carries on into the next run.
/// </summary>
public abstract class NamedPartQuizApp : BiologyCharacterApp
{
    protected const string StartPose = "app_init";
    protected const float NextNameSeconds = 3;
    protected const float FeedbackSeconds = 5;
    protected const float ChoiceSpeed = 0.5f;
    protected const int Nothing = -1;

    private const int TipWrong = 0;
    private const int TipRight = 1;
    private const int TipNothingChosen = 2;

    /// <summary>The select panel: the buttons "leftBtn", "rightBtn" and "okBtn", and "InfoText" with the asked name.</summary>
    public SceneObject? selectObj;

    public SceneObject? rightObj;

    public SceneObject? errorObj;

    /// <summary>Shown with a wrong answer, until the next press of OK.</summary>
    public SceneObject? tipErrorBgObj;

    /// <summary>The asked name's index in <see cref="nameArray"/>.</summary>
    public int currentNumber;

    /// <summary>The chosen part's index, or -1 for none.</summary>
    public int currentModel = Nothing;

    /// <summary>The names of the parts, in the order of the parts and of their clips "caozuo1" onwards.</summary>
    public string[] nameArray = [];

    /// <summary>The names not yet asked in this round.</summary>
    public List<int> usedNumber = [];

    private readonly HashSet<int> _found = [];

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        if (selectObj is null)
            return;
        ButtonOf("leftBtn")?.Clicked.Add(ClickLeft);
        ButtonOf("rightBtn")?.Clicked.Add(ClickRight);
        ButtonOf("okBtn")?.Clicked.Add(ClickOk);
    }

    public override void ClickApp()
    {
        MarkWon(false);
        _found.Clear();
        SetObjsActive([rightObj, errorObj], false);
        CreateRandomText();
    }

    /// <summary>Asks the next name; also called a while after a right answer.</summary>
    public void CreateRandomText()
    {
        if (!isEffect())
            return;
        if (ResetsPoseOnDraw)
            ResetAnim(StartPose);
        if (usedNumber.Count == 0)
        {
            usedNumber.AddRange(Enumerable.Range(0, nameArray.Length));
            OnBagRefilled();
        }
        if (usedNumber.Count == 0)
            return;
        var drawn = getRandNumber(usedNumber.Count);
        currentNumber = usedNumber[drawn];
        setSelectText(nameArray[currentNumber]);
        usedNumber.RemoveAt(drawn);
    }

    public void hideAudioObj() => SetObjsActive([rightObj, errorObj], false);

    public void setSelectText(string text)
    {
        if (selectObj?.Node.Descendant("InfoText")?.SceneObject.Get<UIText>() is { } info)
            info.Text = text;
    }

    public int getRandNumber(int maxNum) => Chance.Between(0, maxNum);

    /// <summary>Each draw poses the model at its start.</summary>
    protected virtual bool ResetsPoseOnDraw => true;

    protected virtual void OnBagRefilled() => currentModel = Nothing;

    protected virtual void ClickLeft()
    {
        currentModel = currentModel switch
        {
            Nothing => 0,
            0 => nameArray.Length - 1,
            _ => currentModel - 1,
        };
        setCurrentModel();
    }

    protected virtual void ClickRight()
    {
        currentModel = currentModel == Nothing || currentModel == nameArray.Length - 1 ? 0 : currentModel + 1;
        setCurrentModel();
    }

    public virtual void setCurrentModel() => PlayAnim(ChoiceClip(currentModel), ChoiceSpeed);

    protected abstract void ClickOk();

    protected static string ChoiceClip(int part) => $"caozuo{part + 1}";

    /// <summary>
    /// The right answer's feedback, and the next name a while later: one draw at most, however often the learner
    /// confirms meanwhile. The run is won once every name has been found in it.
    /// </summary>
    protected void AnswerRight(int tip)
    {
        OpenUIView(UIPanelName.TipPanel, tip);
        if (!IsCallPending(CreateRandomText))
            CallLater(CreateRandomText, NextNameSeconds);
        ShowFeedback(rightObj);
        _found.Add(currentNumber);
        if (_found.Count == nameArray.Length)
            MarkWon();
    }

    protected void AnswerWrong(int tip)
    {
        OpenUIView(UIPanelName.TipPanel, tip, true);
        ShowFeedback(errorObj);
        SetObjActive(tipErrorBgObj);
    }

    /// <summary>Judges the choice with a tip for each outcome: right 1, nothing chosen 2, wrong 0.</summary>
    protected void JudgeChoice()
    {
        SetObjActive(tipErrorBgObj, false);
        if (currentModel == currentNumber)
        {
            AnswerRight(TipRight);
            currentModel = Nothing;
        }
        else if (currentModel == Nothing)
            OpenUIView(UIPanelName.TipPanel, TipNothingChosen);
        else
            AnswerWrong(TipWrong);
        HideFeedbackLater();
    }

    /// <summary>The feedback of the latest answer stays its full time, whatever an earlier one had left to run.</summary>
    protected void HideFeedbackLater()
    {
        CancelCall(hideAudioObj);
        CallLater(hideAudioObj, FeedbackSeconds);
    }

    // Shown afresh, so that its sound plays again for a second answer while it is still up.
    private void ShowFeedback(SceneObject? feedback)
    {
        hideAudioObj();
        SetObjActive(feedback);
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(selectObj?.Node, name)?.SceneObject.Get<UIButton>();
}
