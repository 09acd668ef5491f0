namespace Tavro.App;

/// <summary>
/// Water uptake of plant cells: two sliders set the strength of the cell sap and of the solution outside. Confirm
/// shows which way the water goes, and the sap then evens out with the solution, slowly, before the next try. With the
/// two even, Confirm says that no water moves.
/// </summary>
public class ZhiWuXiBaoXiShuiCtrl : BiologyCommonCharacterController
{
    private const float SecondsPerUnit = 20;
    private const int TipLoses = 0;
    private const int TipAbsorbs = 1;
    private const int TipEven = 2;

    /// <summary>Confirms the two strengths.</summary>
    public UIButton? b;

    /// <summary>The strength of the cell sap, and of the solution outside.</summary>
    public UISlider? s1;

    public UISlider? s2;

    /// <summary>What the two strengths look like: "b1" on the first, "b2" on the second.</summary>
    public ClipPlayer? b1;

    public ClipPlayer? b2;

    /// <summary>The results: the cell takes up water, or loses it.</summary>
    public SceneObject? xi;

    public SceneObject? shi;

    protected override void OnFirstFrame()
    {
        s1?.Changed.Add(value => Pose(b1, "b1", value));
        s2?.Changed.Add(value => Pose(b2, "b2", value));
        b?.Clicked.Add(Confirm);
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        s1?.KillTweens();
        s2?.KillTweens();
        SetObjsActive([xi, shi], false);
        app.Show();
        Pose(b1, "b1", 0.5f);
        Pose(b2, "b2", 0.5f);
        s1?.Value = 0.5f;
        s2?.Value = 0.5f;
        SetUsable(true);
    }

    /// <summary>Whether two strengths are too close to tell apart, as single-precision numbers go.</summary>
    public static bool AboutEqual(float a, float c) =>
        MathF.Abs(c - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(c)), float.Epsilon * 8);

    private void Confirm()
    {
        if (s1 is null || s2 is null)
            return;
        // Even strengths move no water; the learner is told so, rather than left with a button that does nothing.
        if (AboutEqual(s1.Value, s2.Value))
        {
            OpenUIView(UIPanelName.TipPanel, TipEven);
            return;
        }
        var absorbs = s1.Value > s2.Value;
        (absorbs ? xi : shi).Show();
        OpenUIView(UIPanelName.TipPanel, absorbs ? TipAbsorbs : TipLoses);
        SetUsable(false);
        s1.TweenValue(s2.Value, MathF.Abs(s2.Value - s1.Value) * SecondsPerUnit)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                SetObjsActive([xi, shi], false);
                SetUsable(true);
            });
    }

    private void SetUsable(bool on)
    {
        s1?.Interactable = on;
        s2?.Interactable = on;
        b?.Interactable = on;
    }

    private static void Pose(ClipPlayer? player, string clip, float f)
    {
        PlayAnim(player, clip, 0);
        SetAnimNormalizedTime(player, clip, f);
    }
}
