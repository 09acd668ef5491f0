namespace Tavro.Props;

/// <summary>A tray balance. Its beam settles by what its <see cref="PanLoad"/>s, its rider and its nuts add up to.</summary>
public sealed class BeamBalance : ScriptComponent
{
    /// <summary>The beam's tilt at the dial's last mark, which it nears however far the pans are out.</summary>
    public const float FullTiltDegrees = 12;

    /// <summary>Grams out at which the beam stands half way to the dial's end, so that a fraction of a gram still
    /// reads as off level.</summary>
    public const float HalfTiltGrams = 1;
    private const float SettleSeconds = 0.25f;

    private float _carried;
    private float _tilt;

    /// <summary>The rider's reading in grams, which counts for the right pan.</summary>
    public float Rider { get; set; }

    /// <summary>How far the nuts are out, in grams towards the right.</summary>
    public float Bias { get; set; }

    /// <summary>The beam, and any close-up of its pointer.</summary>
    public SceneNode[] Tilting { get; set; } = [];

    /// <summary>They ride on the beam and stay level.</summary>
    public SceneNode[] Pans { get; set; } = [];

    /// <summary>The rider, and any close-up of it. Each moves along x from its parent's origin.</summary>
    public SceneNode[] Riders { get; set; } = [];

    public float MetresPerGram { get; set; } = 0.014f;

    /// <summary>Adds to this frame's load; the left pan counts as negative.</summary>
    internal void Carry(float grams) => _carried += grams;

    protected override void OnEveryFrameLate()
    {
        var excess = _carried + Rider + Bias;
        _carried = 0;
        var goal = -FullTiltDegrees * excess / (MathF.Abs(excess) + HalfTiltGrams);
        _tilt = MathF.Abs(goal - _tilt) < 0.01f ? goal : Maths.Mix(_tilt, goal, Clock.Delta / SettleSeconds);

        foreach (var part in Tilting)
            part.LocalAngles = new Vector3(0, 0, _tilt);
        foreach (var pan in Pans)
            pan.LocalAngles = new Vector3(0, 0, -_tilt);
        foreach (var rider in Riders)
            rider.LocalPosition = rider.LocalPosition with { X = Rider * MetresPerGram };
    }
}
