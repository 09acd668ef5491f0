namespace Tavro.Engine;

/// <summary>Runs the live layouts until they agree, since each may depend on those above and below it.</summary>
internal sealed class LayoutSystem : SceneSystem
{
    private const int MostPasses = 6;

    private readonly List<UILayout> _layouts = [];

    public void Add(UILayout layout) => _layouts.Add(layout);

    public void Remove(UILayout layout) => _layouts.Remove(layout);

    public void Settle()
    {
        var moved = true;
        for (var pass = 0; moved && pass < MostPasses; pass++)
        {
            moved = false;
            foreach (var layout in _layouts)
                moved |= layout.Arrange();
        }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Layout)
            Settle();
    }
}
