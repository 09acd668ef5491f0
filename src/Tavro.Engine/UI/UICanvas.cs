namespace Tavro.Engine;

/// <summary>
/// The root of a tree of graphics. A canvas inside another is drawn apart from it, at its own <see cref="Order"/>.
/// </summary>
public sealed class UICanvas : Component
{
    /// <summary>A canvas inside another has the mode of the outermost.</summary>
    public CanvasMode Mode
    {
        get => Outer?.Mode ?? field;
        set;
    }

    /// <summary>A higher order is drawn later and gets the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>The camera that a world canvas is pointed at through; the main one by default.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The camera between this canvas and the screen; none for an overlay.</summary>
    internal Camera? Eye => Mode == CanvasMode.Overlay ? null : Camera ?? Outer?.Camera ?? Camera.Main;

    private UICanvas? Outer => SceneObject?.Node.Parent?.FirstAbove<UICanvas>();

    /// <summary>The live canvases: those in the world, then the overlays, each by order.</summary>
    public static ReadOnlySpan<UICanvas> InDrawOrder(Scene scene) => scene.System<CanvasList>().Sorted();

    protected override void OnBuild()
    {
        if (Mode != CanvasMode.Overlay || Outer is not null || Node is not UIRect rect)
            return;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        FitScreen();
    }

    /// <summary>
    /// An outermost overlay covers the screen, and stays on it when it is kept inside a model: the model's pose, or its
    /// scale-in from nothing, neither moves nor shrinks it.
    /// </summary>
    internal void FitScreen()
    {
        if (Node is not UIRect rect)
            return;
        rect.IsOnScreen = Mode == CanvasMode.Overlay && Outer is null;
        if (!rect.IsOnScreen || rect.Size == Screen.Size)
            return;
        rect.Size = Screen.Size;
        rect.Position = Screen.Area.Center.AtZ();
    }

    protected override void OnActivated()
    {
        FitScreen();
        Scene.System<CanvasList>().Add(this);
        Scene.System<PointerRouter>();
    }

    protected override void OnDeactivated() => Scene.System<CanvasList>().Remove(this);
}
