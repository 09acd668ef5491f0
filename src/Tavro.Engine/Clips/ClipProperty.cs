namespace Tavro.Engine;

/// <summary>Something that a track can drive: a value of a node, component or material, or one channel of it.</summary>
public sealed record ClipProperty
{
    private const int WholeValue = -1;
    private const string MaterialPrefix = "material.";
    private const string FloatsPrefix = "floats.";

    private readonly int _channel;

    private ClipProperty(PoseSlot slot, int channel) => (Slot, _channel) = (slot, channel);

    /// <summary>The node, component or material.</summary>
    public object Target => Slot.Target;

    /// <summary>What a key for this property holds.</summary>
    public KeyKind Kind => _channel == WholeValue ? Slot.Member.Kind : KeyKind.Number;

    /// <summary>The present value, as a key would hold it.</summary>
    public Vector4 Value => _channel == WholeValue ? Slot.Read() : new Vector4(Slot.Read()[_channel]);

    internal PoseSlot Slot { get; private init; }

    /// <summary>1 in the channels of the slot that this property drives.</summary>
    internal Vector4 Channels => _channel == WholeValue ? Vector4.One : Vector4.Zero.WithElement(_channel, 1);

    /// <summary>
    /// Looks a path up; null when it names nothing that can be keyed. An object or node has <c>position</c>,
    /// <c>angles</c> (or <c>rotation</c>), <c>scale</c>, <c>orientation</c> (a quaternion) and <c>active</c>, all local.
    /// A node, component or material has its own numbers, vectors, colours and flags, a material also
    /// <c>floats.NAME</c>. <c>material.…</c> leads to the own copy of the material of a view, or of an object's view.
    /// A last <c>.x</c>, <c>.y</c>, <c>.z</c>, <c>.r</c>, <c>.g</c>, <c>.b</c> or <c>.a</c> picks one channel.
    /// </summary>
    public static ClipProperty? Find(object target, string path)
    {
        if (path is [.. var name, '.', var letter] && FindSlot(target, name) is { } slot)
        {
            var channel = ChannelNames(slot.Member.Kind).IndexOf(char.ToLowerInvariant(letter));
            return channel < 0 ? null : new ClipProperty(slot, channel);
        }
        return FindSlot(target, path) is { } whole ? new ClipProperty(whole, WholeValue) : null;
    }

    internal ClipProperty On(object target) => this with { Slot = Slot with { Target = target } };

    private static string ChannelNames(KeyKind kind) =>
        kind switch
        {
            KeyKind.Vector2 => "xy",
            KeyKind.Vector3 => "xyz",
            KeyKind.Color => "rgba",
            _ => "",
        };

    private static PoseSlot? FindSlot(object target, string path)
    {
        target = (target as SceneObject)?.Node ?? target;
        var viaView =
            target is SceneNode or View && path.StartsWith(MaterialPrefix, StringComparison.OrdinalIgnoreCase);
        var member =
            viaView ? OfMaterial(path[MaterialPrefix.Length..])
            : target is Material ? OfMaterial(path)
            : (target is SceneNode ? KeyedMember.OfPose(path) : null) ?? KeyedMember.Of(target.GetType(), path);
        return member is null ? null : new PoseSlot(target, member, viaView);
    }

    private static KeyedMember? OfMaterial(string path) =>
        path.StartsWith(FloatsPrefix, StringComparison.OrdinalIgnoreCase)
            ? KeyedMember.OfMaterialFloat(path[FloatsPrefix.Length..])
            : KeyedMember.Of(typeof(Material), path);
}
