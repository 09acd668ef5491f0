namespace Tavro.App;

/// <summary>The buttons "OpenBtn" (power on) and "CloseBtn" (power off). Exactly one of them is shown.</summary>
public sealed class PowerPair
{
    private readonly UIButton? _OpenBtn;
    private readonly UIButton? _CloseBtn;

    /// <param name="switched">Hears each click, with whether the power is now on.</param>
    public PowerPair(SceneNode? holder, Action<bool>? switched = null)
    {
        _OpenBtn = holder.GetAssignChildT<UIButton>("OpenBtn").AddListener(() => Switch(true));
        _CloseBtn = holder.GetAssignChildT<UIButton>("CloseBtn").AddListener(() => Switch(false));

        void Switch(bool on)
        {
            ShowState(on);
            switched?.Invoke(on);
        }
    }

    /// <summary>Shows the button that fits the state, telling nobody.</summary>
    public void ShowState(bool isOn)
    {
        _OpenBtn?.SceneObject.Active = !isOn;
        _CloseBtn?.SceneObject.Active = isOn;
    }
}
