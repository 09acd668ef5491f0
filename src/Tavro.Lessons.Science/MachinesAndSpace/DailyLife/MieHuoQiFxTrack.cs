namespace Tavro.MSIC;

/// <summary>On the extinguisher's spray: tells the lesson when the spray comes onto the fire and when it leaves it.</summary>
public class MieHuoQiFxTrack : ApplicationBase
{
    public MieHuoQiController? controller;

    /// <summary>What the spray last came onto and left, for a look from outside.</summary>
    public string? LastEntered { get; private set; }

    public string? LastLeft { get; private set; }

    protected override void OnColliderEntered(Collider other)
    {
        LastEntered = other.Name;
        Debuger.Log(nameof(MieHuoQiFxTrack), $"spray on {other.Name}");
        controller?.mieHuo();
    }

    protected override void OnColliderExited(Collider other)
    {
        LastLeft = other.Name;
        Debuger.Log(nameof(MieHuoQiFxTrack), $"spray off {other.Name}");
        controller?.mieHuoEnd();
    }
}
