namespace Tavro.Engine;

/// <summary>Keeps at most one of its toggles on. The old one reports before the new one.</summary>
public sealed class UIToggleGroup : Component
{
    private UIToggle[] _toggles = [];

    /// <summary>Whether the toggle that is on may be turned off without another taking over.</summary>
    public bool AllowsNone { get; set; }

    public UIToggle? Selected => Array.Find(_toggles, toggle => toggle.IsOn && toggle.Exists());

    /// <summary>Turns every toggle off, allowed or not.</summary>
    public void TurnAllOff() => TurnOffAllBut(null);

    internal void Join(UIToggle toggle) => _toggles = [.. _toggles, toggle];

    internal void Leave(UIToggle toggle) => _toggles = Array.FindAll(_toggles, other => other != toggle);

    internal bool Needs(UIToggle toggle) =>
        !AllowsNone && !Array.Exists(_toggles, other => other != toggle && other.IsOn && other.Exists());

    internal void TurnOffAllBut(UIToggle? kept)
    {
        // A handler may pick yet another toggle, which has then turned the rest off itself.
        foreach (var toggle in _toggles)
            if (toggle != kept && toggle.Exists() && kept is not { IsOn: false })
                toggle.GiveWay();
    }
}
