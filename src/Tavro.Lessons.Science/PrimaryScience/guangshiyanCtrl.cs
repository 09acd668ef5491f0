namespace Tavro.App;

/// <summary>
/// A light experiment: one of the targets shows, and the learner turns the dial until the light lands on it. Let go
/// inside that target's window, the tip praises the aim, and 5 s later a new target is offered.
/// </summary>
public class guangshiyanCtrl : ScienceCommonCharacterController
{
    private const string Clip = "a";
    private const int TipHit = 0;

    /// <summary>Seconds between a hit and the next target.</summary>
    public const float NextSeconds = 5;

    /// <summary>The dial, whose progress from 0 to 1 is the clip's.</summary>
    [MayBeUnset]
    public ArcSlider? s;

    /// <summary>The targets, named "1" to "4".</summary>
    public SceneObject?[] os = [];

    /// <summary>What holds the dial, hidden from a hit to the next target.</summary>
    public SceneObject? ss;

    /// <summary>The target shown now.</summary>
    private SceneObject? _C;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        HideTargets();
        PlayAnim(Clip, 0);
        SetAnimNormalizedTime(Clip, 0);
        ss.Show();
        ShowNewTarget();
        s?.Init();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (s is null)
            return;
        s.onValueChanged.Add(f => SetAnimNormalizedTime(Clip, f));
        s.onPointerUp.Add(Released);
    }

    /// <summary>The open window of progress, both ends outside it, in which the light lands on that target.</summary>
    public static (float Lower, float Upper)? WindowOf(string? target) =>
        target switch
        {
            "1" => (0.26f, 0.44f),
            "2" => (0.49f, 0.66f),
            "3" => (0.67f, 0.81f),
            "4" => (0.86f, 0.96f),
            _ => null,
        };

    /// <summary>Whether a release at that progress lands on the target of that name.</summary>
    public static bool Hits(string? target, float progress) =>
        WindowOf(target) is var (lower, upper) && lower < progress && progress < upper;

    private void Released()
    {
        if (s is null || !Hits(_C?.Name, s.Progress))
            return;
        ss.Hide();
        StartRoutine(S);
        OpenUIView(UIPanelName.TipPanel, TipHit);
    }

    /// <summary>The routine "S": the next target, once the tip has been read.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(NextSeconds);
        HideTargets();
        SetAnimNormalizedTime(Clip, 0);
        ss.Show();
        ShowNewTarget();
        s?.Init();
    }

    private void HideTargets()
    {
        foreach (var each in os)
            each.Hide();
    }

    /// <summary>Any of the targets, the one just hit included, or none when there are none.</summary>
    private void ShowNewTarget()
    {
        _C = os.GetRandom();
        _C.Show();
    }
}
