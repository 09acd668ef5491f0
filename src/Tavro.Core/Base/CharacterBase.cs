namespace Tavro.Core;

/// <summary>The base of every lesson controller: it drives the model and hears the character messages.</summary>
public abstract partial class CharacterBase : ListenerBase
{
    private protected override MgrBase? Manager => m_CharacterMgr;

    public virtual void ShowCharacter() { }

    public virtual void HideCharacter() { }

    public virtual void InitCharacter() { }

    public virtual void RefreshCharacter() { }

    protected override void OnCreated()
    {
        m_CharacterMgr?.AddCharacter(Name, this);
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_CharacterMgr?.Forget(this);
    }

    protected override void SendMsg(MsgBase? msg) => m_CharacterMgr?.SendMsg(msg);

    /// <summary>Shows only the tag label with that id, none for -1, walking the labels forwards.</summary>
    protected void SwitchTagSeq(int tagId) => SendIntMsg(CommonUIEvent.SwitchTagSeq, tagId);

    /// <summary>The same, walking the labels backwards.</summary>
    protected void SwitchTagBack(int tagId) => SendIntMsg(CommonUIEvent.SwitchTagBack, tagId);
}
