namespace Tavro.App;

/// <summary>
/// The pairing exercise: a click on one item and then on another shows the line whose name holds both their names, and
/// the same pair again takes it away. Each item has an outline on an object of its own name. A wrong pair shakes both
/// items and rings them red for a moment, so that the learner sees it was refused.
/// </summary>
/// <param name="counts">Which lines a pair may show, given those shown; a pair whose line it refuses is wrong. By
/// default every line counts.</param>
public sealed class PickAndLink(OutlineHighlight?[] outlines, SceneObject?[] lines, Func<string, bool>? counts = null)
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;

    /// <summary>How long a wrong pair stays ringed red.</summary>
    public const float WrongSeconds = 1f;

    public static readonly Color WrongColor = Color.FromBytes(226, 52, 40);

    private OutlineHighlight? _first;

    // The own colours of the outlines ringed red just now.
    private readonly Dictionary<OutlineHighlight, Color> _colours = [];

    public enum Outcome
    {
        /// <summary>A first item was picked or let go, or the click named no item.</summary>
        None,
        Linked,
        Unlinked,
        Wrong,
    }

    public bool IsComplete => Array.TrueForAll(lines, line => line is { Active: true });

    public int LinkCount => lines.Count(line => line is { Active: true });

    /// <summary>The names of the two items of the pair judged last, the first picked first.</summary>
    public (string First, string Second) LastPair { get; private set; } = ("", "");

    /// <summary>The line of the pair judged last, shown or taken away; none when that pair was wrong.</summary>
    public SceneObject? LastLine { get; private set; }

    public void Reset()
    {
        ClearPick();
        foreach (var outline in outlines)
            outline?.Node.KillTweens();
        foreach (var line in lines)
            line.Hide();
    }

    public Outcome Pick(string name)
    {
        if (Array.Find(outlines, outline => outline?.Name == name) is not { } picked)
            return Outcome.None;
        picked.Node.KillTweens();
        Restore(picked);
        if (_first is not { } first)
        {
            _first = picked.Enable();
            return Outcome.None;
        }

        ClearPick();
        if (first == picked)
            return Outcome.None;
        first.Node.KillTweens();
        LastPair = (first.Name, name);
        LastLine = Array.Find(
            lines,
            line => line is not null && line.Name.Contains(first.Name) && line.Name.Contains(name)
        );
        if (LastLine is { } link && (link.Active || counts?.Invoke(link.Name) != false))
            return (link.Active = !link.Active) ? Outcome.Linked : Outcome.Unlinked;

        LastLine = null;
        first.Node.ShakeScale(ShakeSeconds, ShakeStrength);
        picked.Node.ShakeScale(ShakeSeconds, ShakeStrength);
        MarkWrong(first);
        MarkWrong(picked);
        return Outcome.Wrong;
    }

    private void MarkWrong(OutlineHighlight outline)
    {
        _colours.TryAdd(outline, outline.Color);
        outline.Color = WrongColor;
        outline.Enable();
        Tween
            .Value(() => 0f, _ => { }, 1f, WrongSeconds)
            .Owner(outline.Node)
            .Then(() =>
            {
                if (_first != outline)
                    outline.Disable();
                Restore(outline);
            });
    }

    private void Restore(OutlineHighlight outline)
    {
        if (_colours.Remove(outline, out var colour))
            outline.Color = colour;
    }

    private void ClearPick()
    {
        _first = null;
        foreach (var outline in outlines)
        {
            outline.Disable();
            if (outline is not null)
                Restore(outline);
        }
    }
}
