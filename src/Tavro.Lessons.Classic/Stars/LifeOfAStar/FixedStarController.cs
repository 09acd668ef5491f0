namespace Tavro.Classic;

/// <summary>The learner slides through the five stages of a low-mass star (left) or a high-mass one, and looks at each closely.</summary>
public class FixedStarController : FoundLesson
{
    private const int LastStage = 4;
    private const int FirstValue = 1;
    private const int ValuesPerStage = 2;
    private const int JustReset = -1;

    /// <summary>The world x at which a stage is out of sight.</summary>
    private const float Wings = 10;

    private static readonly (string Left, string Right)[] StageNames =
    [
        ("星云", "星云"),
        ("小质量\n恒星", "大质量\n恒星"),
        ("红巨星", "红超\n巨星"),
        ("行星状\n星云", "超新星"),
        ("白矮星", "中子星\n黑洞"),
    ];

    public SceneObject? leftTab,
        rightTab;
    public SceneObject? leftTabObjs,
        rightTabObjs;

    /// <summary>The stages of each side.</summary>
    public SceneObject[] showObjs = [],
        showobjsRight = [];

    /// <summary>Their close-ups.</summary>
    public SceneObject[] SshowObjs = [],
        SshowobjsRight = [];

    /// <summary>The texts of the low-mass star, and of the high-mass one.</summary>
    public SceneObject? xiaozhiliangTexts,
        dazhiliangTexts;

    public UISlider? scheduleSlider;
    public UIText? curSliderHandleName;
    public SceneObject? bottomSliderArea,
        topSelectGroup;

    /// <summary>The scene of the close-ups.</summary>
    public SceneObject? onceShowScene;
    public SceneObject? backBtn;

    /// <summary>The choice of a high-mass star's end, and its two views: neutron star and black hole.</summary>
    public SceneObject? zhongziHeidongGroup,
        zhongziShow,
        heidongShow;

    /// <summary>The narration.</summary>
    public SceneObject? peiyin;
    public Sound? changeClip;

    /// <summary>The seconds that a slide takes.</summary>
    public float duartion = 1;

    [RunState]
    public bool isSelectLeft = true;

    [RunState]
    public int currentIndex;

    private int curValue = FirstValue;
    private int lastValue = JustReset;
    private bool isplaying;
    private bool isFirstTracked;

    /// <summary>The neutron star is chosen, not the black hole.</summary>
    private bool isSelectZhongzi = true;
    private SoundSource? changeAudio;
    private Tween? _leaving,
        _entering;

    /// <summary>The stage that is shown, or sliding in.</summary>
    public SceneObject? Stage => (isSelectLeft ? showObjs : showobjsRight).At(currentIndex);

    private SceneObject? CloseUp => (isSelectLeft ? SshowObjs : SshowobjsRight).At(currentIndex);

    private SceneObject? Side => isSelectLeft ? leftTabObjs : rightTabObjs;

    public override void OnFound()
    {
        bottomSliderArea.Show();
        topSelectGroup.Show();
        if (!isFirstTracked)
            peiyin.Show();
        isFirstTracked = true;
        Side.Show();
    }

    public void OnLost() => Side.Hide();

    /// <summary>Follows the slider one stage at a time, and puts it back when it jumps or a slide is running.</summary>
    public void sliderValueChangeListener()
    {
        if (scheduleSlider is null)
            return;
        var value = Maths.RoundToInt(scheduleSlider.Value);
        if (value == curValue || (value == FirstValue && lastValue == JustReset))
            return;
        if (!isplaying && Math.Abs(value - curValue) <= ValuesPerStage)
        {
            lastValue = curValue;
            if (value > curValue)
                nextClick();
            else
                preClick();
        }
        scheduleSlider.Value = curValue;
        setHandlerName();
    }

    public void nextClick() => Slide(1);

    public void preClick() => Slide(-1);

    public void setHandlerName() =>
        curSliderHandleName?.Text = isSelectLeft ? StageNames[currentIndex].Left : StageNames[currentIndex].Right;

    public void toggleSelectChanged(bool isSelectRight)
    {
        if (isSelectLeft != isSelectRight)
            return;
        commonBtnAudio?.Play();

        // Left to run, the slide would hide its outgoing stage even if that were shown again by then.
        _leaving?.Kill(complete: true);
        _entering?.Kill(complete: true);
        Stage.Hide();
        Side.Hide();

        isSelectLeft = !isSelectRight;
        resetOneTab();
        Side.Show();
        Stage.Show();
        (isSelectLeft ? leftTab : rightTab)?.Node.SiblingIndex = 0;
        xiaozhiliangTexts?.Active = isSelectLeft;
        dazhiliangTexts?.Active = isSelectRight;
    }

    public void resetOneTab()
    {
        (currentIndex, lastValue, curValue) = (0, JustReset, FirstValue);
        scheduleSlider?.Value = FirstValue;
        setHandlerName();
    }

    public void intoShowObjScene() => ShowCloseUp(true);

    public void returnArScene() => ShowCloseUp(false);

    public void zhongziToggleSelectChanged(bool isSelectRight)
    {
        if (isSelectZhongzi != isSelectRight)
            return;
        commonBtnAudio?.Play();
        isSelectZhongzi = !isSelectRight;
        zhongziShow?.Active = isSelectZhongzi;
        heidongShow?.Active = isSelectRight;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        changeAudio = SceneObject.Add(new SoundSource { PlaysOnActivation = false });
    }

    private void Slide(int step)
    {
        if (isplaying || currentIndex + step is < 0 or > LastStage || Stage?.Node is not { } outgoing)
            return;
        if (changeClip is not null)
            changeAudio?.PlayOnce(changeClip);
        currentIndex += step;
        curValue = FirstValue + ValuesPerStage * currentIndex;

        var home = outgoing.Position;
        _leaving = outgoing
            .TweenPositionX(-step * Wings, duartion)
            .Then(() => (outgoing.SceneObject.Active, outgoing.Position) = (false, home));

        if (Stage.Show()?.Node is not { } incoming)
            return;
        var target = incoming.Position;
        incoming.Position = target with { X = step * Wings };
        isplaying = true;
        _entering = incoming.TweenPosition(target, duartion).Then(() => isplaying = false);
    }

    private void ShowCloseUp(bool shown)
    {
        onceShowScene?.Active = shown;
        backBtn?.Active = shown;
        bottomSliderArea?.Active = !shown;
        topSelectGroup?.Active = !shown;
        CloseUp?.Active = shown;
        zhongziHeidongGroup?.Active = shown && !isSelectLeft && currentIndex == LastStage;
    }
}
