namespace Tavro.App;

/// <summary>
/// The card with the App's task, which folds away to make room. A text that arrives while it is folded is shown
/// as a subtitle until a little after its narration.
/// </summary>
internal sealed class HelpBox(SubjectMainPanel panel)
{
    private const string Unfolding = "HelpEnter";
    private const string Folding = "HelpExit";
    private const string Resting = "HelpIdle";
    private const float SubtitleLinger = 3;

    private readonly ClipPlayer? _clips = panel.Get<ClipPlayer>();
    private readonly SceneNode? _subtitle = panel.Node.GetAssignChild("Subtitle");
    private readonly UIText? _subtitleText = panel.Node.GetAssignChildT<UIText>("SubtitleTxt");

    public bool IsFolded { get; private set; }

    /// <summary>Sets the box up as the App begins.</summary>
    public void Begin(bool folded)
    {
        Leave();
        if (folded)
            Fold();
        else
            Play(Resting);
    }

    public void Leave()
    {
        IsFolded = false;
        panel.CancelCall(ReportFolded);
        HideSubtitle();
    }

    public void Unfold()
    {
        if (!IsFolded)
            return;
        Leave();
        Play(Unfolding);
        Report(CommonUIEvent.HelpEnter);
    }

    public void Fold()
    {
        if (IsFolded)
            return;
        IsFolded = true;
        // Never in this frame: the reset that follows an App entry would hide what the report opens.
        panel.CallLater(ReportFolded, Math.Max(Play(Folding), 2 * Clock.Step));
    }

    public void Subtitle(string text, float seconds)
    {
        HideSubtitle();
        if (!IsFolded || seconds <= 0)
            return;
        _subtitleText?.Text = text;
        _subtitle?.SceneObject.Active = true;
        panel.CallLater(HideSubtitle, seconds + SubtitleLinger);
    }

    private void HideSubtitle()
    {
        panel.CancelCall(HideSubtitle);
        _subtitle?.SceneObject.Active = false;
    }

    /// <returns>The length of the clip.</returns>
    private float Play(string clip)
    {
        _clips?.StopAll();
        _clips?.Play(clip);
        _clips?.Sample();
        return _clips?[clip]?.Length ?? 0;
    }

    private void ReportFolded() => Report(CommonUIEvent.HelpExit);

    private void Report(CommonUIEvent id)
    {
        if (!panel.IsAndroidTV)
            panel.Send(id);
    }
}
