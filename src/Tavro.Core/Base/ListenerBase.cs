using System.Runtime.InteropServices;

namespace Tavro.Core;

/// <summary>What panels and lesson controllers share: they subscribe to one manager and leave it when destroyed.</summary>
public abstract class ListenerBase : ModuleBase
{
    private protected ListenerBase() { }

    private protected abstract MgrBase? Manager { get; }

    /// <summary>The last step of creation: the place to bind message ids.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The first step of destruction.</summary>
    protected virtual void Destroy() { }

    protected override void OnDestroyed()
    {
        Destroy();
        UnRegistSelf(this, m_MsgIds);
    }

    /// <summary>Notes the ids to listen to. It subscribes nothing by itself.</summary>
    protected void Bind(params ReadOnlySpan<ushort> ids)
    {
        foreach (var id in ids)
            m_MsgIds.AddT(id);
    }

    /// <inheritdoc cref="Bind(ReadOnlySpan{ushort})"/>
    protected void Bind<TId>(params ReadOnlySpan<TId> ids)
        where TId : struct, Enum
    {
        foreach (var id in ids)
            m_MsgIds.AddT(id.ToMsgId());
    }

    /// <summary>Notes the ids and subscribes all that were noted so far.</summary>
    protected void BindAndRegist(params ReadOnlySpan<ushort> ids)
    {
        Bind(ids);
        RegistSelf(this, m_MsgIds);
    }

    /// <inheritdoc cref="BindAndRegist(ReadOnlySpan{ushort})"/>
    protected void BindAndRegist<TId>(params ReadOnlySpan<TId> ids)
        where TId : struct, Enum
    {
        Bind(ids);
        RegistSelf(this, m_MsgIds);
    }

    protected void RegistSelf(MonoBase listener, List<ushort>? ids) =>
        Manager?.RegistMsg(listener, CollectionsMarshal.AsSpan(ids));

    protected void UnRegistSelf(MonoBase listener, List<ushort>? ids) =>
        Manager?.UnRegistMsg(listener, CollectionsMarshal.AsSpan(ids));
}
