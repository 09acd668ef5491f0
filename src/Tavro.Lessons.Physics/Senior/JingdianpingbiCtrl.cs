namespace Tavro.App;

/// <summary>
/// Electrostatic shielding: a charged rod brought up to an electroscope spreads its leaves, but not while a wire mesh
/// cover stands over it. The button puts the cover on and takes it off; the slider brings the rod up. The exercise is
/// won once the rod has been brought up both ways: the leaves spread outside the cover and stay still under it.
/// </summary>
public class JingdianpingbiCtrl : PhysicsCommonCharacterController
{
    private const int TaskText = 0;
    private const int OutsideText = 1;
    private const int InsideText = 2;

    /// <summary>Puts the instrument inside the shield, or takes it out.</summary>
    public UIButton? a;

    /// <summary>How near the charged rod is, 0 to 1.</summary>
    public UISlider? s;

    private bool _Ru;

    // What the rod has shown so far in this run, outside the cover and under it.
    private (bool Outside, bool Inside) _seen;

    /// <summary>The instrument is inside the shield.</summary>
    public bool IsInside => _Ru;

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        (_Ru, _seen) = (false, default);
        s?.Value = 0;
        app.Show();
        SetObjsActive([a, s], true);
        StopAllAnim(m_AppAnim);
        PlayAnim("idle");
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetAnimLayer("s", 1);
        SetAnimLayer("ru", 2);
        SetAnimLayer("chu", 2);
        SetAnimLayer("b1", 3);
        SetAnimLayer("b2", 3);
        a.AddListener(Move);
        s.AddListener(Bring);
        m_AppAnim.AddClipEndCallback("ru", () => Moved(true));
        m_AppAnim.AddClipEndCallback("chu", () => Moved(false));
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void Move()
    {
        StopUIEffectMusic();
        s?.Value = 0;
        CloseUIView(UIPanelName.OperatePanel);
        PlayAnim(_Ru ? "chu" : "ru");
    }

    /// <summary>The cover is on or off, and the rod far away: what the caption said of the last try no longer holds.</summary>
    private void Moved(bool inside)
    {
        _Ru = inside;
        SwitchAppTxt(TaskText);
        OpenUIView(UIPanelName.OperatePanel);
    }

    private void Bring(float value)
    {
        PlayAnim("s", 0);
        SetAnimNormalizedTime("s", value);
        if (value >= 1 && _Ru)
            SwitchAppTxt(InsideText);
        else if (value >= 1)
        {
            SwitchAppTxt(OutsideText);
            PlayAnim("b1");
        }
        else if (!IsPlaying(m_AppAnim, "b2"))
            PlayAnim("b2");
        if (value >= 1)
            Seen(inside: _Ru);
    }

    private void Seen(bool inside)
    {
        var before = _seen;
        _seen = inside ? _seen with { Inside = true } : _seen with { Outside = true };
        if (_seen is (true, true) && before is not (true, true))
            MarkWon();
    }
}
