namespace Tavro.Core;

/// <summary>The base of every panel. What opening or hiding means, and what the arguments are, is each panel's own.</summary>
public abstract partial class UIBase : ListenerBase
{
    /// <summary>A fixed panel is left alone when all panels are closed.</summary>
    [RunState]
    public bool IsFixed { get; set; }

    private protected override MgrBase? Manager => m_UIMgr;

    public virtual void OpenPanel(params object[] args) { }

    public virtual void ClosePanel(params object[] args) { }

    public virtual void InitPanel(params object[] args) { }

    public virtual void HidePanel(params object[] args) { }

    public virtual void ShowPanel(params object[] args) { }

    public virtual void DisablePanel(params object[] args) { }

    public virtual void EnablePanel(params object[] args) { }

    protected override void OnCreated()
    {
        m_UIMgr?.AddPanel(Name, this);
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_UIMgr?.Forget(this);
    }

    protected override void SendMsg(MsgBase? msg) => m_UIMgr?.SendMsg(msg);
}
