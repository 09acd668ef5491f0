namespace Tavro.Engine;

/// <summary>A shake or a punch: it swings through some offsets and ends on its start value, also when it is killed.</summary>
internal sealed class WobbleTween : Tween
{
    private const int MaxSwings = 1000;

    private readonly ClipProperty _property;
    private readonly Vector3[] _offsets;
    private Vector3? _rest;

    private WobbleTween(SceneNode node, string property, Vector3[] swings, float seconds)
        : base(node, seconds)
    {
        _property = ClipProperty.Find(node, property)!;
        _offsets = [Vector3.Zero, .. swings, Vector3.Zero];
        Curve = Ease.Linear;
    }

    /// <summary>Swings to and fro, each time off the opposite direction by up to <paramref name="scatter"/> degrees.</summary>
    public static Tween Shake(
        SceneNode node,
        string property,
        Vector3 strength,
        float seconds,
        int rate,
        float scatter,
        bool fades
    )
    {
        var swings = new Vector3[SwingCount(seconds, rate)];
        var direction = Chance.InUnitBall().Unit;
        for (var i = 0; i < swings.Length; i++)
        {
            // Only the axes that have a strength count, so that a shake along one of them swings fully.
            swings[i] = direction * strength / Reach(direction, strength) * (fades ? 1 - (float)i / swings.Length : 1);
            direction = Quaternion.About(Chance.InUnitBall(), Chance.Between(-scatter, scatter)) * -direction;
        }
        return new WobbleTween(node, property, swings, seconds);
    }

    /// <summary>Swings out by the punch and back, overshooting by the share <paramref name="rebound"/>, ever less.</summary>
    public static Tween Punch(SceneNode node, string property, Vector3 punch, float seconds, int rate, float rebound)
    {
        var swings = new Vector3[SwingCount(seconds, rate)];
        for (var i = 0; i < swings.Length; i++)
            swings[i] = punch * (1 - (float)i / swings.Length) * (i % 2 == 0 ? 1 : -Maths.Saturate(rebound));
        return new WobbleTween(node, property, swings, seconds);
    }

    internal override void Abandon()
    {
        if (_rest is { } rest)
            _property.Slot.Write(new Vector4(rest, 0));
    }

    private protected override void Begin()
    {
        // One that starts in the midst of another must not come to rest off the mark.
        foreach (var other in Scene.Current.System<TweenSystem>().Running)
            if (other is WobbleTween { IsAlive: true, _rest: { } rest } wobble && wobble._property == _property)
                _rest = rest;
        _rest ??= _property.Value.AsVector3();
    }

    private protected override void Apply(float progress, long passesBefore, bool quietly)
    {
        var place = Maths.Saturate(progress) * (_offsets.Length - 1);
        var swing = Math.Min((int)place, _offsets.Length - 2);
        var offset = Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Easing.Apply(Ease.InOutSine, place - swing));
        _property.Slot.Write(new Vector4(_rest!.Value + offset, 0));
    }

    private static int SwingCount(float seconds, int rate) => Math.Clamp((int)(seconds * rate) - 1, 1, MaxSwings);

    private static float Reach(Vector3 direction, Vector3 strength) =>
        MathF.Max(
            1e-6f,
            Vector3.ConditionalSelect(Vector3.Equals(strength, Vector3.Zero), Vector3.Zero, direction).Length()
        );
}
