namespace Tavro.App;

/// <summary>A slider that counts how often it is let go at its left end and at its right end.</summary>
public class LeftOrRightSlider : ApplicationBase
{
    /// <summary>How often it must go left.</summary>
    public int count1 = 1;

    /// <summary>How often it must go right.</summary>
    public int count2 = 3;

    /// <summary>Seconds that the slider stays locked while a counter fills.</summary>
    public float animLength = 3;

    /// <summary>Raised with the count so far.</summary>
    public readonly SceneEvent<int> onLeftHandle = new();

    /// <inheritdoc cref="onLeftHandle"/>
    public readonly SceneEvent<int> onRightHandle = new();

    private UISlider? _slider;
    private UIImage? _leftFill,
        _rightFill;
    private int _leftCount,
        _rightCount;

    public bool IsComplete => _leftCount >= count1 && _rightCount >= count2;

    protected override void OnCreated()
    {
        _leftFill = GetAssignChildT<UIImage>("LeftImg");
        _rightFill = GetAssignChildT<UIImage>("RightImg");
        _slider = Node.FirstBelow<UISlider>();
        if (_slider is null)
            return;
        (_slider.Min, _slider.Max) = (-1, 1);
        _slider.SceneObject.GetOrAdd<UIEventTrigger>().onPointerUp += _ => Release();
    }

    protected override void OnActivated()
    {
        (_leftCount, _rightCount) = (0, 0);
        _leftFill?.Fill = 0;
        _rightFill?.Fill = 0;
        Centre();
    }

    protected override void OnDeactivated() => this.KillTweens();

    private void Release()
    {
        if (_slider is not { Interactable: true })
            return;
        if (_slider.Value <= _slider.Min && _leftCount < count1)
            Count(++_leftCount, count1, _leftFill, onLeftHandle);
        else if (_slider.Value >= _slider.Max && _rightCount < count2)
            Count(++_rightCount, count2, _rightFill, onRightHandle);
        else
            Centre();
    }

    private void Count(int count, int needed, UIImage? fill, SceneEvent<int> counted)
    {
        _slider?.Interactable = false;
        Tween
            .Value(() => (count - 1f) / needed, share => fill?.Fill = share, (float)count / needed, animLength)
            .Owner(this)
            .Then(Centre);
        counted.Raise(count);
    }

    private void Centre()
    {
        _slider?.Value = 0;
        _slider?.Interactable = true;
    }
}
