namespace Tavro.Core;

/// <summary>The router: it hands each message to the manager of its id's range. It brings both managers with it.</summary>
[ExecutionOrder(Order)]
public sealed class MgrCenter : MgrSingletonBase<MgrCenter>
{
    /// <summary>The bus is created before its listeners and destroyed after them.</summary>
    internal const int Order = -200;

    public void SendMsg(MsgBase? msg)
    {
        switch ((ManagerID?)msg?.GetManagerID())
        {
            case ManagerID.UIMgr:
                UIMgr.Instance?.SendMsg(msg);
                break;
            case ManagerID.CharactorMgr:
                CharacterMgr.Instance?.SendMsg(msg);
                break;
            case not null:
                // Heard by no one, but sent all the same.
                Tap(msg!);
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Renew<UIMgr>();
        Renew<CharacterMgr>();
    }

    private void Renew<T>()
        where T : Component, new()
    {
        // At once: an old manager left until the end of the frame would be created too, and take the registrations.
        foreach (var old in SceneObject.GetAll<T>())
            old.DiscardNow();
        SceneObject.Add<T>();
    }
}
