using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>The live canvases of a scene.</summary>
internal sealed class CanvasList : SceneSystem
{
    private readonly List<UICanvas> _canvases = [];

    public void Add(UICanvas canvas) => _canvases.Add(canvas);

    /// <summary>Keeps the outermost overlays the size of the screen, which follows the window's shape.</summary>
    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input)
            return;
        foreach (var canvas in _canvases)
            canvas.FitScreen();
    }

    public void Remove(UICanvas canvas) => _canvases.Remove(canvas);

    public ReadOnlySpan<UICanvas> Sorted()
    {
        // An insertion sort: it is stable, and the list is nearly always in order already.
        var canvases = CollectionsMarshal.AsSpan(_canvases);
        for (var i = 1; i < canvases.Length; i++)
        for (var k = i; k > 0 && Rank(canvases[k - 1]).CompareTo(Rank(canvases[k])) > 0; k--)
            (canvases[k - 1], canvases[k]) = (canvases[k], canvases[k - 1]);
        return canvases;
    }

    private static (bool, int) Rank(UICanvas canvas) => (canvas.Mode == CanvasMode.Overlay, canvas.Order);
}
