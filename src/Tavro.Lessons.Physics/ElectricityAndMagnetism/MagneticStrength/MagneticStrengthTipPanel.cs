namespace Tavro.App;

/// <summary>One number, which counts up to the number of pins lifted.</summary>
public class MagneticStrengthTipPanel : PhysicsUIBase
{
    private int _Num;
    private UIText? _NumTxt;
    private Tween? _NumTweener;

    public int Num
    {
        get => _Num;
        set
        {
            _Num = value;
            _NumTxt?.Text = $"{value}";
        }
    }

    public override void InitPanel(params object[] args)
    {
        _NumTweener?.Kill();
        Num = 0;
    }

    /// <summary>Counts from the number shown to that one.</summary>
    public void SetNumTxt(int num, float duration, float delay)
    {
        _NumTweener?.Kill();
        _NumTweener = Tween
            .Value(() => (float)Num, value => Num = Maths.RoundToInt(value), num, duration)
            .After(delay)
            .Owner(this);
    }

    protected override void OnStart()
    {
        _NumTxt = GetAssignChildT<UIText>("NumTxt");
        SetActive(false);
    }
}
