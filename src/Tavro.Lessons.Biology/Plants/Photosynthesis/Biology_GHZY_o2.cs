using Tavro.App.Character;

/// <summary>
/// Photosynthesis gives off oxygen: the gas from pondweed in the light is collected, and the learner pushes a glowing
/// splint into it with a slider, stroke by stroke; from the seventh stroke it bursts into flame.
/// </summary>
public class Biology_GHZY_o2 : BiologyCharacterApp
{
    private const string DemoClip = "yanshi6";
    private const string GlowClip = "yanshi6_2";
    private const string FlameClip = "yanshi6_1";
    private const float Frames = 340;
    private const float StartFrame = 50;
    private const float StopFrame = 320;
    private const float Upper = 0.5060681f;
    private const float Lower = 0.4967023f;
    private const int FlameStroke = 7;
    private const int TipFirstStroke = 0;
    private const int TipFlame = 1;

    /// <summary>The App's control page; the slider comes only while it is up.</summary>
    public SceneObject? caozuoUI;

    public UISlider? slider;

    /// <summary>The strokes counted.</summary>
    [RunState]
    public int intCount;

    /// <summary>The next push past the upper mark counts.</summary>
    [RunState]
    public bool jishu = true;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        var length = GetAnimLength(DemoClip);
        GetAnimation().AddClipCallback(DemoClip, length * StopFrame / Frames, DemoReachedTheSplint);
        slider?.Changed.Add(Moved);
    }

    public override void ClickApp()
    {
        jishu = true;
        intCount = 0;
        slider?.SceneObject.Hide();
        var length = GetAnimLength(DemoClip);
        PlayAnimSetTime(DemoClip, length * StartFrame / Frames, 1);
    }

    private void DemoReachedTheSplint()
    {
        if (caozuoUI is not { ActiveInScene: true })
            return;
        StopAnim(DemoClip);
        slider?.SceneObject.Show();
        if (slider is null)
            return;
        // The handler runs for the start value whether or not the slider was there already.
        slider.SetSilently(0);
        Moved(0);
    }

    private void Moved(float value)
    {
        if (value >= Upper && jishu)
        {
            jishu = false;
            intCount++;
            if (intCount == 1)
            {
                OpenUIView(UIPanelName.TipPanel, TipFirstStroke);
                SwitchAppTxt(1);
            }
            if (intCount >= FlameStroke)
                OpenUIView(UIPanelName.TipPanel, TipFlame);
        }
        else if (value <= Lower)
            jishu = true;

        var clip = intCount < FlameStroke ? GlowClip : FlameClip;
        var length = GetAnimLength(clip);
        var from = length * StopFrame / Frames;
        setanitimeState(clip, from + (length * Frames / Frames - from) * value);
    }
}
