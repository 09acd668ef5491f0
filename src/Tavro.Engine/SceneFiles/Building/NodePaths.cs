/*
 * Turns a written path into scene nodes. The first step is looked up by name in an index, the
 * matches are ranked by their distance from the asker, and the remaining steps are walked
 * downwards from the nearest group that leads anywhere. The index only grows, through Index and
 * Reindex, so lookups check again that a node exists and still has the name. When nothing matches,
 * FindAll throws NotYetException, and SceneBuilder retries the work after building more
 * components.
 */
using System.IO.Enumeration;

namespace Tavro.Engine.SceneFiles;

/// <summary>Finds the nodes that paths name.</summary>
internal sealed class NodePaths(SceneBuilder builder)
{
    /// <summary>
    /// Integer division lets small lookups cost nothing: 7 candidates spend 0, 20 spend 2.
    /// </summary>
    private const int ComparisonsPerValue = 8;

    private readonly Dictionary<string, List<SceneNode>> _byName = [];
    /// <summary>
    /// Keeps repeated calls harmless: Reindex offers the whole scene again after each round of
    /// building, and a pair already seen must not enter its list twice.
    /// </summary>
    private readonly HashSet<(string, SceneNode)> _indexed = [];

    public static int DepthOf(SceneNode? node) => node is null ? 0 : 1 + DepthOf(node.Parent);

    public void Index(string name, SceneNode node)
    {
        if (_indexed.Add((name, node)) && !_byName.TryAdd(name, [node]))
            _byName[name].Add(node);
    }

    /// <summary>Takes in the nodes that code has made.</summary>
    public void Reindex()
    {
        foreach (var node in builder.Scene.FindAll<SceneNode>(activeOnly: false))
            Index(node.Name, node);
    }

    public SceneNode Find(Datum path, SceneNode? asker) =>
        FindAll(path, asker) is [var only] ? only : throw path.Error($"{path} names several nodes where one is needed");

    /// <summary>One node, or several when the path has a <c>*</c>.</summary>
    public List<SceneNode> FindAll(Datum path, SceneNode? asker, bool onlyBelow = false)
    {
        // A whole path that is itself an indexed name stays one step, so a node whose name
        // contains a slash can still be found.
        var steps = path.Text.Length == 0 || _byName.ContainsKey(path.Text) ? [path.Text] : path.Text.Split('/');
        var starts = steps[0] is "" or "." or ".." ? Step(asker, steps[0], path) : Named(steps[0], path);
        if (onlyBelow && asker is not null && steps[0] != ".")
            starts.RemoveAll(node => node == asker || !node.IsWithin(asker));

        // A name indexed with its # is taken literally, and so is leaf#0, since ordinals start at
        // 1.
        var (name, ordinal) = Numbered(steps[0]);
        // Wildcards and ordinals ignore depth when ranking. With one leaf at depth 2 and another
        // at depth 3, leaf#2 needs both in one group; split by depth, neither group would have a
        // second.
        var several = name.Contains('*') || ordinal > 0;
        var nearestFirst = starts
            .GroupBy(node => Distance(node, name, asker, path.Place, several))
            .OrderBy(group => group.Key);
        // A nearer start does not win if the rest of the path fails below it: for door/handle, a
        // near door without a handle gives way to a farther one that has it.
        foreach (var equals in nearestFirst)
        {
            var found = Pick([.. equals], ordinal);
            // Distinct is needed because several nodes can lead to the same one, as siblings do
            // through "..".
            foreach (var step in steps.Skip(1))
                found = [.. found.SelectMany(node => Step(node, step, path)).Distinct()];
            if (found.Count > 1 && !path.Text.Contains('*'))
                throw path.Error(
                    $"{path} could be {found[0].Path} or {found[1].Path}: give more of the path, an id, or name#2"
                );
            if (found.Count > 0)
                return found;
        }
        // The explanation is worked out only on request, so a retry that succeeds never pays for
        // the search.
        throw new NotYetException(() => Explain(path, steps, onlyBelow ? asker : null));
    }

    /// <summary>The one nearest node that a field of that name binds to by itself.</summary>
    public SceneNode? ForField(string field, SceneNode asker, Datum mention, Predicate<SceneNode> fits)
    {
        var bare = field.StartsWith("m_", StringComparison.Ordinal) ? field[2..] : field.TrimStart('_');
        // For _door this tries _door, door and Door, in that order. A field made only of
        // underscores has no first letter to change, so it is tried as written.
        string[] names =
            bare == "" ? [field] : [field, bare, Spelling.LowerFirst(bare), char.ToUpperInvariant(bare[0]) + bare[1..]];
        foreach (var name in names.Distinct())
        {
            var nearest = Named(name, mention)
                .FindAll(fits)
                .GroupBy(node => Distance(node, name, asker, mention.Place, false))
                .MinBy(group => group.Key);
            // A tie at the nearest distance ends the search with null; the other spellings are not
            // tried.
            if (nearest is not null)
                return nearest.Count() == 1 ? nearest.First() : null;
        }
        return null;
    }

    private static List<SceneNode> Pick(List<SceneNode> nodes, int ordinal) =>
        ordinal == 0 ? nodes : [.. nodes.Skip(ordinal - 1).Take(1)];

    /// <summary>Splits <c>leaf#2</c>; the ordinal is 0 when there is none.</summary>
    private (string Name, int Ordinal) Numbered(string step) =>
        !_byName.ContainsKey(step)
        && step.Split('#') is [var name, var digits]
        && int.TryParse(digits, out var ordinal)
        && ordinal > 0
            ? (name, ordinal)
            : (step, 0);

    /// <summary>
    /// Compared from left to right, smallest first: nodes named in the same instance as the path,
    /// then the fewest steps up from the asker to an ancestor holding the node, then the
    /// shallowest. A node without a recorded name counts as foreign.
    /// </summary>
    private (bool Foreign, int LevelsUp, int Depth) Distance(
        SceneNode node,
        string name,
        SceneNode? asker,
        Place written,
        bool anyDepth
    )
    {
        var draft = builder.FindDraft(node);
        var naming = draft?.Id?.Text == name ? draft.Id : draft?.Naming;
        var levelsUp = 0;
        for (var around = asker; around is not null && !node.IsWithin(around); around = around.Parent)
            levelsUp++;
        return (naming is null || naming.Place.Instance != written.Instance, levelsUp, anyDepth ? 0 : DepthOf(node));
    }

    private bool IsCalled(SceneNode node, string pattern) =>
        node.Name == pattern
        || builder.FindDraft(node)?.Id?.Text == pattern
        || (pattern.Contains('*') && FileSystemName.MatchesSimpleExpression(pattern, node.Name, ignoreCase: false));

    private List<SceneNode> Named(string step, Datum cause)
    {
        var name = Numbered(step).Name;
        // The index holds exact names, so a pattern has to scan the scene.
        var candidates =
            name.Contains('*') && !_byName.ContainsKey(name)
                ? builder.Scene.FindAll<SceneNode>(activeOnly: false)
                : _byName.GetValueOrDefault(name) ?? [];
        builder.Definitions.Expander.Spend(candidates.Count / ComparisonsPerValue, cause);
        return candidates.FindAll(node => node.Exists() && IsCalled(node, name));
    }

    /// <summary>The shallowest matches below a node.</summary>
    private List<SceneNode> Step(SceneNode? from, string step, Datum cause)
    {
        if (from is null || step is "" or "." or "..")
            return (step == ".." ? from?.Parent : from) is { } node ? [node] : [];

        var (name, ordinal) = Numbered(step);
        // Goes down one level at a time and stops at the first with a match. An ordinal counts
        // within that level only: leaf#3 finds nothing if the level has two leaves, even when more
        // lie deeper.
        for (
            List<SceneNode> level = [.. from.Children];
            level.Count > 0;
            level = [.. level.SelectMany(node => node.Children.ToArray())]
        )
        {
            builder.Definitions.Expander.Spend(level.Count / ComparisonsPerValue, cause);
            if (level.FindAll(node => IsCalled(node, name)) is { Count: > 0 } matches)
                return Pick(matches, ordinal);
        }
        return [];
    }

    /// <summary>
    /// Follows the steps more loosely than FindAll, at any depth and without ordinals, to blame the
    /// first step that matches nothing. The general message remains for cases such as leaf#5 where
    /// only two leaves exist.
    /// </summary>
    private ContentException Explain(Datum path, string[] steps, SceneNode? root)
    {
        var searched = root?.Subtree() ?? builder.Scene.FindAll<SceneNode>(activeOnly: false);
        foreach (var step in steps.Where(each => each is not ("" or "." or "..")))
        {
            var matches = searched.FindAll(node => IsCalled(node, Numbered(step).Name));
            if (matches.Count == 0)
                return path.Error(
                    Spelling.Unknown("node", step, searched.Select(node => node.Name).Where(name => name != ""))
                );
            searched = [.. matches.SelectMany(node => node.Subtree().Skip(1))];
        }
        return path.Error($"there is no node at {path}");
    }
}
