namespace Tavro.App;

/// <summary>
/// Getting to know projections: two toggles choose parallel light or a lamp, three choose the object, a stick, a
/// triangle or a square; each choice shows that object's shadow in that light and says which kind of projection it is.
/// </summary>
public sealed class KnowProjectionController() : ClipStepController(clips: 5)
{
    /// <summary>The objects: a stick, a triangle and a square, each named by its clip's first letter.</summary>
    public enum S : byte
    {
        S,
        B,
        M,
    }

    /// <summary>Parallel light, and a lamp.</summary>
    public MIIIToggle? toggle1,
        toggle2;

    /// <summary>The stick, the triangle and the square.</summary>
    public MIIIToggle? s,
        b,
        m;

    /// <summary>Whether the light is parallel, rather than from the lamp.</summary>
    public bool _IsP { get; private set; } = true;

    public S _S { get; private set; }

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => [toggle1, toggle2];

    /// <summary>Shows the shadow of the object chosen in the light chosen, and names its kind.</summary>
    public void Check()
    {
        PlayAnim(Clip(_S, _IsP));
        Tip(_IsP ? 0 : 1);
    }

    /// <summary>The clip of an object's shadow in a light: "sp" ... for parallel light, "sd" ... for the lamp.</summary>
    public static string Clip(S shape, bool parallel) =>
        $"{shape.ToString().ToLowerInvariant()}{(parallel ? 'p' : 'd')}";

    protected override void OnStart()
    {
        base.OnStart();
        toggle1?.onBtnClick.Add(() => Choose(() => _IsP = true));
        toggle2?.onBtnClick.Add(() => Choose(() => _IsP = false));
        s?.onBtnClick.Add(() => Choose(() => _S = S.S));
        b?.onBtnClick.Add(() => Choose(() => _S = S.B));
        m?.onBtnClick.Add(() => Choose(() => _S = S.M));
    }

    protected override void App()
    {
        toggle1?.Init(true);
        toggle2?.Init(false);
        s?.Init(true);
        b?.Init(false);
        m?.Init(false);
        _IsP = true;
        _S = S.S;
        PlayAnim(Clip(_S, _IsP));
    }

    private void Choose(Action choice)
    {
        Kill();
        CloseUIView(UIPanelName.TipPanel);
        choice();
        Check();
    }
}
