using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tavro.App.Character;

/// <summary>The box of weights and the rider of the balance, as the weighing lessons' tasks use them.</summary>
public static class Weighing
{
    /// <summary>The rider's whole range: its value runs back from this, so its reading is what is left, in tenths.</summary>
    public const float RiderMax = 100;

    /// <summary>The reading turns green when it is the one that levels the beam.</summary>
    private static readonly Color Balanced = new(0.11f, 0.6f, 0.37f, 1);

    /// <summary>Each label's own colour, which stands out on the knob and comes back when the reading is not the one.</summary>
    private static readonly ConditionalWeakTable<UIText, StrongBox<Color>> Inks = [];

    /// <summary>The grams on the rider at that value, to one decimal.</summary>
    public static string Reading(float value) => ((RiderMax - value) / 10).ToString("f1", CultureInfo.InvariantCulture);

    extension(SceneObject? weights)
    {
        public IEnumerable<UIToggle> Toggles => weights?.Node.AllBelow<UIToggle>() ?? [];

        /// <summary>With <paramref name="reset"/>, every weight is back in the box; else the usable ones are switched on or off.</summary>
        public void EnableAllToggle(bool enable, bool reset)
        {
            foreach (var toggle in weights.Toggles)
            {
                if (reset)
                {
                    toggle.Enabled = true;
                    toggle.Interactable = true;
                    toggle.SetSilently(false);
                }
                else if (toggle.Interactable)
                {
                    toggle.Enabled = enable;
                }
            }
        }
    }

    extension(UISlider? rider)
    {
        /// <summary>
        /// Shows the rider at nothing, its knob reading so. It comes to rest only on the beam's divisions, a tenth of a
        /// gram each, so that a let-go between two lies on the nearer and reads it.
        /// </summary>
        public void OpenRider(string target)
        {
            rider?.WholeNumbers = true;
            rider.Open(RiderMax, RiderMax);
            rider.Hint("Image1", false);
            rider.Hint("Image2", true);
            rider.WriteReading(RiderMax, target);
        }

        /// <summary>Writes the reading on the knob, green when it is <paramref name="target"/>; returns the reading.</summary>
        public string WriteReading(float value, string target)
        {
            var reading = Reading(value);
            if (rider?.Node.GetAssignChild("Handle/Image/Text").Text() is { } label)
            {
                label.Text = reading + "g";
                var ink = Inks.GetValue(label, text => new StrongBox<Color>(text.Color)).Value;
                label.Color = reading == target ? Balanced : ink;
            }
            return reading;
        }
    }
}
