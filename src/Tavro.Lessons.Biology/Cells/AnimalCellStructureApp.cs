namespace Tavro.App.Character;

/// <summary>The learner finds the named part of an animal cell; a line under the tip says what was asked.</summary>
public class AnimalCellStructureApp : NamedPartQuizApp
{
    private const int TipNothingChosen = 0;
    private const int TipAnswered = 1;

    /// <summary>The feedback line: a head text and the asked name.</summary>
    public UIText? tipTextObj;

    /// <summary>The head of the feedback line after a right answer.</summary>
    public string tipHeadText1 = "";

    /// <summary>The head of the feedback line after a wrong answer.</summary>
    public string tipHeadText2 = "";

    public AnimalCellStructureApp() => nameArray = ["线粒体", "细胞质", "细胞膜", "细胞核"];

    protected override void ClickOk()
    {
        SetObjActive(tipErrorBgObj, false);
        var asked = nameArray[currentNumber];
        if (currentModel == currentNumber)
        {
            AnswerRight(TipAnswered);
            currentModel = Nothing;
            SetFeedbackLine(tipHeadText1 + asked);
        }
        else if (currentModel == Nothing)
        {
            OpenUIView(UIPanelName.TipPanel, TipNothingChosen);
            HideFeedbackLater();
            return;
        }
        else
        {
            AnswerWrong(TipAnswered);
            SetFeedbackLine(tipHeadText2 + asked);
        }
        HideFeedbackLater();
    }

    private void SetFeedbackLine(string text)
    {
        if (tipTextObj is not null)
            tipTextObj.Text = text;
    }
}
