namespace Tavro.Props;

/// <summary>
/// Shows the hand below it while the thing that it holds is away from where that lies, and hides it while the thing
/// lies there. Whatever carries the thing, a clip, a tween or the pointer, it does not float through the air. A thing
/// that is a free body lies wherever it comes to rest, so it is held only while the pointer drags it; a load of a
/// balance lies at home and on its pan, which moves with the beam, so it is held only on its way between them; and a
/// thing that lies wherever it stops, such as a balance's rider on its beam, is held while it moves.
/// </summary>
public sealed class Holding : ScriptComponent
{
    /// <summary>Further than this, in metres or degrees, from its place, the thing is held.</summary>
    private const float Reach = 0.002f;
    private const float Turn = 1.5f;

    /// <summary>A thing that lies anywhere stays held so long after its last move, so that a hand that slides it in
    /// short strokes does not blink in and out between them.</summary>
    private const float Linger = 0.4f;

    /// <summary>What is carried: its own parent, unless the scene names one that moves it.</summary>
    [MayBeUnset]
    public SceneNode? thing;

    /// <summary>Other places, in the frame of its own position, where the thing lies by itself once it is put down.</summary>
    public Vector3[] places = [];

    /// <summary>The thing lies wherever it stops. It is held once it moves or turns in two frames running, or within
    /// <see cref="Linger"/> of each other, so that a step that sets it at once leaves it unheld.</summary>
    public bool anywhere;

    private Vector3 _place;
    private Quaternion _turn = Quaternion.Identity;
    private bool? _shown;
    private Vector3 _last;
    private Quaternion _lastTurn = Quaternion.Identity;
    private float _sinceMove = float.MaxValue;
    private int _moves;

    /// <summary>The thing is away from where it lies.</summary>
    public bool IsHolding { get; private set; }

    private SceneNode? Thing => thing ?? Node.Parent;

    protected override void OnBuild()
    {
        if (Thing is { } held)
            (_place, _turn, _last, _lastTurn) = (
                held.LocalPosition,
                held.LocalRotation,
                held.LocalPosition,
                held.LocalRotation
            );
    }

    protected override void OnActivated()
    {
        _shown = null;
        OnEveryFrameLate();
    }

    protected override void OnEveryFrameLate()
    {
        if (Thing is not { } held)
            return;
        IsHolding =
            anywhere ? IsMoving(held.LocalPosition, held.LocalRotation)
            : held.Get<PanLoad>() is { } load ? load.On is > 0 and < 1
            : held.Get<Body>() is { IsKinematic: false } ? held.Get<DragGesture>() is { IsDragging: true }
            : (Vector3.Distance(held.LocalPosition, _place) > Reach || held.LocalRotation.AngleTo(_turn) > Turn)
                && !IsPutDown(held.LocalPosition);
        if (_shown == IsHolding)
            return;
        _shown = IsHolding;
        foreach (var hand in Node.Children)
            hand.SceneObject.Active = IsHolding;
    }

    private bool IsMoving(Vector3 position, Quaternion turn)
    {
        _sinceMove += Clock.Delta;
        if (Vector3.DistanceSquared(position, _last) > 1e-12f || turn.AngleTo(_lastTurn) > 0.01f)
        {
            _moves = _sinceMove <= Linger ? _moves + 1 : 1;
            _sinceMove = 0;
        }
        (_last, _lastTurn) = (position, turn);
        return _moves >= 2 && _sinceMove <= Linger;
    }

    // A loop and no lambda: this runs every frame and must not allocate.
    private bool IsPutDown(Vector3 position)
    {
        foreach (var place in places)
            if (Vector3.Distance(position, place) <= Reach)
                return true;
        return false;
    }
}
