using System.Runtime.InteropServices;

namespace Tavro.Core;

/// <summary>An effect that rewrites the mesh as a stream of triangles, while it is live.</summary>
public abstract class StreamEffect : UIMeshEffect
{
    /// <summary>The stream's vertices for one character.</summary>
    public const int ONE_TEXT_VERTEX = 6;

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        if (!IsLive)
            return;
        var stream = UIEffectListPool<UIVertex>.Get();
        mesh.ReadStream(stream);
        Rewrite(CollectionsMarshal.AsSpan(stream));
        mesh.WriteStream(stream);
        UIEffectListPool<UIVertex>.Release(stream);
    }

    protected abstract void Rewrite(Span<UIVertex> stream);

    protected void Change(ref Color setting, Color value)
    {
        if (Vector4.DistanceSquared(setting.ToVector(), value.ToVector()) >= 1e-10f)
            Change<Color>(ref setting, value);
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Refresh();
    }
}
