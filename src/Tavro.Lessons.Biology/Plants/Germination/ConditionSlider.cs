namespace Tavro.App;

/// <summary>The slider of the germination-condition lessons, with its pointer down and up heard beside its value.</summary>
internal static class ConditionSlider
{
    public static void Wire(UISlider? slider, Action<float> changed, Action down, Action up)
    {
        slider?.Changed.Add(changed);
        if (UIEventTrigger.Get(slider?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => down();
        trigger.onPointerUp += _ => up();
    }
}
