namespace Tavro.Core;

/// <summary>A 3D text that counts up to a value. Below 1 it shows nothing.</summary>
public class TxtMesh : ApplicationBase
{
    public float duration = 0.3f;
    public float delay;

    /// <summary>As authored, the value that it counts to.</summary>
    public float num;
    public string format = "f2";

    /// <summary>By default, metres.</summary>
    public string unit = "米";

    private float? _EndValue;
    private MeasureTween _Tweener;

    [RunState]
    public float Num
    {
        get => num;
        set
        {
            _EndValue ??= num;
            num = value;
            _TxtMesh.Text = value < 1 ? "" : value.ToString(format) + unit;
        }
    }

    private Text3D _TxtMesh => SceneObject.GetOrAdd<Text3D>();

    public void DoTextForward() => TweenTo(_EndValue ?? num, delay);

    public void DoTextBack() => TweenTo(0, 0);

    public void ResetTxt()
    {
        _Tweener.Stop();
        Num = 0;
    }

    protected override void OnCreated()
    {
        _EndValue ??= num;
        SceneObject.GetOrAdd<Text3D>();
    }

    private void TweenTo(float goal, float wait) =>
        _Tweener.Start(this, () => Num, value => Num = value, goal, duration, wait);
}
