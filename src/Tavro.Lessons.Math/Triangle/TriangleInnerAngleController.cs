namespace Tavro.App;

/// <summary>The interior angles of a triangle: after a demonstration of the line through C parallel to AB, pick a pair
/// of equal angles, one of the triangle's and one at C.</summary>
/// <remarks>The pairs are told by the names of the options: "A" with "C", and "B" with "E".</remarks>
public sealed class TriangleInnerAngleController : AngleChoiceController
{
    private const int OtherPairTip = 0,
        PairACTip = 1,
        PairBETip = 2;
    private const float ResultSpeed = 0.5f,
        RightSeconds = 8,
        WrongSeconds = 6;

    /// <summary>The names of the chosen options, in the order chosen.</summary>
    private readonly List<string> _Match = new(2);

    /// <summary>Whether this entry begins with the demonstration, clip "f".</summary>
    private bool _demonstrates;

    protected override bool OpensWhenGrown => !_demonstrates;

    public override void ClickApp()
    {
        _demonstrates = true;
        base.ClickApp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEndEvent("f", FF);
    }

    protected override void Destroy()
    {
        RemoveAnimEndEvent("f", FF);
        base.Destroy();
    }

    protected override void App()
    {
        base.App();
        _Match.Clear();
        StopAllAnim();
        ResetAnim("idle");
        if (_demonstrates)
            PlayAnim("f", 1, PlayMode.StopSameLayer);
    }

    protected override void Chosen(int option)
    {
        var name = Toggles[option]?.Name ?? "";
        if (!_T[option])
            _Match.Remove(name);
        else if (!_Match.Contains(name))
            _Match.Add(name);
    }

    protected override void Check()
    {
        if (_Match.Count < 2)
            return;
        CloseUIViews(UIPanelName.OperatePanel);
        if (Holds("A", "C"))
            Result("ac", PairACTip);
        else if (Holds("B", "E"))
            Result("be", PairBETip);
        else
        {
            WrongTip(OtherPairTip);
            StartRoutine(F);
        }
    }

    /// <summary>The demonstration is over: the options are offered.</summary>
    private void FF() => OfferControls();

    private bool Holds(string first, string second) => _Match.Contains(first) && _Match.Contains(second);

    private void Result(string clip, int tip)
    {
        H();
        PlayAnim(clip, ResultSpeed);
        Tip(tip);
        StartRoutine(C);
    }

    private IEnumerator<Wait> C()
    {
        yield return Wait.Seconds(RightSeconds);
        AApp();
    }

    private IEnumerator<Wait> F()
    {
        yield return Wait.Seconds(WrongSeconds);
        AApp();
    }

    /// <summary>Starts the choice again, without the demonstration.</summary>
    private void AApp()
    {
        _demonstrates = false;
        base.ClickApp();
    }
}
