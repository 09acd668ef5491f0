/*
 * Leads from counting atoms to three typed questions and a summary. initApp chains the opening
 * clips, wires a button for each element and builds the questions; when all three element clips
 * have ended, app4 plays and Ask(0) follows. Submit then judges each answer and, after a delay,
 * moves on, clears the fields or shows the solution. ClickApp cancels such delayed calls before
 * starting over.
 */
namespace Tavro.App.Character;

/// <summary>The learner counts the atoms of ammonium nitrate and works out three figures from its formula.</summary>
public class MolecularWeightCalculationApp : ChemistryLessonApp
{
    private const int Elements = 3;
    private const int TriesBeforeSolution = 3;
    private const float MarkSeconds = 3;

    public UIButton? btnN,
        btnH,
        btnO;
    public SceneObject? inputObj1,
        inputObj2,
        inputObj3;

    /// <summary>The summary.</summary>
    public SceneObject? zongjieObj;

    private TypedQuestion[] _questions = [];
    private int _elementsCounted;
    private int errorCount;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.Chain("app1", "app2", "app5");
        Clips.OfferAfter("app5", btnO, btnH, btnN);
        // Each clip gets its own animation layer, so the learner may start one element while
        // another is still playing.
        AddElement(btnO, "app3_3", layer: 1, switchesText: false);
        AddElement(btnH, "app3_2", layer: 2, switchesText: true);
        AddElement(btnN, "app3_1", layer: 3, switchesText: true);
        Clips.OnEnd("app4", () => Ask(0));

        _questions = [new(inputObj1, "80"), new(inputObj2, "7", "1", "12"), new(inputObj3, "35")];
        foreach (var (index, question) in _questions.Index())
            question.Submit.AddListener(() => Submit(index));
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        Controls.Hide(btnO, btnH, btnN);
        foreach (var question in _questions)
            question.Hide();
        zongjieObj.Hide();
        _elementsCounted = 0;
        Clips.Play("app1");
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App4")
            showResult();
    }

    private void AddElement(UIButton? button, string clip, int layer, bool switchesText)
    {
        button.OnChosen(() =>
        {
            SetAnimLayer(clip, layer);
            Clips.Play(clip);
        });
        Clips.OnEnd(
            clip,
            () =>
            {
                // Counted, since two clips that end in one frame would each see the other still playing.
                if (++_elementsCounted != Elements)
                    return;
                // Only the element that ends last gets here, so the text stays as it is when that
                // one is btnO.
                if (switchesText)
                    SwitchAppTxt(1);
                Clips.Play("app4");
            }
        );
    }

    /// <summary>Moves on to that question, or after the last to the summary.</summary>
    private void Ask(int index)
    {
        // For index 0 there is no earlier question to hide. Index 3 hides the last one, switches
        // to text 4 and shows the summary.
        _questions.At(index - 1)?.Hide();
        SwitchAppTxt(index + 1);
        errorCount = 0;
        if (index < _questions.Length)
            _questions[index].Show();
        else
            zongjieObj.Show();
    }

    private void Submit(int index)
    {
        var question = _questions[index];
        // A blank single field isn't counted as an error; a question with several fields is judged
        // even when blank.
        if (question is { HasOneField: true, IsBlank: true })
            return;
        if (question.Judge())
            CallLater(() => Ask(index + 1), MarkSeconds);
        else if (++errorCount == TriesBeforeSolution)
            CallLater(() => ShowSolution(index), MarkSeconds);
        else
            CallLater(question.Reset, MarkSeconds);
    }

    private void ShowSolution(int index)
    {
        SwitchAppTxt(index + 1);
        _questions[index].ShowSolution();

        // The ratio's solution is offered only once.
        if (_questions[index].HasOneField)
            errorCount = 0;
    }
}
