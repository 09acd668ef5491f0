namespace Tavro.Subject.Tests;

/// <summary>A bare lesson scene. Its clips last a second, and each moves a node of its own name from x 0 to 1.</summary>
public abstract class AuthoredScene : IDisposable
{
    protected AuthoredScene()
    {
        var managers = new SceneObject("Managers");
        managers.Add<MgrCenter>();
        managers.Add<SceneMgr>();
        new SceneObject("Main Camera").Add<Camera>().Node.PositionZ(-5);
        Canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>().Node;
        Character = new SceneObject("Character");
        Clips = new SceneObject("character", Character.Node).Add<ClipPlayer>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            var clip = new Clip(name, 1);
            clip.Tracks.Add(
                new Track(ClipProperty.Find(Part(name).Node, "position.x")!, new ClipKey(0, 0), new ClipKey(1, 1))
            );
            Clips.Add(clip);
        }
    }

    protected Scene Scene { get; } = new();

    protected SceneNode Canvas { get; }

    protected SceneObject Character { get; }

    protected ClipPlayer Clips { get; }

    protected string Playing => string.Concat(Clips.States.Where(state => state.Enabled));

    public void Dispose() => Scene.Dispose();

    protected static string Shown(params SceneObject[] objects) =>
        string.Join(' ', objects.Where(obj => obj.Active).Select(obj => obj.Name));

    protected SceneObject Part(string name) => new(name, Clips.Node);

    protected float Pose(string clip) => Clips.Node.Child(clip)!.LocalPosition.X;

    protected UIButton Button(string name) => new SceneObject(name, Canvas).Add<UIImage>().SceneObject.Add<UIButton>();

    /// <summary>Starts the lesson, and waits until its model has grown.</summary>
    protected T Start<T>(T controller)
        where T : Component
    {
        Character.Add(controller);
        Scene.Update();
        SceneMgr.Instance!.CheckARCallBack(false, null);
        Scene.Advance(0.55f);
        return controller;
    }

    /// <summary>Presses in the middle of the screen, and releases there or at the end of a drag.</summary>
    protected void Press(Vector2? dragTo = null)
    {
        Input.Feed.Press(Screen.Size / 2);
        Scene.Update();
        Input.Feed.Move(dragTo ?? Screen.Size / 2);
        Scene.Advance(0.1f);
        Input.Feed.Release();
        Scene.Update();
    }
}
