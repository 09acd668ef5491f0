namespace Tavro.Core;

/// <summary>Keeps a chain of listeners for each message id, and delivers to them in the order they registered.</summary>
public abstract class MgrBase : MonoBase
{
    private readonly Dictionary<ushort, LinkNode<MonoBase>> _EventTree = [];
    private BusTap? _tap;

    /// <summary>Every listener, once for each of its ids.</summary>
    internal IEnumerable<MonoBase?> Listeners
    {
        get
        {
            foreach (var first in _EventTree.Values)
                for (var node = first; node is not null; node = node.Next)
                    yield return node.Data;
        }
    }

    public void RegistMsg(MonoBase? listener, params ReadOnlySpan<ushort> ids)
    {
        if (!listener.Exists())
            return;
        foreach (var id in ids)
            RegistMsg(id, new EventNode(listener));
    }

    public void RegistMsg(ushort id, EventNode node)
    {
        Scene.System<BusLeftovers>().Watch(this);
        if (_EventTree.TryAdd(id, node))
            return;
        var last = _EventTree[id];
        while (last.Data != node.Data && last.Next is not null)
            last = last.Next;
        if (last.Data != node.Data)
            last.Next = node;
    }

    public void UnRegistMsg(MonoBase? listener, params ReadOnlySpan<ushort> ids)
    {
        if (!listener.Exists())
            return;
        foreach (var id in ids)
            UnRegistMsg(id, listener);
    }

    public void UnRegistMsg(ushort id, MonoBase? listener)
    {
        LinkNode<MonoBase>? previous = null;
        var node = _EventTree.GetValueOrDefault(id);
        while (node is not null && node.Data != listener)
            (previous, node) = (node, node.Next);
        if (node is null)
            return;

        if (previous is not null)
            previous.Next = node.Next;
        else if (node.Next is not null)
            _EventTree[id] = node.Next;
        else
            _EventTree.Remove(id);

        // A delivery may be standing on this node or still come by it: it leads on, but to no listener.
        node.Data = null;
    }

    public override void ProcessEvent(MsgBase? msg)
    {
        if (msg is null)
            return;
        Tap(msg);
        msg.Deliveries++;
        try
        {
            for (var node = _EventTree.GetValueOrDefault(msg.MsgId); node is not null; node = node.Next)
                node.Data.Alive()?.ProcessEvent(msg);
        }
        finally
        {
            msg.Deliveries--;
        }
    }

    private protected void Tap(MsgBase msg)
    {
        if ((_tap ??= Scene.System<BusTap>()).Sent.HasListeners)
            _tap.Sent.Raise(msg);
    }

    /// <summary>Delivers a message of the manager's own range, and passes any other to the router.</summary>
    private protected void Route(MsgBase? msg, ManagerID ownRange)
    {
        if (msg?.GetManagerID() == (ushort)ownRange)
            ProcessEvent(msg);
        else
            MgrCenter.Instance?.SendMsg(msg);
    }

    /// <summary>One listener of one id.</summary>
    public sealed class EventNode(MonoBase? data = null, EventNode? next = null) : LinkNode<MonoBase>(data, next);
}
