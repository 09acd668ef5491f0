namespace Tavro.App;

/// <summary>
/// Transpiration: three factors, light, air and wind, each set one of two ways. Once all three are set, the shoot
/// loses water by as many of them as favour it: none, one, two or all three.
/// </summary>
public class ZhengTengZuoYongController : BiologyCommonCharacterController
{
    private const string Loss = "app";
    private const int Unset = -1;
    private const int TipFastest = 0;
    private const int TipSlowest = 1;

    /// <summary>The answer buttons.</summary>
    public SceneObject? ui;

    /// <summary>The sun, out in the sunny choice of the first factor.</summary>
    public SceneObject? sun;

    /// <summary>The two ways of each factor: the first slows transpiration, the second speeds it.</summary>
    public TIIToggle? s1_1;

    public TIIToggle? s1_2;

    public TIIToggle? s2_1;

    public TIIToggle? s2_2;

    public TIIToggle? s3_1;

    public TIIToggle? s3_2;

    [RunState]
    public int _Index1 = Unset;

    [RunState]
    public int _Index2 = Unset;

    [RunState]
    public int _Index3 = Unset;

    protected override void OnFirstFrame()
    {
        Wire(s1_1, s1_2, 1, 0, () => sun.Hide());
        Wire(s1_2, s1_1, 1, 1, () => sun.Show());
        Wire(s2_1, s2_2, 2, 0, null);
        Wire(s2_2, s2_1, 2, 1, null);
        Wire(s3_1, s3_2, 3, 0, null);
        Wire(s3_2, s3_1, 3, 1, null);
    }

    public override void Init()
    {
        ui.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        (_Index1, _Index2, _Index3) = (Unset, Unset, Unset);
        foreach (var answer in new[] { s1_1, s1_2, s2_1, s2_2, s3_1, s3_2 })
            answer?.Init();
        sun.Hide();
        app.Show();
        PlayAnim(Loss, 0);
        SetAnimNormalizedTime(Loss, 0);
    }

    public override void Complete() => ui.Show();

    /// <summary>How far the shoot has lost water, by how many factors favour it, and the tip that goes with it.</summary>
    public static (float Progress, int? Tip) LossBy(int favouring) =>
        favouring switch
        {
            0 => (0, TipSlowest),
            1 => (0.33f, null),
            2 => (0.66f, null),
            _ => (1, TipFastest),
        };

    private void Wire(TIIToggle? pressed, TIIToggle? partner, int factor, int index, Action? also) =>
        pressed?.onBtnClick.Add(() =>
        {
            switch (factor)
            {
                case 1:
                    _Index1 = index;
                    break;
                case 2:
                    _Index2 = index;
                    break;
                default:
                    _Index3 = index;
                    break;
            }
            pressed.SetDisable();
            partner?.Init();
            also?.Invoke();
            Check();
        });

    private void Check()
    {
        if (_Index1 == Unset || _Index2 == Unset || _Index3 == Unset)
            return;
        CloseUIView(UIPanelName.TipPanel);
        var (progress, tip) = LossBy(_Index1 + _Index2 + _Index3);
        PlayAnim(Loss, 0);
        SetAnimNormalizedTime(Loss, progress);
        if (tip is { } shown)
            OpenUIView(UIPanelName.TipPanel, shown);
        if (tip == TipFastest)
            MarkWon();
    }
}
