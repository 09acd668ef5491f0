namespace Tavro.App;

/// <summary>Contour lines: three demonstrations, each chosen with a toggle; once all three are seen, the summary.</summary>
public class DengGaoXController : GeographyCommonCharacterController
{
    private const float DemonstrationSeconds = 26;
    private const int TextSummary = 1;

    /// <summary>The start view, the three demonstrations and the summary.</summary>
    public SceneObject? idle;
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;
    public SceneObject? aa;

    public TToggle? t1;
    public TToggle? t2;
    public TToggle? t3;

    /// <summary>Whether each demonstration has been seen.</summary>
    private bool _a1,
        _a2,
        _a3;

    private SceneObject?[] Demonstrations => field ??= [a1, a2, a3];

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        (_a1, _a2, _a3) = (false, false, false);
        foreach (var demonstration in Demonstrations)
            demonstration.Hide();
        aa.Hide();
        idle.Show();
        app.Show();
        foreach (var toggle in (TToggle?[])[t1, t2, t3])
            toggle?.Init(false);
        t1?.group?.toggle = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        t1?.onBtnClick.Add(() => Watch(1));
        t2?.onBtnClick.Add(() => Watch(2));
        t3?.onBtnClick.Add(() => Watch(3));
    }

    private void Watch(int k)
    {
        if (k == 1)
            _a1 = true;
        else if (k == 2)
            _a2 = true;
        else
            _a3 = true;
        idle.Hide();
        foreach (var demonstration in Demonstrations)
            demonstration.Hide();
        Demonstrations[k - 1].Show();
        CloseUIView(UIPanelName.OperatePanel);
        StartRoutine(S);
    }

    /// <summary>Waits for the demonstration to end; then the summary, or the panel for the next.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(DemonstrationSeconds);
        if (_a1 && _a2 && _a3)
        {
            foreach (var demonstration in Demonstrations)
                demonstration.Hide();
            aa.Show();
            SwitchAppTxt(TextSummary);
            MarkWon();
        }
        else
            OpenUIView(UIPanelName.OperatePanel);
    }
}
