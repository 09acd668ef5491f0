namespace Tavro.App;

/// <summary>An exercise of five angle options, each of which outlines its angle on the model while it is chosen.</summary>
public abstract class AngleChoiceController : ObjectStepController
{
    /// <summary>The angle options.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4,
        toggle5;

    /// <summary>The outline of each option's angle.</summary>
    public OutlineHighlight? h1,
        h2,
        h3,
        h4,
        h5;

    /// <summary>Whether each option is chosen.</summary>
    protected readonly bool[] _T = new bool[5];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    protected MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4, toggle5];

    protected OutlineHighlight?[] Outlines => [h1, h2, h3, h4, h5];

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Choose);
    }

    /// <summary>Clears the choice and shows the model afresh.</summary>
    protected override void App()
    {
        OpenOptions(Toggles, _T);
        H();
    }

    /// <summary>Switches every outline off.</summary>
    protected void H()
    {
        foreach (var outline in Outlines)
            outline?.Enabled = false;
    }

    protected void Outline(int option, bool on) => Outlines[option]?.Enabled = on;

    /// <summary>Runs after an option was chosen or cleared.</summary>
    protected virtual void Chosen(int option) { }

    protected abstract void Check();

    private void Choose(int option)
    {
        Kill();
        _T[option] = !_T[option];
        Outline(option, _T[option]);
        Chosen(option);
        Check();
    }
}
