namespace Tavro.Engine;

/// <summary>
/// A glowing line around everything that its object and the active objects below it draw, be that see-through or
/// switched off, but for what lies at or below an <see cref="Unoutlined"/> object.
/// </summary>
public sealed class OutlineHighlight : Component
{
    public bool Highlighted { get; set; } = true;

    public Color Color { get; set; } = Color.FromBytes(255, 160, 20);

    /// <summary>In pixels of the <see cref="Screen"/>.</summary>
    public float Width { get; set; } = 7;

    public bool IsShown => IsLive && Highlighted;

    /// <summary>The outline that rings what this node draws, given <paramref name="above"/>, the one that rings its parent.</summary>
    public static OutlineHighlight? Within(SceneNode node, OutlineHighlight? above) =>
        node.Get<OutlineHighlight>() is { IsShown: true } own ? own
        : node.Get<Unoutlined>() is not null ? null
        : above;

    /// <summary>The outline that rings what this node draws, if any.</summary>
    public static OutlineHighlight? Ringing(SceneNode node) =>
        Within(node, node.Parent is { } parent ? Ringing(parent) : null);
}

/// <summary>
/// What this object and those below it draw is never ringed by an outline above them: a hand that carries an outlined
/// part holds it, and is not a part of it.
/// </summary>
public sealed class Unoutlined : Component;
