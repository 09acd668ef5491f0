namespace Tavro.Testing;

// What the learner sees.
public sealed partial class Lesson
{
    /// <summary>The main panel's text.</summary>
    public string Caption => Plain(Steps?.Caption);

    /// <summary>The main panel shows the exercise as won.</summary>
    public bool IsWon => Steps?.IsWon ?? false;

    /// <summary>The shown texts in Chinese that carry no English, as the tour words them.</summary>
    public IEnumerable<string> Unglossed => Inspection.Unglossed(Scene);

    /// <summary>The text of the tip panel, or "" while it is not shown.</summary>
    public string Tip => Matches("TipPanel").Exists(Sight.IsShown) ? TextOf("TipPanel") : "";

    /// <summary>The node of that name: the first that is shown, else the first. It fails if there is none.</summary>
    public SceneNode Node(string name)
    {
        var matches = Matches(name);
        return matches.Find(Sight.IsShown)
            ?? matches.FirstOrDefault()
            ?? throw Failure($"Nothing is named \"{name}\".");
    }

    /// <summary>The first such component on the node or below it.</summary>
    public T Get<T>(string name)
        where T : class => Node(name).FirstBelow<T>() ?? throw Failure($"\"{name}\" has no {typeof(T).Name}.");

    public bool IsShown(string name) => Sight.IsShown(Node(name));

    /// <summary>The world box round everything shown below a node.</summary>
    public Bounds BoxOf(string name) =>
        Node(name)
            .AllBelow<View>(activeOnly: true)
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));

    /// <summary>Those of the names that are shown, joined by spaces.</summary>
    public string ShownOf(params string[] names) => string.Join(" ", names.Where(IsShown));

    public bool CanClick(string name) => Matches(name).Exists(node => Sight.Aim(node, out _) is not null);

    /// <summary>The texts that the node and its descendants show, joined by spaces.</summary>
    public string TextOf(string name) => string.Join(" ", TextsBelow(Node(name)));

    /// <summary>Some text on the screen or in the model holds those words.</summary>
    public bool Shows(string words) => Scene.Roots.ToArray().SelectMany(TextsBelow).Any(text => text.Contains(words));

    /// <summary>A light on the node or below it shines.</summary>
    public bool IsLit(string name) => Node(name).AllBelow<Light>().Exists(light => light.Brightness > 0);

    public bool IsOutlined(string name) =>
        Node(name).AllBelow<OutlineHighlight>().Exists(outline => outline is { IsLive: true, Highlighted: true });

    /// <summary>A clip of that name is running, and not just holding a pose.</summary>
    public bool IsPlaying(string clip) =>
        Scene.FindAll<ClipPlayer>().Exists(player => player.IsPlaying(clip) && player[clip]!.Speed != 0);

    private static IEnumerable<string> TextsBelow(SceneNode node) =>
        node.Subtree().Where(Sight.IsShown).Select(OwnText).Where(text => text != "");

    private static string OwnText(SceneNode node) =>
        Plain(
            node.Get<UIText>() is { IsLive: true } flat ? flat.Text
            : node.Get<Text3D>() is { IsLive: true } solid ? solid.Text
            : ""
        );

    /// <summary>Lesson texts are indented and have no-break spaces, which a test should not have to type.</summary>
    private static string Plain(string? text) => text?.Replace('\u00a0', ' ').Trim() ?? "";

    private List<SceneNode> Matches(string name)
    {
        // "leaf#2" is the second of the things of that name, in the order of the scene, as in a scene's paths.
        if (name.LastIndexOf('#') is > 0 and var hash && int.TryParse(name[(hash + 1)..], out var nth) && nth > 0)
            return Matches(name[..hash]) is { } named && nth <= named.Count ? [named[nth - 1]] : [];

        var all = Scene.FindAll<SceneNode>(activeOnly: false);
        var found = all.FindAll(node => node.Name == name);
        if (found.Count > 0)
            return found;
        var path = name.Split('/');
        found = all.FindAll(node => node.Name == path[^1] && LiesBelow(node, path.AsSpan(..^1)));
        return found.Count > 0
            ? found
            : all.FindAll(node =>
                OwnText(node) == name || (OwnText(node) == path[^1] && LiesBelow(node, path.AsSpan(..^1)))
            );
    }

    private static bool LiesBelow(SceneNode node, ReadOnlySpan<string> names) =>
        names.IsEmpty
        || (node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
}
