namespace Tavro.App;

/// <summary>China's industry: three buttons, offered one after another, each add a layer to the map.</summary>
public class ZhongguogongyeController : IdleRevealSequence
{
    protected override (string Backdrop, string Clip, float Speed)[] Reveals { get; } =
    [("idle1", "a1", 3.18f), ("idle2", "a2", 0.5f), ("idle3", "a3", 1.75f)];
}
