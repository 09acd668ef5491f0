using System.Globalization;

namespace Tavro.Core;

/// <summary>Writes the value of the slider on its node into a text, so that a bar that only shows tells its figure.</summary>
public class SliderReadout : ScriptComponent
{
    /// <summary>Where the figure goes.</summary>
    public UIText? text;

    /// <summary>"{0}" is the slider's value and "{1}" its maximum: "{0} s of {1}".</summary>
    public string pattern = "{0}";

    private (float Value, float Max)? _written;

    protected override void OnEveryFrameLate()
    {
        if (Get<UISlider>() is not { } slider || text is null)
            return;
        if (_written == (slider.Value, slider.Max))
            return;
        _written = (slider.Value, slider.Max);
        text.Text = string.Format(CultureInfo.InvariantCulture, pattern, Figure(slider.Value), Figure(slider.Max));
    }

    private static string Figure(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
