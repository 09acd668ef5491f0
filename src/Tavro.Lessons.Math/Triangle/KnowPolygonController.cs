/*
 * Confirming hides the current mode's candidates and starts a routine that judges the one at Index
 * by its object name. An accepted candidate plays the clip of the same name while the operate
 * panel is closed; then the panel, the candidate and the idle pose come back. A refused one
 * reappears at once with a wrong tip.
 */
namespace Tavro.App;

/// <summary>Introducing polygons: step through the sides of a pentagon, or find the sides of a hexagon that meet at D.
/// </summary>
public sealed class KnowPolygonController : TwoModeCandidateController
{
    private const int AtDTip = 0,
        SideTip = 1,
        NotAtDTip = 2;
    /// <summary>
    /// The waits are fixed, not read from the clips, so a change to a clip's length or to ClipSpeed
    /// needs them adjusted too.
    /// </summary>
    private const float ClipSpeed = 0.5f,
        SideSeconds = 6.66f,
        AtDSeconds = 7.5f;

    /// <summary>
    /// Compared exactly with the object's name, so "dc" would be refused.
    /// </summary>
    private static readonly string[] MeetAtD = ["cd", "de"];

    /// <summary>The animations of the two figures, with "idle" and a clip for each candidate, named like it.</summary>
    public ClipPlayer? a1,
        a2;

    /// <summary>The candidates of each mode.</summary>
    public SceneObject?[] bian1 = [],
        bian2 = [];

    protected override int Candidates(bool isM1) => (isM1 ? bian1 : bian2).Length;

    private SceneObject?[] Current => _IsM1 ? bian1 : bian2;

    public override void QueDing()
    {
        HideCandidates(Current);
        StartRoutine(DD);
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideCandidates(bian1);
        HideCandidates(bian2);
    }

    protected override void App()
    {
        base.App();
        HideCandidates(bian1);
        HideCandidates(bian2);
        bian1.At(0).Show();
        StopAllAnim(a1);
        ResetAnim(a1, "idle");
    }

    protected override void ModeShown()
    {
        HideCandidates(bian1);
        HideCandidates(bian2);
        Current.At(0).Show();
        var figure = _IsM1 ? a1 : a2;
        StopAllAnim(figure);
        ResetAnim(figure, "idle");
    }

    protected override void ShowCandidate()
    {
        HideCandidates(Current);
        Current.At(Index).Show();
    }

    private static void HideCandidates(SceneObject?[] candidates)
    {
        foreach (var candidate in candidates)
            candidate.Hide();
    }

    private IEnumerator<Wait> DD()
    {
        var candidate = Current.At(Index);
        var name = candidate?.Name ?? "";
        // Mode one takes whichever side is shown; in mode two "cd" yields a2 and a 7.5 second
        // wait, while "bc" yields a null figure, which means refusal.
        var (figure, tip, seconds) =
            _IsM1 ? (a1, SideTip, SideSeconds)
            : MeetAtD.Contains(name) ? (a2, AtDTip, AtDSeconds)
            : (null, NotAtDTip, 0);
        if (figure is null)
        {
            candidate.Show();
            WrongTip(tip);
            yield break;
        }
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(tip);
        PlayAnim(figure, name, ClipSpeed, PlayMode.StopSameLayer);
        yield return Wait.Seconds(seconds);
        OpenUIView(UIPanelName.OperatePanel);
        // Undoes the hiding done in QueDing, once the clip's wait is over.
        candidate.Show();
        StopAllAnim(figure);
        ResetAnim(figure, "idle");
    }
}
