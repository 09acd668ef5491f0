namespace Tavro.App;

/// <summary>
/// The learner makes a hot saturated solution of copper sulfate, stirs it as it cools until crystals form, and hangs
/// a seed crystal in it to grow a large one.
/// </summary>
public class CrystalMakingController : SolutionCharacterBase
{
    /// <summary>Every arc of this lesson is brought back from its far end and passes let go at this or below.</summary>
    public const float Near = 0.05f;

    /// <summary>The tip that answers an arc let go part of the way back.</summary>
    public const int ShortTip = 0;

    private static readonly string[][] SwingClips =
    [
        ["a10_1", "a10_2", "a10_3"],
        ["a12_1", "a12_2", "a12_3"],
        ["a14_1", "a14_2", "a14_3"],
        ["a16_1", "a16_2", "a16_3"],
    ];

    /// <summary>The App's bench.</summary>
    public SceneObject? desk;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11;
    public UIButton? btn1, btn4, btn10;
    public ArcSlider? s2, s3, s5, s11;
    public CircleSlider? ccs6, ccs7, ccs8, ccs9;
    public PingPongCircleSlider? ppcs6, ppcs7, ppcs8, ppcs9;
    // csharpier-ignore-end

    protected override void Init() => SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11], false);

    protected override void App()
    {
        desk.Show();
        s2?.Init();
        s3?.Init();
        s5?.Init();
        s11?.Init();
        ppcs6?.Init();
        ppcs7?.Init();
        ppcs8?.Init();
        ppcs9?.Init();
        PlayAnim("idle", 1, PlayMode.StopAll);
    }

    protected override void Complete() => u1.Show();

    protected override void OnFirstFrame()
    {
        btn1.AddListener(() => Pass(u1, "a1"));
        Back(u2, s2, "a2", "a3");
        Back(u3, s3, "a4", "a5");
        btn4.AddListener(() => Pass(u4, "a6"));
        Back(u5, s5, "a7", "a8");
        Stir(u6, ccs6, ppcs6, "a9", SwingClips[0], "a11", null);
        Stir(u7, ccs7, ppcs7, "a9", SwingClips[1], "a13", 1);
        Stir(u8, ccs8, ppcs8, "a99", SwingClips[2], "a15", null);
        Stir(u9, ccs9, ppcs9, "a99", SwingClips[3], "a17", 2);
        btn10.AddListener(() => Pass(u10, "a18"));
        Back(u11, s11, "a19", "a20", text: 3);

        OnEnd("a1", () => Hold(u2, "a2"));
        OnEnd("a3", () => Hold(u3, "a4"));
        OnEnd("a5", () => u4.Show());
        OnEnd("a6", () => Hold(u5, "a7"));
        OnEnd("a8", () => u6.Show());
        OnEnd("a11", () => u7.Show());
        OnEnd("a13", () => u8.Show());
        OnEnd("a15", () => u9.Show());
        OnEnd("a17", () => u10.Show());
        OnEnd("a18", () => Hold(u11, "a19"));
        OnEnd("a20", () => OpenUIView(UIPanelName.ShowPanel));

        SetAnimLayer("a9", 1);
        SetAnimLayer("a99", 1);
    }

    private void OnEnd(string clip, Action action) => m_App.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer, int? text = null)
    {
        widget.Hide();
        PlayAnim(clip, 1, mode);
        if (text is { } index)
            SwitchAppTxt(index);
    }

    /// <summary>Shows a widget with its clip frozen at the start.</summary>
    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(clip, 0);
    }

    /// <summary>An arc that starts at its far end and scrubs its clip as it comes back; one let go part of the way
    /// back is told to go on.</summary>
    private void Back(SceneObject? widget, ArcSlider? arc, string scrubs, string then, int? text = null)
    {
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(scrubs, 1 - progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress <= Near)
                Pass(widget, then, text: text);
            else if (arc.Progress < 1 - Near)
                OpenUIView(UIPanelName.TipPanel, ShortTip);
        });
    }

    /// <summary>The rod follows the dial round; swing n, as the counter counts, plays entry n of the table.</summary>
    private void Stir(
        SceneObject? widget,
        CircleSlider? dial,
        PingPongCircleSlider? counter,
        string scrubs,
        string[] swings,
        string then,
        int? text
    )
    {
        dial?.onValueChanged.Add(value =>
        {
            PlayAnim(scrubs, 0);
            SetAnimNormalizedTime(scrubs, value);
        });
        counter?.OnProgressChange.Add(_ =>
        {
            if (swings.At(counter.Index - 1) is { } clip)
                PlayAnim(clip);
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        counter?.onPointerUp.Add(() =>
        {
            if (counter.IsComplete)
                Pass(widget, then, PlayMode.StopAll, text);
            else
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(counter.count, counter.Index), false);
        });
    }
}
