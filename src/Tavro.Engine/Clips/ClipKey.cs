namespace Tavro.Engine;

/// <summary>A value at a time. The ease shapes the way from the key before to this one.</summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = Ease.Linear)
{
    public ClipKey(float time, float value, Ease ease = Ease.Linear)
        : this(time, new Vector4(value), ease) { }

    public ClipKey(float time, Vector2 value, Ease ease = Ease.Linear)
        : this(time, new Vector4(value, 0, 0), ease) { }

    public ClipKey(float time, Vector3 value, Ease ease = Ease.Linear)
        : this(time, new Vector4(value, 0), ease) { }

    public ClipKey(float time, Color value, Ease ease = Ease.Linear)
        : this(time, value.ToVector(), ease) { }

    public ClipKey(float time, Quaternion value, Ease ease = Ease.Linear)
        : this(time, value.AsVector4(), ease) { }

    public ClipKey(float time, bool value)
        : this(time, value ? 1f : 0f) { }
}
