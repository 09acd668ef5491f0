/*
 * Forwards pointer and value events from two sliders to the lesson controller, which holds all the
 * imaging logic; OnStart finds that controller and hooks the events up.
 */
namespace Tavro.App;

/// <summary>The sliders of the candle and of the screen on the optical bench, which tell the lesson directly.</summary>
public class ConvesLensImageUI : PhysicsUIBase
{
    public UISlider? sliderlazhu;
    public UISlider? sliderguangping;

    private ConvesLensImageController? _Character;

    public override void InitPanel(params object[] args)
    {
        sliderlazhu?.Value = 0;
        sliderguangping?.Value = 0;
    }

    protected override void OnStart()
    {
        _Character = GetCharacterT<ConvesLensImageController>();
        foreach (var slider in new[] { sliderlazhu, sliderguangping })
            AddPointerDownEvent(slider?.Node, pointer => _Character?.DingDown(pointer));
        AddSliderChangedEvent(sliderlazhu, value => _Character?.DingSliderlazhu(value));
        AddSliderChangedEvent(sliderguangping, value => _Character?.DingSliderguangping(value));
        // The two releases differ: letting go of the candle evaluates the image silently, while
        // letting go of the screen also asks for the tip and the table row.
        AddPointerUpEvent(sliderlazhu?.Node, pointer => _Character?.DingUplz(pointer));
        AddPointerUpEvent(sliderguangping?.Node, pointer => _Character?.DingUpgp(pointer));
    }
}
