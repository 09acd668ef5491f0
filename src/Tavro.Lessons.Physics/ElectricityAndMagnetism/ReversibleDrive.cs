namespace Tavro.App;

/// <summary>
/// A conductor that a current drives through a magnetic field, with a battery and a magnet that can each be turned
/// round. It plays the clips for a <see cref="ReversibleDrivePanel"/>, and hands the panel its buttons back after them.
/// </summary>
public sealed class ReversibleDrive
{
    private static readonly string[][] ClipsByLayer =
    [
        ["open", "close"],
        ["zhen", "fu"],
        ["n", "s"],
        ["zhenzhuan", "fanzhuan"],
    ];

    private readonly SubjectCharacterBase _lesson;
    private readonly Action<CommonUIEvent> _send;

    // The outlines of the switch, the battery box and the magnet.
    private readonly OutlineHighlight? _KaiGuanEffect;
    private readonly OutlineHighlight? _DuanYuanEffect;
    private readonly OutlineHighlight? _CiTieEffect;

    // Whether the battery, and the magnet, have been turned round.
    private bool _IsZhen;
    private bool _IsN;

    /// <param name="magnet">The magnet's path below the lesson.</param>
    /// <param name="open">Runs when the switch has closed the circuit.</param>
    public ReversibleDrive(SubjectCharacterBase lesson, string magnet, Action<CommonUIEvent> send, Action open)
    {
        (_lesson, _send) = (lesson, send);
        _KaiGuanEffect = lesson.Node.FindChild("character/danzhakaiguan")?.Get<OutlineHighlight>();
        _DuanYuanEffect = lesson.Node.FindChild("character/dianchihe")?.Get<OutlineHighlight>();
        _CiTieEffect = lesson.Node.FindChild(magnet)?.Get<OutlineHighlight>();
        foreach (var (index, clips) in ClipsByLayer.Index())
        foreach (var clip in clips)
            lesson.SetAnimLayer(clip, index + 1);
        lesson.AddAnimEndEvent("open", open);
        lesson.AddAnimEndEvent("close", Close);
        Reset();
    }

    /// <summary>Reversing the current or the field reverses the force; reversing both leaves it as it was.</summary>
    public bool IsForwards => _IsZhen == _IsN;

    public string MotionClip => IsForwards ? "zhenzhuan" : "fanzhuan";

    public void Reset()
    {
        _IsZhen = _IsN = false;
        Outline(null);
    }

    public void OutlineSwitch(bool on) => Outline(on ? _KaiGuanEffect : null);

    public void OutlineBattery(bool on) => Outline(on ? _DuanYuanEffect : null);

    public void OutlineMagnet(bool on) => Outline(on ? _CiTieEffect : null);

    public void TurnBattery(bool isZhen)
    {
        _IsZhen = isZhen;
        Turn(isZhen ? "zhen" : "fu");
    }

    public void TurnMagnet(bool isN)
    {
        _IsN = isN;
        Turn(isN ? "n" : "s");
    }

    public void SwitchOn()
    {
        _lesson.ResetAnim("close");
        _lesson.PlayAnim("open");
    }

    public void SwitchOff()
    {
        _lesson.StopAnim("zhenzhuan");
        _lesson.StopAnim("fanzhuan");
        _lesson.StopRoutines();
        _lesson.ResetAnim("open");
        _lesson.PlayAnim("close");
    }

    private void Outline(OutlineHighlight? chosen)
    {
        _KaiGuanEffect.Disable();
        _DuanYuanEffect.Disable();
        _CiTieEffect.Disable();
        chosen.Enable();
    }

    private void Turn(string clip)
    {
        _lesson.PlayAnim(clip);
        _lesson.StopRoutines();
        _lesson.StartRoutine(ActiveUI(clip));
    }

    private IEnumerator<Wait> ActiveUI(string animName)
    {
        yield return Wait.Seconds(_lesson.GetAnimLength(animName));
        _send(CommonUIEvent.ActiveSwitch);
    }

    private void Close()
    {
        _send(CommonUIEvent.ActivePower);
        _send(CommonUIEvent.AcitveNS);
    }
}
