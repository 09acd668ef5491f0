namespace Tavro.App.Character;

/// <summary>
/// The epiglottis: in two situations, swallowing and breathing, in random order, the learner sets the epiglottis with a
/// slider that snaps to shut or open, and the model shows where the food or the air then goes.
/// </summary>
public class EpiglotticCartilageApp : BiologyCharacterApp
{
    private const string EpiglottisClip = "caozuo_huiyan";
    private const float OutcomeSpeed = 0.5f;
    private const float HideSeconds = 2;
    private const int TipSwallowedRightly = 0;

    /// <summary>The epiglottis: shut at its minimum, open at its maximum. A swing counter beside it hears the release.</summary>
    public UISlider? sliderObj;

    /// <summary>The pause after an outcome.</summary>
    public float waitingTime = 5;

    /// <summary>The results: "RepeatButton" and "BackButton".</summary>
    public SceneObject? proceduralImg;

    public UIButton? repeatBtn;

    /// <summary>The situation on show, 1 (swallowing) or 2 (breathing); 0 before the first.</summary>
    [RunState]
    public int randomIndex;

    /// <summary>The epiglottis is shut.</summary>
    [RunState]
    public bool isOn = true;

    /// <summary>The second situation has begun.</summary>
    [RunState]
    public bool isCaoZuoEnd;

    private float Length => GetAnimLength(EpiglottisClip);

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        repeatBtn?.Clicked.Add(Repeat);
        ButtonOf("RepeatButton")?.Clicked.Add(Repeat);
        ButtonOf("BackButton")?.Clicked.Add(CloseResults);
        var animation = GetAnimation();
        animation.AddClipEndCallback("caozuo1_1", ShowSlider);
        animation.AddClipEndCallback("caozuo1_2", ShowSlider);
        animation.AddClipEndCallback(
            "caozuo4_1",
            () =>
            {
                OpenUIView(UIPanelName.TipPanel, TipSwallowedRightly);
                CallLater(RandomPlayAni, waitingTime);
            }
        );
        foreach (var outcome in new[] { "caozuo4_2", "caozuo3_2", "caozuo3_1" })
            animation.AddClipEndCallback(outcome, () => CallLater(RandomPlayAni, waitingTime));
        sliderObj?.Changed.Add(Moved);
        sliderObj?.SceneObject.Get<PingPongSlider>()?.onPointerUp.Add(Released);
    }

    public override void ClickApp()
    {
        MarkWon(false);
        proceduralImg.Hide();
        repeatBtn?.SceneObject.Hide();
        sliderObj?.SceneObject.Hide();
        // A release just before the App was left would leave the slider locked.
        sliderObj?.Interactable = true;
        ResetAnim(EpiglottisClip);
        ResetAnim("caozuo1_1");
        randomIndex = 0;
        isOn = true;
        isCaoZuoEnd = false;
        StartRoutine(FirstSituation());
    }

    /// <summary>The next situation, or the results after the second.</summary>
    public void RandomPlayAni()
    {
        if (isCaoZuoEnd)
        {
            proceduralImg.Show();
            MarkWon();
            return;
        }
        randomIndex = randomIndex switch
        {
            1 => 2,
            2 => 1,
            _ => Chance.Between(1, 3),
        };
        isCaoZuoEnd = true;
        PlayAnim($"caozuo1_{randomIndex}", 0.5f / randomIndex);
    }

    /// <summary>Plays what follows from the epiglottis as it now is.</summary>
    public void DoContinue()
    {
        var outcome = (randomIndex, isOn) switch
        {
            (1, true) => "caozuo4_1",
            (1, false) => "caozuo4_2",
            (_, true) => "caozuo3_1",
            _ => "caozuo3_2",
        };
        PlayAnim(outcome, OutcomeSpeed);
    }

    public void HideSlider()
    {
        sliderObj?.Interactable = true;
        sliderObj?.SceneObject.Hide();
    }

    public void onUIAudioPlayProgressEnd(string audioName) { }

    private IEnumerator<Wait> FirstSituation()
    {
        yield return Wait.Seconds(1);
        if (sliderObj is not null)
        {
            sliderObj.Value = 0;
            sliderObj.Max = Length;
        }
        randomIndex = Chance.Between(1, 3);
        PlayAnim($"caozuo1_{randomIndex}", 5);
    }

    private void ShowSlider() => sliderObj?.SceneObject.Show();

    private void Moved(float value)
    {
        if (sliderObj is not { SceneObject.Active: true })
            return;
        Pose(value);
        CancelCalls();
    }

    private void Released()
    {
        if (sliderObj is null)
            return;
        if (isOn && sliderObj.Value > 0)
        {
            sliderObj.Value = Length;
            Pose(Length);
            isOn = false;
            DoContinue();
        }
        else if (!isOn && sliderObj.Value < sliderObj.Max)
        {
            sliderObj.Value = 0;
            Pose(0);
            isOn = true;
            DoContinue();
        }
        sliderObj.Interactable = false;
        CallLater(HideSlider, HideSeconds);
        DoContinue();
    }

    private void Pose(float time)
    {
        PlayAnim(EpiglottisClip, 0);
        setanitimeState(EpiglottisClip, time);
    }

    private void Repeat()
    {
        SwitchAppTxt(0);
        ClickApp();
    }

    private void CloseResults()
    {
        proceduralImg.Hide();
        repeatBtn?.SceneObject.Show();
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(proceduralImg?.Node, name)?.SceneObject.Get<UIButton>();
}
