namespace Tavro.Core;

/// <summary>A dashed line that draws itself through the fill of a slider, and is hidden while nothing of it is drawn.</summary>
public class ImaginaryLine : ApplicationBase
{
    public float duration = 0.3f;
    public float delay;

    private float _Num;
    private MeasureTween _Tweener;

    /// <summary>The share that is drawn.</summary>
    [RunState]
    public float Num
    {
        get => _Num;
        set
        {
            _Slider.Value = _Num = value;
            SetActive(value > 0);
        }
    }

    private UISlider _Slider => SceneObject.GetOrAdd<UISlider>();

    public void DoLineForward() => TweenTo(1);

    public void DoLineBack() => TweenTo(0);

    public void ResetLine()
    {
        _Tweener.Stop();
        Num = 0;
    }

    protected override void OnCreated() => SceneObject.GetOrAdd<UISlider>();

    private void TweenTo(float goal) => _Tweener.Start(this, () => Num, value => Num = value, goal, duration, delay);
}
