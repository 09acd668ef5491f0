namespace Tavro.App;

/// <summary>The switch and the reversible battery of a lesson's model: their outlines, and the clips that work them.</summary>
public sealed class ReversibleCircuit
{
    private readonly SubjectCharacterBase _lesson;

    // The outlines of the switch and of the battery.
    private readonly OutlineHighlight? _KaiGuanEffect;
    private readonly OutlineHighlight? _DianYuanEffect;

    public ReversibleCircuit(SubjectCharacterBase lesson, string switchPath, string batteryPath)
    {
        _lesson = lesson;
        _KaiGuanEffect = lesson.Node.FindChild(switchPath).GetT<OutlineHighlight>();
        _DianYuanEffect = lesson.Node.FindChild(batteryPath).GetT<OutlineHighlight>();
        lesson.SetAnimLayer("open", 2);
        lesson.SetAnimLayer("close", 2);
        lesson.SetAnimLayer("zhen", 3);
        lesson.SetAnimLayer("fu", 3);
        Reset();
    }

    /// <summary>The battery lies the way it did at first.</summary>
    public bool IsZheng { get; private set; }

    public void Reset()
    {
        IsZheng = true;
        Outline();
    }

    /// <summary>Calls back when the switch has closed the circuit, when it has broken it, and when the battery has turned.</summary>
    public void Listen(Action on, Action off, Action reversed)
    {
        _lesson.AddAnimEndEvent("open", on);
        _lesson.AddAnimEndEvent("close", off);
        _lesson.AddAnimEndEvent("zhen", reversed);
        _lesson.AddAnimEndEvent("fu", reversed);
    }

    public void Outline(bool theSwitch = false, bool battery = false)
    {
        _KaiGuanEffect?.Enabled = theSwitch;
        _DianYuanEffect?.Enabled = battery;
    }

    /// <summary>Each clip is named for the direction that the battery leaves.</summary>
    public void Reverse(bool isZheng)
    {
        IsZheng = isZheng;
        _lesson.PlayAnim(isZheng ? "fu" : "zhen");
    }

    public void StartCurrent(PlayMode mode = PlayMode.StopSameLayer) =>
        _lesson.PlayAnim(IsZheng ? "zhenzhuan" : "fuzhuan", 1, mode);

    public void SwitchOff()
    {
        _lesson.StopAnim("zhenzhuan");
        _lesson.StopAnim("fuzhuan");
        _lesson.PlayAnim("close");
    }
}
