namespace Tavro.App;

/// <summary>The slider of the spring-launcher, which hands its pointer and its value straight to the lesson.</summary>
public class PotentialEnergyUI : PhysicsUIBase
{
    public UISlider? slider;

    private PotentialEnergyController? _Character;

    public override void InitPanel(params object[] args) => slider?.Value = 1;

    protected override void OnStart()
    {
        _Character = GetCharacterT<PotentialEnergyController>();
        AddPointerDownEvent(slider?.Node, pointer => _Character?.DingDown(pointer));
        AddSliderChangedEvent(slider, value => _Character?.DingSlider(value));
        AddPointerUpEvent(slider?.Node, pointer => _Character?.DingUp(pointer));
    }
}
