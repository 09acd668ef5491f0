namespace Tavro.Props;

/// <summary>A weight or a body that clips carry between its home and its seat on a pan, by keying <see cref="On"/>.</summary>
public sealed class PanLoad : ScriptComponent
{
    private const float Lift = 0.06f;

    private bool _wasAway;

    /// <summary>Negative for a seat on the left pan.</summary>
    public float Grams { get; set; }

    public BeamBalance? Balance { get; set; }

    public SceneNode? Seat { get; set; }

    /// <summary>Where it waits, in its parent's space. While it is there, others may move it.</summary>
    public Vector3 Home { get; set; }

    /// <summary>0 at home, 1 on the pan.</summary>
    public float On { get; set; }

    protected override void OnEveryFrameLate()
    {
        if (Seat is null || (On <= 0 && !_wasAway))
            return;
        _wasAway = On > 0;

        Node.Position = Seat.Position;
        var arc = Vector3.UnitY * (Lift * MathF.Sin(MathF.PI * On));
        Node.LocalPosition = Vector3.Lerp(Home, Node.LocalPosition, On) + arc;
        if (On >= 1)
            Balance?.Carry(Grams);
    }
}
