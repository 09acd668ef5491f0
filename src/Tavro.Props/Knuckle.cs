namespace Tavro.Props;

/// <summary>A joint whose x angle curls a hand's fingers: -90 degrees leaves them flat, and 0 makes a fist.</summary>
public sealed class Knuckle : ScriptComponent
{
    private const float CurlPerSecond = 2.5f;

    public Hand? hand;

    private float Curl => Maths.Saturate(Maths.Wrap(Node.LocalAngles.X + 180, 360) / 90 - 1);

    // A hand that was a fist when it was put away comes back open.
    protected override void OnDeactivated() => hand?.Curl = 0;

    protected override void OnEveryFrame() => hand?.Curl = Maths.Approach(hand.Curl, Curl, CurlPerSecond * Clock.Delta);
}
