/*
 * Keeps the list that answers add themselves to, so that one click can disable them all.
 */
namespace Tavro.Core;

/// <summary>The answers to one question.</summary>
public class TIIToggleGroup : Component
{
    [RunState]
    public List<TIIToggle> toggles = [];

    public void AddToggle(TIIToggle toggle) => toggles.AddT(toggle);

    public void RmoveToggle(TIIToggle toggle) => toggles.RemoveT(toggle);

    public void DisableAllToggle() => toggles.ForEach(toggle => toggle.SetDisable());

    /// <summary>
    /// Marks stay as they are; a toggle's own Init hides them.
    /// </summary>
    public void EnableAllToggle() => toggles.ForEach(toggle => toggle.SetEnable());
}
