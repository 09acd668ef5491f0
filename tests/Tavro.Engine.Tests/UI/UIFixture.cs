namespace Tavro.Engine.Tests;

/// <summary>A running scene with an overlay canvas, and a log for what its parts report.</summary>
public abstract class UIFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Area.Center;

    protected UIFixture()
    {
        Canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        Scene.Start();
    }

    protected Scene Scene { get; } = new();

    protected UICanvas Canvas { get; }

    protected List<string> Log { get; } = [];

    public void Dispose() => Scene.Dispose();

    /// <summary>An image 100 square in the middle of its parent, with those components.</summary>
    protected UIRect Box(SceneNode? parent = null, params Component[] components)
    {
        var box = new SceneObject("Box", parent ?? Canvas.Node);
        box.Add<UIImage>();
        Array.ForEach(components, component => box.Add(component));
        return (UIRect)box.Node;
    }

    /// <summary>Presses at the first point, passes the others and lets go at the last, all between two frames.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Input.Feed.Press(Middle + points[0]);
        Array.ForEach(points[1..], point => Input.Feed.Move(Middle + point));
        Input.Feed.Release();
        Scene.Advance(0.1f);
    }

    protected sealed class Ear(List<string> log, PointerKinds listens) : Component, IPointerListener
    {
        public PointerKinds Listens => listens;

        public void OnPointer(PointerEvent pointer) => log.Add(pointer.Kind.ToString());
    }
}
