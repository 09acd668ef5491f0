namespace Tavro.App;

/// <summary>
/// The learner dilutes concentrated sulfuric acid the safe way: the acid poured slowly down a glass rod into the
/// water, a little at a time, stirring all the while.
/// </summary>
public class xiShiNongLiuSuanDeZhengQueFangFaController : ClipStepController
{
    /// <summary>The arc passes let go at this progress or below.</summary>
    public const float Near = 0.05f;

    /// <summary>The tip for an arc let go short of its end.</summary>
    private const int ShortTip = 0;

    /// <summary>Each swing of the stirring pours a little more acid, for the first five.</summary>
    public static readonly string[] Swings = ["a5", "a6", "a7", "a8", "a9"];

    private const string OpeningClip = "anim0";
    private const float AppScale = 1.5f;
    private const float SlowPour = 0.5f;
    private const float ResultPause = 1;

    /// <summary>The App's apparatus, with its clips. It lies outside the model, which the App hides.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4;
    public UIButton? btn1, btn3;
    // csharpier-ignore-end
    public ArcSlider? arcSlider;
    public CircleSlider? circleSlider;
    public PingPongCircleSlider? pingPongSlider;

    /// <summary>The swings counted since the App began.</summary>
    private int _Index;

    public int Swung => _Index;

    protected override string ClipPrefix => "anim";

    public override void InitCharacter()
    {
        base.InitCharacter();
        // The App's scale-in would otherwise bring the first widget up in another step.
        DOKill(app?.Node);
        SetObjsActive([app?.SceneObject, u1, u2, u3, u4], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce() => Present(OpeningClip);

    protected override void OpenAnim()
    {
        PlayOpening(OpeningClip);
        base.OpenAnim();
    }

    protected override void StartApp()
    {
        app?.SceneObject.Show();
        _Index = 0;
        arcSlider?.Init();
        pingPongSlider?.Init();
        DOShowCharacter(app?.Node, AppScale, isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
    }

    protected override void OnStart()
    {
        SetAnimLayer(app, "ban", 2);

        btn1.AddListener(() => Pass(u1, "a1"));
        arcSlider?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a2", 1 - progress));
        arcSlider?.onPointerUp.Add(() =>
        {
            if (arcSlider.Progress <= Near)
            {
                CloseUIView(UIPanelName.TipPanel);
                Pass(u2, "a3");
            }
            else if (arcSlider.Progress < 1 - Near)
                OpenUIView(UIPanelName.TipPanel, ShortTip);
        });
        btn3.AddListener(() => Pass(u3, "a4", SlowPour));
        circleSlider?.onValueChanged.Add(value =>
        {
            PlayAnim(app, "ban", 0);
            SetAnimNormalizedTime(app, "ban", value);
        });
        pingPongSlider?.OnProgressChange.Add(_ =>
        {
            if (Swings.At(_Index) is { } clip)
                PlayAnim(app, clip);
            _Index++;
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        pingPongSlider?.onPointerUp.Add(() =>
        {
            if (!pingPongSlider.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(pingPongSlider.count, pingPongSlider.Index), false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(u4, "a10");
            SwitchAppTxt(2);
            StartRoutine(S);
        });

        app.AddClipEndCallback("a1", () => Hold(u2, "a2"));
        app.AddClipEndCallback(
            "a3",
            () =>
            {
                u3.Show();
                SwitchAppTxt(1);
            }
        );
        app.AddClipEndCallback("a4", () => Hold(u4, "ban"));
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void Pass(SceneObject? widget, string clip, float speed = 1)
    {
        widget.Hide();
        PlayAnim(app, clip, speed);
    }

    /// <summary>Shows a widget with its clip frozen at the start.</summary>
    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, 0);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAnimLength(app, "a10") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
