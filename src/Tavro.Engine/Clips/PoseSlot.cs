namespace Tavro.Engine;

/// <summary>One member of one target: the place where all the tracks that key it meet.</summary>
internal readonly record struct PoseSlot(object Target, KeyedMember Member, bool InViewMaterial)
{
    // Looked up each time, since props make their views late and code swaps materials.
    private View? View => Target as View ?? (Target as SceneNode)?.Get<View>();

    public Vector4 Read() => (InViewMaterial ? View?.Material : Target) is { } owner ? Member.Read(owner) : default;

    public void Write(Vector4 value)
    {
        if (Target is not Component { IsDestroyed: true } && (InViewMaterial ? View?.OwnMaterial : Target) is { } owner)
            Member.Write(owner, value);
    }
}
