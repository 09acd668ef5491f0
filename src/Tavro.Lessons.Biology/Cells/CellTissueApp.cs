namespace Tavro.App.Character;

/// <summary>
/// The learner finds the named animal tissue on a carousel of tissue views, turned a view at a time. The start view
/// counts as the first.
/// </summary>
public class CellTissueApp : NamedPartQuizApp
{
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const float BackwardsFromEnd = 0.01f;

    public CellTissueApp() => nameArray = ["脂肪组织", "上皮组织", "肌肉组织", "神经组织", "软骨组织"];

    protected override bool ResetsPoseOnDraw => false;

    public override void ClickApp()
    {
        SetObjsActive([rightObj, errorObj], false);
        currentModel = Nothing;
        ResetAnim(StartPose);
        base.ClickApp();
    }

    protected override void OnBagRefilled() { }

    // The turns go one view on or back, and the view shown afterwards is the chosen one.
    protected override void ClickRight()
    {
        var count = nameArray.Length;
        if (currentModel == Nothing || currentModel == count)
            currentModel = 0;
        setCurrentModel(1);
        currentModel = (currentModel + 1) % count;
    }

    protected override void ClickLeft()
    {
        if (currentModel < 1)
            currentModel = nameArray.Length;
        currentModel--;
        setCurrentModel(-1);
    }

    public override void setCurrentModel() => setCurrentModel(1);

    /// <summary>Turns on from the chosen view, or with -1 back onto it.</summary>
    public void setCurrentModel(int flag)
    {
        if (flag > 0)
        {
            PlayAnim(ChoiceClip(currentModel), 1);
            return;
        }
        var clip = ChoiceClip(currentModel) + "_1";
        PlayAnimSetTime(clip, GetAnimLength(clip) - BackwardsFromEnd, -1);
    }

    protected override void ClickOk()
    {
        SetObjActive(tipErrorBgObj, false);
        if (currentModel == currentNumber || (currentModel == Nothing && currentNumber == 0))
            AnswerRight(TipRight);
        else
            AnswerWrong(TipWrong);
        HideFeedbackLater();
    }
}
