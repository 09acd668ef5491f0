namespace Tavro.App;

/// <summary>
/// Self-induction: circuit 1, two lamps in parallel branches, one with a coil, for switching on; circuit 2, a lamp
/// beside a coil, for switching off. Closing circuit 1 and opening circuit 2, in either order, complete the App.
/// </summary>
public class ziganCtrl : PhysicsCommonCharacterController
{
    private const int TaskText = 0;
    private const int OpeningText = 1;
    private const int ClosingText = 2;

    // Choose circuit 1, circuit 2.
    public UIButton? b;
    public UIButton? c;

    // Close and open circuit 1, and circuit 2.
    public UIButton? c1;
    public UIButton? o1;
    public UIButton? c2;
    public UIButton? o2;

    // The two circuits' diagrams.
    public SceneObject? oo1;
    public SceneObject? oo2;

    private bool _flag;
    private bool _flag1;
    private bool _flag2;

    /// <summary>Circuit 1 has been closed, and circuit 2 opened, in this visit.</summary>
    public (bool Closed1, bool Opened2) Done => (_flag1, _flag2);

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        (_flag, _flag1, _flag2) = (false, false, false);
        app.Show();
        SetObjsActive([b, c], true);
        SetObjsActive([c1, c2, o1, o2], false);
        SetObjsActive([oo1, oo2], false);
        // Both circuits side by side, open and dark, whatever the last visit left.
        StopAllAnim(m_AppAnim);
        PlayAnim("idle");
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>At the end of a switching: once circuit 1 has been closed and circuit 2 opened, says so, once.</summary>
    public void PlayEnd()
    {
        if (!_flag && _flag1 && _flag2)
        {
            _flag = true;
            SendMsg(CommonUIEvent.ShowTipImg);
            MarkWon();
        }
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        b.AddListener(ChooseFirst);
        c.AddListener(ChooseSecond);
        c1.AddListener(() =>
        {
            _flag1 = true;
            Switch("c1", oo1, c1);
            SwitchAppTxt(ClosingText);
        });
        // A switching that teaches nothing new takes the last one's words away, which no longer hold.
        c2.AddListener(() =>
        {
            Switch("c2", oo2, c2);
            SwitchAppTxt(TaskText);
        });
        o1.AddListener(() =>
        {
            Switch("o1", oo1, o1);
            SwitchAppTxt(TaskText);
        });
        o2.AddListener(() =>
        {
            _flag2 = true;
            Switch("o2", oo2, o2);
            SwitchAppTxt(OpeningText);
        });
        m_AppAnim.AddClipEndCallback("c1", () => Switched(oo1, o1));
        m_AppAnim.AddClipEndCallback("c2", () => Switched(oo2, o2));
        m_AppAnim.AddClipEndCallback("o1", () => Switched(oo1, c1, c));
        m_AppAnim.AddClipEndCallback("o2", () => Switched(oo2, c2, b));
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void ChooseFirst()
    {
        SetObjActive(oo1, true);
        SetObjActive(oo2, false);
        SetObjsActive([c1, c], true);
        SetObjsActive([o1, c2, o2, b], false);
        PlayAnim("b");
        // What the other circuit did no longer holds.
        SwitchAppTxt(TaskText);
    }

    private void ChooseSecond()
    {
        SetObjActive(oo1, false);
        SetObjActive(oo2, true);
        SetObjsActive([c2, b], true);
        SetObjsActive([o2, c1, o1, c], false);
        PlayAnim("c");
        SwitchAppTxt(TaskText);
    }

    /// <summary>Works a switch: its diagram, the choices and the button go while its clip plays, and the panel closes.</summary>
    private void Switch(string clip, SceneObject? diagram, UIButton? button)
    {
        SetObjActive(diagram, false);
        SetObjsActive([b, c, button], false);
        PlayAnim(clip);
        CloseUIView(UIPanelName.OperatePanel);
    }

    private void Switched(SceneObject? diagram, params ReadOnlySpan<Component?> buttons)
    {
        SetObjActive(diagram, true);
        SetObjsActive(buttons, true);
        PlayEnd();
    }
}
