namespace Tavro.App;

/// <summary>
/// Reproduction and development of amphibians: a frog develops from its egg only while the button is held. Once it
/// has passed nine tenths of the way, the button goes and the lesson sums up.
/// </summary>
public class LiangQiDongWuDeShengZhiYuFaYuController : BiologyCommonCharacterController
{
    private const string Development = "app";
    private const string Press = "a";
    private const float GrowSpeed = 0.3f;
    private const float PressSpeed = 2;
    private const float DoneAfter = 0.9f;
    private const int CueDone = 1;

    /// <summary>The button to hold, and its looks when released and pressed.</summary>
    public SceneObject? s;

    public SceneObject? i1;

    public SceneObject? i2;

    /// <summary>The button's own clip "a", which runs forwards while it is pressed and back when it is let go.</summary>
    public ClipPlayer? a;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (UIEventTrigger.Get(s?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => Pressed();
        trigger.onPointerUp += _ => Released();
    }

    public override void Init()
    {
        s.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(Development, 0);
        HoldAnim(a, Press, 0);
    }

    public override void Complete()
    {
        i1.Show();
        i2.Hide();
        s.Show();
    }

    private void Pressed()
    {
        i1.Hide();
        i2.Show();
        PlayAnim(Development, GrowSpeed);
        SetAnimNormalizedTime(a, Press, 0);
        PlayAnim(a, Press, PressSpeed);
    }

    private void Released()
    {
        i1.Show();
        i2.Hide();
        SetAnimSpeed(m_AppAnim, Development, 0);
        SetAnimNormalizedTime(a, Press, 1);
        PlayAnim(a, Press, -PressSpeed);
        if (GetAnimNormalizedTime(m_AppAnim, Development) <= DoneAfter)
            return;
        s.Hide();
        SwitchAppTxt(CueDone);
        MarkWon();
    }
}
