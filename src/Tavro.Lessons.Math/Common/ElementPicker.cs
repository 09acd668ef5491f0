namespace Tavro.App;

/// <summary>
/// A cursor that a plus-minus pad steps over the parts of a solid (edges or vertices, each object named by its label),
/// wrapping round at both ends. The part under it shows with its outline on; a picked part stays shown, without it,
/// and the others hide. The pad's Confirm and Cancel, of which one shows, tell whether the part under the cursor is
/// picked; the lesson decides what a press of either does.
/// </summary>
public sealed class ElementPicker(MIToggle? pad, SceneObject[] parts, OutlineHighlight?[] outlines, int count)
{
    public int Index { get; private set; }

    /// <summary>The name of the part under the cursor.</summary>
    public string Current => parts.At(Index)?.Name ?? "";

    /// <summary>Runs after each move of the cursor, for a lesson whose pad face follows rules of its own.</summary>
    public Action? Moved { get; set; }

    /// <summary>The picks, in the order picked.</summary>
    public List<string> Match { get; } = new(count);

    /// <summary>Nothing picked, the cursor on the first part, Confirm on offer.</summary>
    public void Reset()
    {
        Match.Clear();
        pad?.Init(false);
        MoveTo(0);
    }

    public void Sub() => MoveTo(Index == 0 ? count - 1 : Index - 1);

    public void Add() => MoveTo(Index + 1 >= count ? 0 : Index + 1);

    /// <summary>Picks the part under the cursor, or takes it back; true if it is picked now.</summary>
    public bool Toggle()
    {
        var picked = !Match.Remove(Current);
        if (picked)
            Match.Add(Current);
        pad?.Init(isCancel: picked);
        return picked;
    }

    /// <summary>Switches every outline off and hides every part that is not picked.</summary>
    public void Hide()
    {
        foreach (var outline in outlines)
            outline?.Enabled = false;
        foreach (var part in parts)
            if (!Match.Contains(part.Name))
                part.Hide();
    }

    /// <summary>Hides every part and outline, picked or not.</summary>
    public void HideAll()
    {
        foreach (var outline in outlines)
            outline?.Enabled = false;
        foreach (var part in parts)
            part.Hide();
    }

    /// <summary>Moves the cursor there: only the picks and the part under it shown, that one outlined.</summary>
    public void MoveTo(int index)
    {
        Index = index;
        Hide();
        parts.At(index).Show();
        outlines.At(index)?.Enabled = true;
        pad?.Init(isCancel: Match.Contains(Current));
        Moved?.Invoke();
    }
}
