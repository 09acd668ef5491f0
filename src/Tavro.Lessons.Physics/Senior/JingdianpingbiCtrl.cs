namespace Tavro.App;

/// <summary>
/// Electrostatic shielding: a charged rod brought up to an electroscope spreads its leaves, but not while a wire mesh
/// cover stands over it. The button puts the cover on and takes it off; the slider brings the rod up.
/// </summary>
public class JingdianpingbiCtrl : PhysicsCommonCharacterController
{
    private const int OutsideText = 1;
    private const int InsideText = 2;

    /// <summary>Puts the instrument inside the shield, or takes it out.</summary>
    public UIButton? a;

    /// <summary>How near the charged rod is, 0 to 1.</summary>
    public UISlider? s;

    private bool _Ru;

    /// <summary>The instrument is inside the shield.</summary>
    public bool IsInside => _Ru;

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        _Ru = false;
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

    private void Moved(bool inside)
    {
        _Ru = inside;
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
    }
}
