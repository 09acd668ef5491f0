namespace Tavro.App.Character;

/// <summary>
/// A mouse learns a maze: after a quick look at the maze, the start button runs the mouse's next trial, one at a time;
/// after four trials the exercise ends.
/// </summary>
public class LearningOfMazeInMiceApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string TrialClip = "caozuo";
    private const float LeadInSpeed = 3;
    private const float TrialSpeed = 0.5f;
    private const int LastTrialClip = 5;
    private const int TipLearned = 0;

    /// <summary>The start panel: "startBtn" and its "startBtn/Text".</summary>
    public SceneObject? startUI;

    public UIButton? repeatBtn;

    /// <summary>The number of the last clip played.</summary>
    [RunState]
    public int index = 1;

    private UIText? btnText;
    private UIButton? StartButton => GetAssignChild(startUI?.Node, "startBtn")?.SceneObject.Get<UIButton>();

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        repeatBtn?.Clicked.Add(() =>
        {
            SwitchAppTxt(0);
            ClickApp();
        });
        StartButton?.Clicked.Add(StartTrial);
        btnText = GetAssignChild(startUI?.Node, "startBtn/Text")?.SceneObject.Get<UIText>();

        var animation = GetAnimation();
        animation.AddClipEndCallback($"{TrialClip}1", () => startUI.Show());
        for (var trial = 2; trial < LastTrialClip; trial++)
            animation.AddClipEndCallback($"{TrialClip}{trial}", () => SetStartable(true));
        animation.AddClipEndCallback(
            $"{TrialClip}{LastTrialClip}",
            () =>
            {
                SetStartable(true);
                OpenUIView(UIPanelName.TipPanel, TipLearned);
                repeatBtn?.SceneObject.Show();
                startUI.Hide();
            }
        );
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        PlayAnim($"{TrialClip}1", LeadInSpeed);
        startUI.Hide();
        index = 1;
        repeatBtn?.SceneObject.Hide();
        // A trial cut short by leaving must not leave the button dead.
        SetStartable(true);
    }

    /// <summary>The narration's end changes nothing here.</summary>
    public void onUIAudioPlayProgressEnd(string audioName) { }

    private void StartTrial()
    {
        PlayAnim($"{TrialClip}{index + 1}", TrialSpeed);
        index++;
        SetStartable(false);
    }

    private void SetStartable(bool isOn)
    {
        StartButton?.Interactable = isOn;
        btnText?.Color = isOn ? Color.White : Color.Black;
    }
}
