/*
 * Runs a quiz round in which the end of a clip or narration brings the next step. initApp hooks
 * these ends up, ClickApp resets the round, and the end of the "App0" narration draws the first
 * experiment. The end of its clip opens the answer panel; a right answer plays the "_1" clip, then
 * the "_last" clip, and another experiment is drawn. indexList and currtIndex carry the state
 * between these callbacks, and an empty indexList leads to the result page.
 */
namespace Tavro.App.Character;

/// <summary>
/// What becomes of steamed bread in the mouth: four tube experiments play in random order, and after each the learner
/// picks what the iodine will show. A right pick plays the experiment's conclusion; a wrong one shakes its button.
/// </summary>
public class ExploreSteamedBreadChangesApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const float ClipSpeed = 0.5f;
    private const float PanelSeconds = 0.4f;
    private const float ResultDelay = 3;
    private const float ShakeSeconds = 1.2f;
    private const float ShakePixels = 50;
    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Black = new(0, 0, 0, 1);

    /// <summary>The right button of each experiment, 1 to 4.</summary>
    private static readonly Dictionary<int, int> s_rightButton = new()
    {
        [1] = 1,
        [2] = 3,
        [3] = 2,
        [4] = 3,
    };

    /// <summary>The answers: "Btn1" to "Btn3", each with "Image_right", "Image_error" and "Text".</summary>
    public SceneObject? selectObj;

    /// <summary>The results: "RepeatButton" and "BackButton".</summary>
    public SceneObject? proceduralImg;

    public UIButton? repeatBtn;

    /// <summary>
    /// The experiments not drawn yet in this round: ClickApp fills it with 1 to 4 and each draw
    /// takes one out, so none comes twice.
    /// </summary>
    [RunState]
    public List<int> indexList = [];

    /// <summary>The experiment on show, 1 to 4.</summary>
    [RunState]
    public int currtIndex;

    private UIButton? btn1;
    private UIButton? btn2;
    private UIButton? btn3;

    /// <summary>
    /// False until the round's first draw; later draws find it true and put caption 0 back first.
    /// </summary>
    [RunState]
    public bool isInit;

    /// <summary>
    /// Where each button lay when initApp ran; StopShaking puts it back there.
    /// </summary>
    private readonly Dictionary<UIButton, Vector3> _homes = [];

    /// <summary>
    /// Built anew at each read, so it holds nulls until initApp has looked the buttons up, and for
    /// those not found.
    /// </summary>
    private UIButton?[] Buttons => [btn1, btn2, btn3];

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        btn1 = ButtonOf(selectObj, "Btn1");
        btn2 = ButtonOf(selectObj, "Btn2");
        btn3 = ButtonOf(selectObj, "Btn3");
        var animation = GetAnimation();
        for (var k = 1; k <= 4; k++)
        {
            // The callbacks run after the loop, when the shared k has reached 5; without this copy
            // each would ask for "caozuo5_last".
            var experiment = k;
            animation.AddClipEndCallback($"caozuo{k}", () => showSelectUI(true));
            animation.AddClipEndCallback($"caozuo{k}_1", () => PlayAnim($"caozuo{experiment}_last", ClipSpeed));
        }
        // Experiments 1 and 3 go on at the end of this clip, 2 and 4 at the end of their
        // narration. Going on from both would draw twice and pass over an experiment.
        animation.AddClipEndCallback("caozuo1_last", GoOn);
        animation.AddClipEndCallback("caozuo3_last", GoOn);
        animation.AddClipEndCallback("caozuo2_last", () => { });
        animation.AddClipEndCallback("caozuo4_last", () => { });
        repeatBtn?.Clicked.Add(Repeat);
        ButtonOf(proceduralImg, "RepeatButton")?.Clicked.Add(RepeatFromResults);
        ButtonOf(proceduralImg, "BackButton")?.Clicked.Add(CloseResults);
        for (var i = 0; i < 3; i++)
        {
            var number = i + 1;
            if (Buttons[i] is not { } button)
                continue;
            _homes[button] = button.Node.LocalPosition;
            button.Clicked.Add(() => Answer(number));
        }
    }

    public override void ClickApp()
    {
        MarkWon(false);
        ResetAnim(StartPose);
        indexList.Clear();
        indexList.AddRange([1, 2, 3, 4]);
        proceduralImg.Hide();
        selectObj.Hide();
        repeatBtn?.SceneObject.Hide();
        isInit = false;
        foreach (var button in Buttons)
            StopShaking(button);
    }

    /// <summary>Starts the next experiment, or the results once all four have been played.</summary>
    public void RandomPlayAni()
    {
        if (selectObj is { Active: true })
            showSelectUI(false);
        if (indexList.Count == 0)
        {
            CallLater(showResultUI, ResultDelay);
            return;
        }
        if (isInit)
            SwitchTxt(BtnState.App, 0);
        isInit = true;
        // From [1, 3, 4], a draw of index 1 gives experiment 3 and leaves [1, 4].
        var drawn = Chance.Between(0, indexList.Count);
        currtIndex = indexList[drawn];
        indexList.RemoveAt(drawn);
        PlayAnim($"caozuo{currtIndex}", ClipSpeed);
    }

    public void showSelectUI(bool bShow)
    {
        if (selectObj is null)
            return;
        // A panel still closing would otherwise go on shrinking against the new opening.
        selectObj.Node.KillTweens();
        if (!bShow)
        {
            selectObj.Node.TweenScale(0, PanelSeconds).Eased(Ease.InBack).Then(() => selectObj.Hide());
            return;
        }
        // The mark of a right answer is taken away only here, so this must come before the panel
        // shows again.
        foreach (var button in Buttons)
        {
            SetObjsActive([Mark(button, "Image_right"), Mark(button, "Image_error")], false);
            TextOf(button)?.Color = White;
        }
        selectObj.Node.LocalScale = Vector3.Zero;
        selectObj.Show();
        selectObj.Node.TweenScale(1, PanelSeconds).Eased(Ease.OutBack);
    }

    public void showResultUI()
    {
        proceduralImg.Show();
        MarkWon();
    }

    /// <summary>The first experiment starts when the task has been read; 2 and 4 go on when their conclusion has.</summary>
    public void onUIAudioPlayProgressEnd(string audioName)
    {
        // The "or" joins the three names into one pattern, so isEffect() guards all of them, not
        // just "App0".
        if (isEffect() && audioName is "App0" or "App2" or "App4")
            RandomPlayAni();
    }

    private void Answer(int number)
    {
        if (Buttons[number - 1] is not { } button)
            return;
        // While currtIndex is 0 the lookup gives 0, which matches no button from 1 to 3.
        if (s_rightButton.GetValueOrDefault(currtIndex) == number)
        {
            Mark(button, "Image_right").Show();
            SwitchAppTxt(currtIndex);
            PlayAnim($"caozuo{currtIndex}_1", ClipSpeed);
            return;
        }
        // A shake cut short would leave the button where it had got to.
        StopShaking(button);
        Mark(button, "Image_error").Show();
        TextOf(button)?.Color = Black;
        button
            .Node.ShakePosition(ShakeSeconds, new Vector3(ShakePixels, 0, 0), 10, 90, fades: true)
            .Then(() =>
            {
                Mark(button, "Image_error").Hide();
                TextOf(button)?.Color = White;
            });
    }

    private void StopShaking(UIButton? button)
    {
        if (button is null)
            return;
        // The shake must stop before the button is put back, or its next step would move it away
        // again.
        button.Node.KillTweens();
        if (_homes.TryGetValue(button, out var home))
            button.Node.LocalPosition = home;
    }

    /// <summary>
    /// Follows experiments 1 and 3. In the order 2, 4, 1, 3 it draws 3 after 1; after 3 the list is
    /// empty, and the results come 3 seconds later.
    /// </summary>
    private void GoOn()
    {
        if (indexList.Count == 0)
            CallLater(showResultUI, ResultDelay);
        else
            RandomPlayAni();
    }

    private void Repeat()
    {
        SwitchAppTxt(0);
        ClickApp();
    }

    private void RepeatFromResults()
    {
        proceduralImg.Hide();
        repeatBtn?.SceneObject.Hide();
        SwitchAppTxt(0);
        ClickApp();
    }

    private void CloseResults()
    {
        proceduralImg.Hide();
        repeatBtn?.SceneObject.Show();
    }

    private SceneObject? Mark(UIButton? button, string name) => GetAssignChild(button?.Node, name)?.SceneObject;

    private UIText? TextOf(UIButton? button) => GetAssignChild(button?.Node, "Text")?.SceneObject.Get<UIText>();

    private UIButton? ButtonOf(SceneObject? parent, string name) =>
        GetAssignChild(parent?.Node, name)?.SceneObject.Get<UIButton>();
}
