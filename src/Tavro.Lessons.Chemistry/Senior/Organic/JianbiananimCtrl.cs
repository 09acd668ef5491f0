namespace Tavro.App;

/// <summary>
/// Reveals the meshes below it: their materials' mask amount falls from 0.95 to nothing over 2.5 s, each time the object
/// is switched on, or on <see cref="Play"/> alone when <see cref="ctrl"/> is set.
/// </summary>
public class JianbiananimCtrl : ScriptComponent
{
    private const float RevealSeconds = 2.5f;
    private const float Hidden = -4;
    private const float Clear = 5.5f;
    private const float Finished = 10;

    /// <summary>Plays only when asked to, not on being switched on.</summary>
    public bool ctrl;

    [RunState]
    public float _Value;

    [RunState]
    public Tween? _T;

    [RunState]
    public MeshView[] _Mrs = [];

    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            var mask = convertValue(value);
            foreach (var view in _Mrs)
            foreach (var material in view.Materials)
                material.Floats[Material.MaskAmount] = mask;
        }
    }

    /// <summary>The mask amount for a reveal value: 0.95 at -4, falling to 0 at 5.5; 10 is the finished reveal.</summary>
    public static float convertValue(float v) => v == Finished ? 0 : MathF.Abs(v - Clear) / 10;

    public void Play()
    {
        if (ctrl)
            Reveal();
    }

    protected override void OnActivated()
    {
        if (!ctrl)
            Reveal();
    }

    protected override void OnDeactivated() => _T?.Kill();

    private void Reveal()
    {
        if (_Mrs.Length == 0)
        {
            _Mrs = [.. Node.AllBelow<MeshView>()];
            // Each mesh gets its own copies of its materials, so that only this object's meshes fade.
            foreach (var view in _Mrs)
                _ = view.OwnMaterials;
        }
        _T?.Kill();
        Value = Hidden;
        _T = Tween
            .Value(() => Value, value => Value = value, Clear, RevealSeconds)
            .Owner(this)
            .Then(() => Value = Finished);
    }
}
