namespace Tavro.App;

/// <summary>
/// How snow forms: two buttons each play one way it might. The second shows what frozen rain makes and offers both
/// again; the first shows water vapour freezing into six-sided crystals, and ends the exercise.
/// </summary>
public class huanxuemeiliCtrl : ScienceCommonCharacterController
{
    private const string First = "b1";
    private const string Second = "b2";
    private const string Idle = "i";
    private const float DemoSpeed = 0.3f;
    private const int TipSecond = 0;
    private const int TipFirst = 1;
    private const int AppTextFirst = 1;

    public UIButton? b1;

    public UIButton? b2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        b1?.Clicked.Add(() => Demonstrate(First));
        b2?.Clicked.Add(() => Demonstrate(Second));
        AddAnimEndEvent(m_AppAnim, First, FirstEnded);
        AddAnimEndEvent(m_AppAnim, Second, SecondEnded);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        SetObjsActive([b1, b2], true);
    }

    private void Demonstrate(string clip)
    {
        SetObjsActive([b1, b2], false);
        PlayAnim(clip, DemoSpeed);
    }

    private void FirstEnded()
    {
        OpenUIView(UIPanelName.TipPanel, TipFirst);
        SwitchAppTxt(AppTextFirst);
    }

    private void SecondEnded()
    {
        OpenUIView(UIPanelName.TipPanel, TipSecond);
        SetObjsActive([b1, b2], true);
        PlayAnim(Idle);
    }
}
