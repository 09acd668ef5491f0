namespace Tavro.App;

/// <summary>
/// Reproduction and development of amphibians: a frog develops from its egg only while the button is held. Once it
/// has passed nine tenths of the way, the button goes and the lesson sums up.
/// </summary>
public class LiangQiDongWuDeShengZhiYuFaYuController : HoldButtonController
{
    private const string Press = "a";
    private const float GrowSpeed = 0.3f;
    private const float PressSpeed = 2;
    private const float DoneAfter = 0.9f;
    private const int CueDone = 1;

    /// <summary>The button's looks when released and pressed.</summary>
    public SceneObject? i1;

    public SceneObject? i2;

    /// <summary>The button's own clip "a", which runs forwards while it is pressed and back when it is let go.</summary>
    public ClipPlayer? a;

    public override void ClickApp()
    {
        base.ClickApp();
        HoldAnim(a, Press, 0);
    }

    public override void Complete()
    {
        i1.Show();
        i2.Hide();
        base.Complete();
    }

    protected override void HoldBegan()
    {
        i1.Hide();
        i2.Show();
        PlayAnim(AppClip, GrowSpeed);
        SetAnimNormalizedTime(a, Press, 0);
        PlayAnim(a, Press, PressSpeed);
    }

    protected override void HoldEnded()
    {
        i1.Show();
        i2.Hide();
        SetAnimSpeed(m_AppAnim, AppClip, 0);
        SetAnimNormalizedTime(a, Press, 1);
        PlayAnim(a, Press, -PressSpeed);
        if (GetAnimNormalizedTime(m_AppAnim, AppClip) <= DoneAfter)
            return;
        s?.SceneObject.Hide();
        SwitchAppTxt(CueDone);
        MarkWon();
    }
}
