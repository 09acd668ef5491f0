using Tavro.App.Character;

/// <summary>
/// A seedling's growth as a time-lapse: one long clip runs through five days, a slider follows it and can be dragged
/// to scrub it, and a label names the day.
/// </summary>
public class Biology_youmiaoshengzhangController : BiologyCharacterApp
{
    private const string TimeLapseClip = "yanshi7";
    private const float Frames = 150;
    private const float FirstDayFrame = 30;
    private const float ButtonFrame = 20;
    private const int Days = 5;

    /// <summary>The App's control page: the slider follows the clip only while it is shown.</summary>
    public SceneObject? caozuoUI;

    /// <summary>The box that holds the controls.</summary>
    public BiologyExtendUI? balanceExtendUI;

    /// <summary>The day scrubber, from 0 to 1.</summary>
    public UISlider? slider;

    /// <summary>The day's name; its parent is the label's frame.</summary>
    public UIText? text;

    /// <summary>The speed of the time-lapse.</summary>
    public float aniSpeed = 0.25f;

    /// <summary>Shown while the slider waits for the learner.</summary>
    public SceneObject? sliderFlag;

    /// <summary>The frames at which days 1 to 5 begin.</summary>
    public float[] aniPosArray = [30, 60, 90, 120, 150];

    /// <summary>A hidden slider that the clip moves as it runs.</summary>
    public UISlider? hideSlide;

    /// <summary>The learner holds the slider.</summary>
    [RunState]
    public bool userCaozuo;

    /// <summary>Shown once the clip has passed its opening.</summary>
    public SceneObject? btn;

    private float Length => GetAnimLength(TimeLapseClip);

    private float FirstDay => Length * FirstDayFrame / Frames;

    private SceneObject? LabelFrame => text?.Node.Parent?.SceneObject;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        slider?.Changed.Add(ValueChanged);
        // The press and the release of the slider, as the scene's pointer handlers would bind them.
        if (UIEventTrigger.Get(slider?.Node) is { } trigger)
        {
            trigger.onPointerDown += _ => slideDown();
            trigger.onPointerUp += _ => slideUp();
        }
        var animation = GetAnimation();
        for (var day = 1; day <= Math.Min(Days, aniPosArray.Length); day++)
        {
            var shown = day;
            animation.AddClipCallback(TimeLapseClip, Length * aniPosArray[day - 1] / Frames, () => ShowDay(shown));
        }
        animation.AddClipCallback(TimeLapseClip, Length * ButtonFrame / Frames, () => btn.Show());
    }

    public override void ClickApp()
    {
        btn.Hide();
        userCaozuo = false;
        slider?.Value = 0;
        setanitimeState("yanshi7_init", 0);
        PlayAnim(TimeLapseClip, aniSpeed);
        if (balanceExtendUI is { _isfamaUIExtend: false })
            balanceExtendUI.famaBtnClick();
        sliderFlag.Show();
        LabelFrame.Hide();
        ShowDay(1);
    }

    /// <summary>The learner takes hold of the slider.</summary>
    public void slideDown() => userCaozuo = true;

    /// <summary>The learner lets go: the time-lapse goes on from there.</summary>
    public void slideUp()
    {
        userCaozuo = false;
        sliderFlag.Show();
        LabelFrame.Hide();
        PlayAnimSetTime(TimeLapseClip, FirstDay + (Length - FirstDay) * (slider?.Value ?? 0), aniSpeed);
    }

    protected override void OnEveryFrame()
    {
        if (caozuoUI is { ActiveInScene: true } && !userCaozuo && slider is not null && hideSlide is not null)
            slider.Value = hideSlide.Value;
    }

    private void ValueChanged(float v)
    {
        sliderFlag.Hide();
        LabelFrame.Show();
        if (!userCaozuo)
            return;
        ShowDay(v >= 1 ? Days : (int)MathF.Floor(v * 10 * 0.5f) + 1);
        StopAnim(TimeLapseClip);
        setanitimeState(TimeLapseClip, FirstDay + (Length - FirstDay) * v);
    }

    private void ShowDay(int day) => text?.Text = $"第{day}天";
}
