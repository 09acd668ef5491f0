namespace Tavro.App;

/// <summary>Australia's industry: three buttons, offered one after another, each add a layer to the map.</summary>
public class AodaliyagongyeController : IdleRevealSequence
{
    protected override (string Backdrop, string Clip, float Speed)[] Reveals { get; } =
    [("idle1", "a1", 3), ("idle2", "a2", 0.645f), ("idle3", "a3", 1.46f)];
}
