/*
 * Gives the tests of the message bus a scene that is already running, helpers to fill it and
 * listeners that record what they hear. Panel and Controller register their ids when they awake
 * and write each message into the shared Log, so a test can compare one ordered list across
 * several listeners. Subclasses should make their objects in their constructors: in C# their field
 * initialisers run before this class has created its scene.
 */
namespace Tavro.Core.Tests;

/// <summary>A running scene with a router, to which a test adds what it needs.</summary>
public abstract class BusScene : IDisposable
{
    protected BusScene()
    {
        Add<MgrCenter>("Managers");
        Scene.Start();
    }

    protected Scene Scene { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Log { get; } = [];

    public void Dispose() => Scene.Dispose();

    protected static T Add<T>(string name, SceneNode? parent = null)
        where T : Component, new() => new SceneObject(name, parent).Add<T>();

    protected static SceneNode Node(string name, SceneNode? parent = null) => new SceneObject(name, parent).Node;

    /// <summary>Starts a lesson seen from z = -5, and gives its model.</summary>
    protected SceneNode StartLesson()
    {
        var model = Node("Character");
        Add<Camera>("Main Camera").Node.Position = new Vector3(0, 0, -5);
        Add<SceneMgr>("SceneMgr").CheckARCallBack(false, null);
        return model;
    }

    /// <summary>
    /// Each step gets a frame of its own, so that scripts see the press, the move and the release
    /// one after another. Without a second point the pointer stays where it went down.
    /// </summary>
    protected void Press(Vector2 down, Vector2? up = null)
    {
        Input.Feed.Press(down);
        Scene.Update();
        Input.Feed.Move(up ?? down);
        Scene.Update();
        Input.Feed.Release(up ?? down);
        Scene.Advance(0.05f);
    }

    protected Panel AddPanel(string name, params ushort[] ids) => new SceneObject(name).Add(new Panel(Log, ids));

    protected Controller AddController(string name, params ushort[] ids) =>
        new SceneObject(name).Add(new Controller(Log, ids));

    /// <summary>
    /// At most one of the casts fits, and the others add nothing, so a message reads "heard 6043
    /// cube". TrimEnd drops the space left by a message without a value. Of a pair, only the first
    /// value is shown.
    /// </summary>
    private static string Describe(Component listener, MsgBase msg) =>
        $"{listener.Name} {msg.MsgId} {(msg as MsgInt)?.Value}{(msg as MsgString)?.Value}{(msg as MsgParam<int, int>)?.Value1}".TrimEnd();

    protected sealed class Panel(List<string> log, ushort[] ids) : UIBase
    {
        public Action<MsgBase>? Heard { get; set; }

        public override void ProcessEvent(MsgBase msg)
        {
            log.Add(Describe(this, msg));
            // The hook runs after the entry is written, so whatever it sets off is logged behind
            // its cause.
            Heard?.Invoke(msg);
        }

        public override void OpenPanel(params object[] args) => log.Add($"open {Name}{string.Concat(args)}");

        public override void ClosePanel(params object[] args) => log.Add($"close {Name}");

        public void Send(ushort id) => SendMsg(id);

        protected override void OnAwake() => BindAndRegist(ids);
    }

    protected sealed class Controller(List<string> log, ushort[] ids) : CharacterBase
    {
        /// <summary>
        /// One message object serves every SendPair, so its content changes with the next send.
        /// </summary>
        private readonly MsgParam<int, int> _pair = new();

        public MsgBase? Last { get; private set; }

        public override void ProcessEvent(MsgBase msg)
        {
            // This is the message object itself, not a copy; read it before its sender uses it
            // again.
            Last = msg;
            log.Add(Describe(this, msg));
        }

        public override void ShowCharacter() => log.Add($"show {Name}");

        public void SendInt(CommonUIEvent id, int value) => SendIntMsg(id, value);

        public void SendPair(CommonUIEvent id, int value) => SendParamMsg(_pair, id, value, 0);

        protected override void OnAwake() => BindAndRegist(ids);
    }
}
