namespace Tavro.App;

/// <summary>
/// Bacteria and fungi in different environments: the learner samples a place, its dish is opened there, and a slider
/// lets the days at 30 °C pass while its colonies grow. Letting go near the last day shows what grew; once both places
/// are cultured, the caption draws the conclusion.
/// </summary>
public class JianCeBuTongHuanJingZhongDeXiJunHeZhenJunController : BiologyCommonCharacterController
{
    /// <summary>Past this share of the days, a release ends the culture.</summary>
    public const float Finished = 0.95f;

    private const int ClosingText = 1;

    /// <summary>The buttons of the two places, and the marks of the chosen one.</summary>
    public UIButton? b1;

    public UIButton? b2;

    public SceneObject? bn1;

    public SceneObject? bn2;

    /// <summary>The task before a place is chosen, and the slider's card.</summary>
    public SceneObject? u1;

    public SceneObject? u2;

    /// <summary>The days, from 0 to 1.</summary>
    public UISlider? s;

    /// <summary>The two cultures: the sampling ("a1", "a2") and the growth ("s1", "s2") of each.</summary>
    public ClipPlayer? a1;

    public ClipPlayer? a2;

    /// <summary>The calendar, whose "s" counts the days.</summary>
    public ClipPlayer? rili;

    [RunState]
    public int _Index;

    /// <summary>The places whose culture has been seen to its end.</summary>
    [RunState]
    public bool _Done1;

    [RunState]
    public bool _Done2;

    private ClipPlayer? Chosen => _Index == 0 ? a1 : a2;

    private string Growth => _Index == 0 ? "s1" : "s2";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        b1.AddListener(() => Choose(0));
        b2.AddListener(() => Choose(1));
        s.AddListener(Scrub);
        if (UIEventTrigger.Get(s?.Node) is { } trigger)
            trigger.onPointerUp += _ => Release(s?.Value ?? 0);
    }

    public override void Init()
    {
        StopRoutines();
        SetObjsActive([u1, u2, app], false);
    }

    public override void ClickApp()
    {
        (_Index, _Done1, _Done2) = (0, false, false);
        s?.SetSilently(0);
        SetObjsActive([bn1, bn2], false);
        b1.EnableInteractable();
        b2.EnableInteractable();
        app.Show();
        // Each dish starts closed and bare, whatever was cultured before.
        foreach (var (culture, sampling, growth) in new[] { (a1, "a1", "s1"), (a2, "a2", "s2") })
        {
            ResetAnim(culture, sampling);
            Hold(culture, growth, 0);
        }
        Hold(rili, "s", 0);
    }

    public override void Complete() => u1.Show();

    private void Choose(int index)
    {
        _Index = index;
        SetObjsActive([u1, u2], false);
        (index == 0 ? bn1 : bn2).Show();
        (index == 0 ? b1 : b2).DisableInteractable();
        var sampling = index == 0 ? "a1" : "a2";
        PlayAnim(Chosen, sampling);
        CloseUIView(UIPanelName.TipPanel);
        StartRoutine(S(GetAnimLength(Chosen, sampling)));
    }

    /// <summary>The sample is in: the days can pass.</summary>
    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time);
        s?.SetSilently(0);
        u2.Show();
        Hold(rili, "s", 0);
        Hold(Chosen, Growth, 0);
    }

    private void Scrub(float f)
    {
        Hold(rili, "s", f);
        Hold(Chosen, Growth, f);
    }

    /// <summary>Whether a release there ends the culture.</summary>
    public static bool Ends(float f) => f > Finished;

    private void Release(float f)
    {
        if (!Ends(f))
            return;
        SetObjsActive([u1, u2], false);
        Hold(rili, "s", 1);
        Hold(Chosen, Growth, 1);
        OpenUIView(UIPanelName.TipPanel, _Index);
        if (_Index == 0)
            _Done1 = true;
        else
            _Done2 = true;
        if (!_Done1 || !_Done2)
            return;
        SwitchAppTxt(ClosingText);
        MarkWon();
    }

    private static void Hold(ClipPlayer? player, string clip, float f)
    {
        PlayAnim(player, clip, 0);
        SetAnimNormalizedTime(player, clip, f);
    }
}
