/*
 * Gives scene tests a temporary content folder, a kit of templates and some components to load
 * into. The constructor lays out the folder and writes the kit, a test then calls Load and looks
 * up nodes with Node, and Dispose closes the current scene and deletes the folder. Node searches
 * the current scene, so a Load has to come first.
 */
namespace Tavro.Engine.Tests;

/// <summary>A content folder of its own for each test, with a small kit and the components that its scenes use.</summary>
public abstract class SceneFileFixture : IDisposable
{
    /// <summary>
    /// The colour soft is worked out from accent, so family, which replaces accent by 0000ff, also
    /// turns the glass into half-clear blue. A lamp with an empty label gets no tag node. Tests
    /// rely on these names, numbers and the order of children.
    /// </summary>
    private const string Kit = """
        constants: {accent: ff0000, soft: $accent/0.5}
        materials:
          glass: {shading: glass, color: $soft}
        templates:
          lamp:
            params: {label: required, glow: white, extras: ~}
            Sample: {target: light}
            children:
              - {name: bulb, MeshView: {}, material: glass, children: $extras}
              - {name: light, Light: {color: $glow, range: 2}}
              - {if: label, name: tag, text: $label}
          red-lamp: {use: lamp, glow: red}
          base:
            params: {model: ~}
            children: [{name: character, children: $model}]
          family: {use: base, constants: {accent: 0000ff}}
        """;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("tavro-");

    protected SceneFileFixture()
    {
        // Must be set before Beside is called, which reads the lesson folder from it.
        Library = new ContentLibrary(_root.FullName);
        Directory.CreateDirectory(Library.KitFolder);
        Directory.CreateDirectory(Beside(""));
        File.WriteAllText(Path.Combine(Library.KitFolder, "kit.yaml"), Kit);
    }

    protected ContentLibrary Library { get; }

    public void Dispose()
    {
        // A test may fail or finish with its scene still open, so the scene is closed before its
        // files go.
        Scene.CurrentOrNone?.Dispose();
        _root.Delete(recursive: true);
    }

    /// <summary>
    /// Finds inactive nodes too. The slash put before both the path and the name makes whole names
    /// match: "bulb" finds "third/bulb" but not "redbulb". The first match wins, so a name used
    /// twice needs more of its path.
    /// </summary>
    protected static SceneNode Node(string name) =>
        Scene.Current.FindAll<SceneNode>(activeOnly: false).First(node => $"/{node.Path}".EndsWith($"/{name}"));

    /// <summary>A path in the scene's folder.</summary>
    protected string Beside(string name) => Path.Combine(Library.LessonFolder, "physics", "light", name);

    /// <summary>
    /// The text is read from memory. The path serves to find neighbouring files and to name the
    /// place of an error.
    /// </summary>
    protected Scene Load(string yaml) => SceneLoader.LoadText(yaml, Beside("scene.yaml"), Library);

    protected sealed class Sample : ScriptComponent
    {
        public float amount;
        public ClipWrap wrap;
        public Vector3[] points = [];
        public List<Step> steps = [];
        public Dictionary<string, Color> colors = [];
        public Stored stored = new();
        public Sound[] sounds = [];
        public SceneEvent<float> changed = new();

        [MayBeUnset]
        public Light? target;

        [MayBeUnset]
        public SceneObject? original;

        /// <summary>
        /// Lets a scene set this private field under its own name, underscore included.
        /// </summary>
        [SceneField]
        private int _secret;

        /// <summary>
        /// Logs the calls that events make. A scene cannot set it: "heard" is refused as an unknown
        /// field.
        /// </summary>
        [RunState]
        public List<string> Heard { get; set; } = [];

        public int Secret => _secret;

        public void Ring() => Heard.Add("ring");

        public void Take(float value) => Heard.Add($"take {value}");
    }

    protected sealed class Step
    {
        public string clip = "";
        public int repeat;
        public SceneObject[] shown = [];
    }

    /// <summary>
    /// Keeps its data in a table and passes it through two arrays, in which the same index holds a
    /// key and its value. After loading, the table is filled from the arrays and they are dropped.
    /// </summary>
    protected sealed class Stored
    {
        public string[]? m_keys;
        public int[]? m_values;

        public Dictionary<string, int> Table { get; } = [];

        public void OnBeforeStore() => (m_keys, m_values) = ([.. Table.Keys], [.. Table.Values]);

        public void OnAfterLoad()
        {
            foreach (var (key, value) in m_keys!.Zip(m_values!))
                Table[key] = value;
            (m_keys, m_values) = (null, null);
        }
    }

    /// <summary>
    /// Its fields are left out of the scene text so that they bind by name. Each one stands for a
    /// different outcome, from a match despite prefix and capitals to a reported miss.
    /// </summary>
    protected sealed class Wired : ScriptComponent
    {
        public SceneObject? _Switch;
        public Light? m_lamp;
        public SceneNode? leaf;
        public SceneObject? twin;
        public SceneObject? empty;
        public SceneObject? excused;
        public SceneObject? forgotten;
    }

    /// <summary>A prop that grows a child below the node it is told to, or below its own.</summary>
    protected sealed class Sprout : Component
    {
        public string Leaf { get; set; } = "leaf";

        public SceneNode? On { get; set; }

        public SceneNode? Grown { get; private set; }

        /// <summary>
        /// The name "weed" throws an ordinary exception, which lets a test check that the loader
        /// reports a failing build with its place.
        /// </summary>
        protected override void OnBuild() =>
            Grown =
                Leaf == "weed"
                    ? throw new InvalidOperationException("no weeds")
                    : new SceneObject(Leaf, On ?? Node).Node;
    }
}
