namespace Tavro.App;

/// <summary>
/// Reflexes, with a falling ruler: a first tap lets go of the ruler and a second catches it. Caught within
/// <see cref="CatchBy"/> of its fall it stops in the hand; later, or not at all, the ruler falls past, and the test is
/// set up again a few seconds later.
/// </summary>
public class FanSheHeFanSheHuController : BiologyCommonCharacterController
{
    /// <summary>The share of the ruler's fall up to which a tap still catches it.</summary>
    public const float CatchBy = 0.47f;

    /// <summary>Seconds before the first tap is taken, and before a new try after a catch or a miss.</summary>
    public const float FirstWait = 3;

    public const float AfterTry = 5;

    public const float AfterFall = 3.5f;

    private const string Fall = "chi";
    private const string LetGo = "fang";
    private const string Close = "shou";
    private const string Ready = "idle";
    private const float LetGoMoment = 0.25f;

    private const int TipReady = 0;
    private const int TipCaught = 1;
    private const int TipLate = 2;

    /// <summary>A tap is taken now.</summary>
    [RunState]
    public bool _Click1;

    /// <summary>The ruler has been let go.</summary>
    [RunState]
    public bool _Click2;

    /// <summary>The second tap came, in time or not.</summary>
    [RunState]
    public bool _IsClick2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetAnimLayer(Fall, 1);
        AddAnimEvent(m_AppAnim, LetGo, LetGoMoment, () => _Click1 = true);
        AddAnimEndEvent(m_AppAnim, Fall, Fallen);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init()
    {
        StopRoutines();
        // Disarmed too, or a tap in another step would let go of the hidden ruler and open its tips there.
        (_Click1, _Click2, _IsClick2) = (false, false, false);
        app.Hide();
    }

    public override void ClickApp()
    {
        (_Click1, _Click2, _IsClick2) = (false, false, false);
        app.Show();
        OpenUIView(UIPanelName.TipPanel, TipReady);
        StartRoutine(S());
    }

    /// <summary>Whether a tap at that share of the ruler's fall catches it.</summary>
    public static bool Catches(float progress) => progress <= CatchBy;

    protected override void OnEveryFrame()
    {
        if (!_Click1 || !Tapped())
            return;
        _Click1 = false;
        if (!_Click2)
        {
            _Click2 = true;
            PlayAnim(LetGo, 3);
            PlayAnim(Fall);
            CloseUIView(UIPanelName.TipPanel);
            return;
        }
        _IsClick2 = true;
        PlayAnim(Close, 3);
        if (Catches(GetAnimNormalizedTime(m_AppAnim, Fall)))
        {
            SetAnimSpeed(m_AppAnim, Fall, 0);
            OpenUIView(UIPanelName.TipPanel, TipCaught);
        }
        else
            OpenUIView(UIPanelName.TipPanel, TipLate);
        StartRoutine(SS(AfterTry));
    }

    /// <summary>
    /// A key went down in this frame, a finger is on the screen, or the mouse was pressed in this frame. The keys that
    /// pause the lesson, leave it or turn its pages are no tap, nor is a click on a button.
    /// </summary>
    private static bool Tapped()
    {
        if (Input.PressedKeys.Count > 0)
            foreach (var key in Input.PressedKeys)
                if (key is not (Key.Space or Key.Escape or Key.Left or Key.Right))
                    return true;
        foreach (var touch in Input.Touches)
            if (touch.Finger == Touch.Mouse ? touch.Stage == TouchStage.Began && !Input.IsOverUI : touch.IsDown)
                return true;
        return false;
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(FirstWait);
        _Click1 = true;
    }

    private void Fallen()
    {
        (_Click1, _Click2) = (false, false);
        if (_IsClick2)
            return;
        OpenUIView(UIPanelName.TipPanel, TipLate);
        StartRoutine(SS(AfterFall));
    }

    private IEnumerator<Wait> SS(float time)
    {
        yield return Wait.Seconds(time);
        _Click1 = true;
        (_Click2, _IsClick2) = (false, false);
        StopAllAnim(m_AppAnim);
        PlayAnim(Ready);
    }
}
