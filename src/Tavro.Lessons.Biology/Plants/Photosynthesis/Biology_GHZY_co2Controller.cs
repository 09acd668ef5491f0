using Tavro.App;
using Tavro.App.Character;

/// <summary>
/// Photosynthesis needs carbon dioxide: plants kept in the dark are brought into the light, one with the carbon dioxide
/// of its air taken away; the experiment runs for three minutes at the learner's chosen speed, and ends with an iodine
/// test of a leaf from each.
/// </summary>
public class Biology_GHZY_co2Controller : BiologyCharacterApp
{
    private const string ExperimentClip = "caozuo";
    private const string DarkClip = "caozuoLoop";
    private const float Frames = 360;
    private const float TestFrame = 245;
    private const float CoverAlpha = 0.8f;
    private const float LiftSeconds = 0.5f;
    private const int TipLight = 0;
    private const int TipEnd = 1;
    private const int TipTest = 2;
    private const int StartIndex = 2;

    /// <summary>The dark cover over the plants, and its image.</summary>
    public SceneObject? blackPanel;

    public UIImage? blackImg;

    public UIButton? sunBtn;

    /// <summary>The speed controls, whose box folds out.</summary>
    public UIButton? controlBtn;

    /// <summary>What shows while the experiment runs.</summary>
    public SceneObject? sonObj;

    public BalanceExtendUI? balanceExtendUI;

    public UIText? speedText;

    public UIButton? addBtn;

    public UIButton? lessBtn;

    public float[] speedArray = [0.25f, 0.5f, 1, 2];

    [RunState]
    public int curIndex = StartIndex;

    /// <summary>The experiment's length at ×1.</summary>
    public float baseTime = 180;

    private float Length => GetAnimLength(ExperimentClip);

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        sunBtn?.Clicked.Add(LightOn);
        addBtn?.Clicked.Add(() => ChangeSpeed(1));
        lessBtn?.Clicked.Add(() => ChangeSpeed(-1));
        var animation = GetAnimation();
        animation.AddClipCallback(
            ExperimentClip,
            Length * TestFrame / Frames,
            () => OpenUIView(UIPanelName.TipPanel, TipTest)
        );
        animation.AddClipEndCallback(ExperimentClip, () => OpenUIView(UIPanelName.TipPanel, TipEnd));
    }

    public override void ClickApp()
    {
        curIndex = StartIndex;
        ShowSpeed();
        balanceExtendUI?.close();
        sonObj.Hide();
        blackImg?.Color = blackImg.Color with { A = CoverAlpha };
        blackImg?.Node.KillTweens();
        setanitimeState(ExperimentClip, 0);
        PlayAnim(DarkClip, 1);
        blackPanel.Show();
        sunBtn?.SceneObject.Show();
        controlBtn?.SceneObject.Hide();
    }

    private void LightOn()
    {
        blackImg
            ?.TweenAlpha(0, LiftSeconds)
            .Then(() =>
            {
                blackPanel.Hide();
                OpenUIView(UIPanelName.TipPanel, TipLight);
            });
        sunBtn?.SceneObject.Hide();
        sonObj.Show();
        controlBtn?.SceneObject.Show();
        balanceExtendUI?.famaBtnClick();
        PlayAnim(ExperimentClip, Length / baseTime);
    }

    private void ChangeSpeed(int step)
    {
        var next = curIndex + step;
        if (!IsPlaying(ExperimentClip) || next < 0 || next >= speedArray.Length)
            return;
        curIndex = next;
        ShowSpeed();
        SetAnimationSpeed(ExperimentClip, Length / baseTime * speedArray[curIndex]);
    }

    private void ShowSpeed() => speedText?.Text = $"x{speedArray[curIndex]}";
}
