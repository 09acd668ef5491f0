using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A body thrown by the finger: let go, it flies off with a tenth of the pointer's last movement as its speed, and
/// the wall "qiang" stops it dead.
/// </summary>
public class GravityDrag : ApplicationBase
{
    /// <summary>The highest a body is let go at, and just below the floor: a release outside them puts it at the top.</summary>
    public const float Top = 0.2f;

    public const float Floor = 0.012995f;

    /// <summary>The speed per unit of pointer movement.</summary>
    public const float Throw = 0.1f;

    /// <summary>The name of the wall that stops a thrown body.</summary>
    public const string Wall = "qiang";

    public DragGesture? q;

    /// <summary>The pointer's movement in the last frame of the drag, on the horizontal and the vertical axis.</summary>
    public float x;

    public float y;

    /// <summary>That movement at the last release.</summary>
    public float endx;

    public float endy;

    /// <summary>A drag is under way.</summary>
    public bool endD;

    /// <summary>No release since the start or the last reset.</summary>
    public bool firstDrag = true;

    /// <summary>Forgets the last throw.</summary>
    public void record()
    {
        endD = false;
        firstDrag = true;
    }

    public void startDrag()
    {
        endD = true;
        if (!firstDrag)
            Body?.Velocity = new Vector3(-Throw * endx, -Throw * endy, 0);
    }

    public void endDrag()
    {
        (endx, endy) = (x, y);
        Body?.Velocity = new Vector3(Throw * x, Throw * y, 0);
        firstDrag = false;
        GravitydiqiuDrag.KeepInRoom(Node, keepHigh: true);
        endD = false;
    }

    protected override void OnFirstFrame()
    {
        q?.Began.Add(_ => startDrag());
        q?.Ended.Add(_ => endDrag());
    }

    protected override void OnEveryFrame()
    {
        if (!endD)
            return;
        (x, y) = GravitydiqiuDrag.PointerAxes;
    }

    protected override void OnContactBegun(Collider other)
    {
        if (other.Name == Wall)
            Body?.Velocity = Vector3.Zero;
    }

    private Body? Body => Get<Body>();
}
