/*
 * Entering the trigger lights the outline; exit, creation and deactivation clear it through Init.
 */
namespace Tavro.App;

/// <summary>A place that outlines itself while something is inside its trigger.</summary>
public class BiologyTriggerCheckHighlightEffect : ApplicationBase
{
    public bool Highlighted => _HE is { Highlighted: true };

    /// <summary>
    /// Cached once found; while it is missing, each access searches again.
    /// </summary>
    private OutlineHighlight? _HE => field ??= Get<OutlineHighlight>();

    public void Init() => _HE?.Highlighted = false;

    protected override void OnCreated() => Init();

    /// <summary>
    /// A hidden place hears no exit, so its outline would stay lit.
    /// </summary>
    protected override void OnDeactivated() => Init();

    protected override void OnColliderEntered(Collider other) => _HE?.Highlighted = true;

    protected override void OnColliderExited(Collider other) => Init();
}
