namespace Tavro.App;

/// <summary>The converse of the Pythagorean theorem: a pad steps round eight triangles, each the first frame of its
/// clip "a0" ... "a7"; the three whose sides make a² + b² = c² show tips 0, 1 and 2, the others none. It is won once
/// all three right triangles have been found.</summary>
public sealed class ReversePythagoreanTheoremController : ObjectStepController
{
    private const int States = 8;

    // The tip of each right triangle's state.
    private static readonly Dictionary<int, int> Tips = new()
    {
        [3] = 0,
        [4] = 1,
        [7] = 2,
    };

    private readonly HashSet<int> _found = [];

    public MIToggle? t;

    public int _Index { get; private set; }

    /// <summary>The tip of a right triangle, or none.</summary>
    public void Check()
    {
        if (Tips.TryGetValue(_Index, out var tip))
        {
            _found.Add(_Index);
            if (_found.Count == Tips.Count)
                MarkWon();
            Tip(tip);
        }
        else
            CloseUIView(UIPanelName.TipPanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        t?.onAddHandler.Add(() => Step(1));
        t?.onSubHandler.Add(() => Step(-1));
    }

    protected override void App()
    {
        app.Show();
        ResetAnim("a0");
        _Index = 0;
        _found.Clear();
        t?.Init(false);
    }

    private void Step(int by)
    {
        _Index = (_Index + by + States) % States;
        ResetAnim($"a{_Index}");
        Check();
    }
}
