namespace Tavro.App;

/// <summary>
/// Colliding balls: five buttons each run a collision on the track. The balls stay where it left them, under its
/// result, until the next collision sets them up again.
/// </summary>
public class PengqiuCtrl : PhysicsCommonCharacterController
{
    // The five collisions, each played by the clip of its letter.
    public UIButton? a;
    public UIButton? b;
    public UIButton? c;
    public UIButton? d;
    public UIButton? e;

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>Each entry and restart sets the balls up afresh, stopping a collision that was under way.</summary>
    public override void ClickApp()
    {
        app.Show();
        PlayAnim("idle");
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>After a collision: the buttons again.</summary>
    public void PlayEnd()
    {
        PlayAnim("i");
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (button, clip) in new[] { (a, "a"), (b, "b"), (c, "c"), (d, "d"), (e, "e") })
        {
            button.AddListener(() =>
            {
                CloseUIView(UIPanelName.OperatePanel);
                PlayAnim(clip);
            });
            m_AppAnim.AddClipEndCallback(clip, PlayEnd);
        }
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }
}
