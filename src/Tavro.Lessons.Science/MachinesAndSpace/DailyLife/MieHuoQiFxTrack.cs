namespace Tavro.MSIC;

/// <summary>On the extinguisher's spray: tells the lesson when the spray comes onto the fire and when it leaves it.</summary>
public class MieHuoQiFxTrack : ApplicationBase
{
    public MieHuoQiController? controller;

    protected override void OnColliderEntered(Collider other) => controller?.mieHuo();

    protected override void OnColliderExited(Collider other) => controller?.mieHuoEnd();
}
