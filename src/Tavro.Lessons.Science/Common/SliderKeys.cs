namespace Tavro.App;

/// <summary>Lets two keys push a sprung lever to its ends, since a mouse holds only one lever at a time.</summary>
public class SliderKeys : ScriptComponent
{
    public Key toMin;
    public Key toMax;

    private int _push;

    protected override void OnEveryFrame()
    {
        var push = (Input.IsHeld(toMax) ? 1 : 0) - (Input.IsHeld(toMin) ? 1 : 0);
        if (push == _push || Get<UISlider>() is not { IsUsable: true } lever)
            return;
        _push = push;
        lever.Progress = (push + 1) / 2f;
    }

    protected override void OnDeactivated() => _push = 0;
}
