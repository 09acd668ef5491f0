namespace Tavro.App;

/// <summary>Classifying triangles by their angles: a slider turns a side of a triangle with one angle of 30°; the two
/// other angles are read, and the triangle is named right, acute or obtuse.</summary>
public sealed class TrangleHCAController : ObjectStepController
{
    private const string Right = "直角三角形",
        Acute = "锐角三角形",
        Obtuse = "钝角三角形";
    private const int Least = 60,
        Most = 120,
        Pair = 150;
    private const float ReadSeconds = 0.02f;

    /// <summary>The kind of triangle.</summary>
    public Text3D? t;

    /// <summary>The animations of the three figures, with their clips "c", "z" and "n".</summary>
    public ClipPlayer? cAnim,
        zAnim,
        nAnim;

    /// <summary>The three figures.</summary>
    public SceneObject? c,
        z,
        n;

    /// <summary>The marker of each figure, turned by its clip: its angle is the one read.</summary>
    public SceneNode? cTran,
        zTran,
        nTran;

    /// <summary>The two angle readouts of each figure.</summary>
    public Text3D? cTM1,
        cTM2,
        zTM1,
        zTM2,
        nTM1,
        nTM2;

    /// <summary>The choice of figure.</summary>
    public TToggle? cT,
        zT,
        nT;

    /// <summary>The slider of each figure.</summary>
    public UISlider? cS,
        zS,
        nS;

    private bool _IsStart;
    private int _Choose;

    /// <summary>0 acute, 1 right, 2 obtuse.</summary>
    private int _Type = 1;

    protected override bool HasTags => true;

    private static readonly string[] Clips = ["c", "z", "n"];

    private ClipPlayer?[] Players => [cAnim, zAnim, nAnim];

    private SceneObject?[] Figures => [c, z, n];

    private UISlider?[] Sliders => [cS, zS, nS];

    public override void InitCharacter()
    {
        base.InitCharacter();
        _IsStart = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, choice) in new[] { cT, zT, nT }.Index())
            choice?.onBtnClick.Add(() => Choose(index));
        foreach (var slider in Sliders)
            if (slider is not null)
                UIEventTrigger.Get(slider.Node)?.onPointerUp += _ => Up();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        cT?.Init(true);
        zT?.Init(false);
        nT?.Init(false);
    }

    protected override void App()
    {
        (_Choose, _Type) = (0, 1);
        app.Show();
        ShowChosen();
        ResetSlider();
        ResetTextMesh();
        Freeze(0);
    }

    protected override void OpenControls()
    {
        _IsStart = true;
        base.OpenControls();
        StartRoutine(SSS);
    }

    private void Choose(int figure)
    {
        (_Choose, _Type) = (figure, 1);
        ShowChosen();
        ResetSlider();
        ResetTextMesh();
        Freeze(figure);
        CloseUIViews(UIPanelName.TipPanel);
    }

    /// <summary>Shows the chosen figure and the card of its slider.</summary>
    private void ShowChosen()
    {
        foreach (var (index, figure) in Figures.Index())
            SetObjActive(figure, index == _Choose);
        foreach (var (index, slider) in Sliders.Index())
            SetObjActive(slider?.Node.Parent?.SceneObject, index == _Choose);
    }

    private void ResetSlider()
    {
        foreach (var slider in Sliders)
            slider?.Value = 0;
    }

    private void ResetTextMesh()
    {
        SetText(t, Right);
        foreach (var first in new[] { cTM1, zTM1, nTM1 })
            SetText(first, "60°");
        foreach (var second in new[] { cTM2, zTM2, nTM2 })
            SetText(second, "90°");
    }

    private void Freeze(int figure)
    {
        StopAnim(Players[figure], Clips[figure]);
        Scrub(Players[figure], Clips[figure], 0);
    }

    /// <summary>Follows the chosen slider while the App is live.</summary>
    private IEnumerator<Wait> SSS()
    {
        while (_IsStart)
        {
            S(Sliders[_Choose]?.Value ?? 0);
            yield return Wait.Seconds(ReadSeconds);
        }
    }

    private void S(float value)
    {
        Scrub(Players[_Choose], Clips[_Choose], value);
        Check();
    }

    private void Check()
    {
        var (marker, first, second) = _Choose switch
        {
            0 => (cTran, cTM1, cTM2),
            1 => (zTran, zTM1, zTM2),
            _ => (nTran, nTM1, nTM2),
        };
        CheckPatch(marker, first, second);
    }

    private void CheckPatch(SceneNode? marker, Text3D? first, Text3D? second)
    {
        var angle = AngleOf(marker, Most);
        angle = int.Max(angle, Least);
        SetText(first, $"{angle}°");
        SetText(second, $"{Pair - angle}°");
        CheckType(angle);
    }

    private void CheckType(int angle)
    {
        (var kind, _Type) = angle switch
        {
            Least or 90 => (Right, 1),
            < 90 => (Acute, 0),
            _ => (Obtuse, 2),
        };
        SetText(t, kind);
    }

    /// <summary>Reads the figure again as it was let go, and names it.</summary>
    private void Up()
    {
        S(Sliders[_Choose]?.Value ?? 0);
        Tip(3 * _Choose + _Type);
    }
}
