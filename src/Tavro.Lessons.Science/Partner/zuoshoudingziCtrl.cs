namespace Tavro.App;

/// <summary>
/// The left-hand rule, on a configured clip-driven lesson. In the App the learner closes the circuit and watches the
/// rod in the magnet's gap swing; reversing the current or swapping the poles, one at a time, turns the force round.
/// The learner may also say which way the rod will go, which closes the circuit: the swing answers the guess, and
/// foreseeing both a turned force and a force that two changes put back wins the exercise.
/// </summary>
/// <remarks>
/// At the start the magnet's north pole is above, so its field points down, and the current runs along the rod
/// towards the viewer: the force pushes the rod to the right. Each change of one of the two reverses it.
/// </remarks>
public class zuoshoudingziCtrl : BiologyAnimCommonCharacterController
{
    private const string Idle = "idle";
    private const string CloseClip = "o";
    private const string OpenClip = "c";

    /// <summary>Reverses the current.</summary>
    public UIButton? swjj;

    /// <summary>Swaps the magnet's poles.</summary>
    public UIButton? swns;

    /// <summary>Closes the circuit.</summary>
    public UIButton? open;

    /// <summary>Opens it again.</summary>
    public UIButton? close;

    /// <summary>Says the rod will be pushed left, and closes the circuit.</summary>
    public UIButton? guessLeft;

    /// <summary>Says the rod will be pushed right, and closes the circuit.</summary>
    public UIButton? guessRight;

    /// <summary>The tips: a right guess of each kind, a wrong one, and the end.</summary>
    public const int TipLeft = 0;
    public const int TipRightAgain = 1;
    public const int TipRight = 2;
    public const int TipWrong = 3;
    public const int TipWon = 4;

    /// <summary>The current runs the other way than at the start.</summary>
    [RunState]
    public bool _DX;

    /// <summary>The poles are swapped.</summary>
    [RunState]
    public bool _NS;

    /// <summary>The way the learner said the rod will go, right or left, until the swing answers it.</summary>
    [RunState]
    public bool? _guess;

    /// <summary>A turned force, and one that two changes put back, have each been foreseen.</summary>
    [RunState]
    public bool _foreseenTurned,
        _foreseenBoth;

    /// <summary>Whether the rod swings right: when current and poles are both as at the start, or both reversed.</summary>
    public static bool SwingsRight(bool currentReversed, bool polesSwapped) => currentReversed == polesSwapped;

    /// <summary>The tip that answers a guess, before the exercise is won.</summary>
    public static int Answer(bool currentReversed, bool polesSwapped, bool guessedRight) =>
        guessedRight != SwingsRight(currentReversed, polesSwapped) ? TipWrong
        : !guessedRight ? TipLeft
        : currentReversed ? TipRightAgain
        : TipRight;

    public override void Init() => PlayAnim(Idle, 1, PlayMode.StopAll);

    public override void ClickApp()
    {
        (_DX, _NS) = (false, false);
        (_guess, _foreseenTurned, _foreseenBoth) = (null, false, false);
        MarkWon(false);
        SetObjActive(swns, false);
        SetObjActive(swjj, false);
        SetObjActive(open, false);
        SetObjActive(close, false);
        SetObjActive(guessLeft, false);
        SetObjActive(guessRight, false);
    }

    public override void Complete()
    {
        ShowBtn();
        OpenUIView(UIPanelName.OperatePanel);
    }

    public void ShowBtn()
    {
        SetObjActive(swns, true);
        SetObjActive(swjj, true);
        SetObjActive(open, true);
        SetObjActive(guessLeft, true);
        SetObjActive(guessRight, true);
    }

    /// <summary>The swing back is over: the buttons return.</summary>
    public void Close()
    {
        ShowBtn();
        StopAnim(m_AppAnim, "r2");
        StopAnim(m_AppAnim, "l2");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (clip, layer) in Layers)
            SetAnimLayer(clip, layer);
        foreach (var clip in (string[])["dx1", "dx2", "ns1", "ns2"])
            AddAnimEndEvent(m_AppAnim, clip, ShowBtn);
        AddAnimEndEvent(m_AppAnim, CloseClip, Force);
        AddAnimEndEvent(m_AppAnim, "r1", ShowClose);
        AddAnimEndEvent(m_AppAnim, "l1", ShowClose);
        AddAnimEndEvent(m_AppAnim, "r2", Close);
        AddAnimEndEvent(m_AppAnim, "l2", Close);
        swjj?.Clicked.Add(ReverseCurrent);
        swns?.Clicked.Add(SwapPoles);
        open?.Clicked.Add(CloseCircuit);
        close?.Clicked.Add(OpenCircuit);
        guessLeft?.Clicked.Add(GuessLeft);
        guessRight?.Clicked.Add(GuessRight);
    }

    protected override void OnDestroyed() => RemoveAnimAllEvent(m_AppAnim);

    private static readonly (string Clip, int Layer)[] Layers =
    [
        ("o", 1),
        ("c", 1),
        ("dx1", 2),
        ("dx2", 2),
        ("ns1", 3),
        ("ns2", 3),
        ("l1", 4),
        ("l2", 4),
        ("r1", 4),
        ("r2", 4),
    ];

    private void HideMainButtons()
    {
        SetObjActive(swns, false);
        SetObjActive(swjj, false);
        SetObjActive(open, false);
        SetObjActive(guessLeft, false);
        SetObjActive(guessRight, false);
    }

    private void GuessLeft() => Guess(false);

    private void GuessRight() => Guess(true);

    private void Guess(bool right)
    {
        _guess = right;
        CloseCircuit();
    }

    /// <summary>The swing is over: it answers the guess, if there was one.</summary>
    private void Judge()
    {
        if (_guess is not { } guessedRight)
            return;
        _guess = null;
        var tip = Answer(_DX, _NS, guessedRight);
        if (tip == TipWrong)
        {
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
            return;
        }
        _foreseenTurned |= tip == TipLeft;
        _foreseenBoth |= tip == TipRightAgain;
        OpenUIView(UIPanelName.TipPanel, _foreseenTurned && _foreseenBoth ? TipWon : tip);
    }

    private void ReverseCurrent()
    {
        HideMainButtons();
        PlayAnim(_DX ? "dx2" : "dx1");
        _DX = !_DX;
    }

    private void SwapPoles()
    {
        HideMainButtons();
        PlayAnim(_NS ? "ns2" : "ns1");
        _NS = !_NS;
    }

    private void CloseCircuit()
    {
        HideMainButtons();
        PlayAnim(CloseClip);
    }

    private void Force() => PlayAnim(SwingsRight(_DX, _NS) ? "r1" : "l1");

    private void ShowClose()
    {
        SetObjActive(close, true);
        Judge();
    }

    private void OpenCircuit()
    {
        SetObjActive(close, false);
        PlayAnim(OpenClip);
        PlayAnim(SwingsRight(_DX, _NS) ? "r2" : "l2");
    }
}
