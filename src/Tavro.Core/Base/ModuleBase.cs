namespace Tavro.Core;

/// <summary>
/// The sending side of the message bus, and the shortcuts through which lesson code reaches panels, sounds, materials
/// and tweens. Every sender takes its id as a number or as a member of any id enumeration.
/// </summary>
public abstract partial class ModuleBase : MonoBase
{
    /// <summary>The ids this component listens to.</summary>
    protected readonly List<ushort> m_MsgIds = [];

    private MsgBase? m_Msg;
    private MsgInt? m_MsgI;
    private MsgFloat? m_MsgF;
    private MsgBool? m_MsgB;
    private MsgString? m_MsgS;
    private MsgVector2? m_MsgV2;
    private MsgVector3? m_MsgV3;

    protected static UIMgr? m_UIMgr => UIMgr.Instance;

    protected static CharacterMgr? m_CharacterMgr => CharacterMgr.Instance;

    protected virtual void SendMsg(MsgBase? msg) => MgrCenter.Instance?.SendMsg(msg);

    protected void SendMsg(ushort id) => SendMsg(MsgBase.Reuse(ref m_Msg).Changer(id));

    protected void SendMsg<TId>(TId id)
        where TId : struct, Enum => SendMsg(id.ToMsgId());

    /// <summary>
    /// Tells the main panel that the exercise is won, so that the App shows so until it is restarted or left; or, with
    /// false, that a lesson's own way of starting again has restarted it.
    /// </summary>
    protected void MarkWon(bool won = true) => SendBoolMsg(CommonUIEvent.AppWon, won);

    protected void SendIntMsg(ushort id, int value) => SendMsg(MsgBase.Reuse(ref m_MsgI).Changer(id, value));

    protected void SendIntMsg<TId>(TId id, int value)
        where TId : struct, Enum => SendIntMsg(id.ToMsgId(), value);

    protected void SendFloatMsg(ushort id, float value) => SendMsg(MsgBase.Reuse(ref m_MsgF).Changer(id, value));

    protected void SendFloatMsg<TId>(TId id, float value)
        where TId : struct, Enum => SendFloatMsg(id.ToMsgId(), value);

    protected void SendBoolMsg(ushort id, bool value) => SendMsg(MsgBase.Reuse(ref m_MsgB).Changer(id, value));

    protected void SendBoolMsg<TId>(TId id, bool value)
        where TId : struct, Enum => SendBoolMsg(id.ToMsgId(), value);

    protected void SendStringMsg(ushort id, string? value) => SendMsg(MsgBase.Reuse(ref m_MsgS).Changer(id, value));

    protected void SendStringMsg<TId>(TId id, string? value)
        where TId : struct, Enum => SendStringMsg(id.ToMsgId(), value);

    protected void SendV2Msg(ushort id, Vector2 value) => SendMsg(MsgBase.Reuse(ref m_MsgV2).Changer(id, value));

    protected void SendV2Msg<TId>(TId id, Vector2 value)
        where TId : struct, Enum => SendV2Msg(id.ToMsgId(), value);

    protected void SendV3Msg(ushort id, Vector3 value) => SendMsg(MsgBase.Reuse(ref m_MsgV3).Changer(id, value));

    protected void SendV3Msg<TId>(TId id, Vector3 value)
        where TId : struct, Enum => SendV3Msg(id.ToMsgId(), value);

    protected void SendParamMsg<T>(MsgParam<T>? msg, ushort id, T value) =>
        SendMsg(MsgBase.Reuse(ref msg).Changer(id, value));

    protected void SendParamMsg<TId, T>(MsgParam<T>? msg, TId id, T value)
        where TId : struct, Enum => SendParamMsg(msg, id.ToMsgId(), value);

    protected void SendParamMsg<T1, T2>(MsgParam<T1, T2>? msg, ushort id, T1 value1, T2 value2) =>
        SendMsg(MsgBase.Reuse(ref msg).Changer(id, value1, value2));

    protected void SendParamMsg<TId, T1, T2>(MsgParam<T1, T2>? msg, TId id, T1 value1, T2 value2)
        where TId : struct, Enum => SendParamMsg(msg, id.ToMsgId(), value1, value2);

    protected void SendParamMsg<T1, T2, T3>(MsgParam<T1, T2, T3>? msg, ushort id, T1 value1, T2 value2, T3 value3) =>
        SendMsg(MsgBase.Reuse(ref msg).Changer(id, value1, value2, value3));

    protected void SendParamMsg<TId, T1, T2, T3>(MsgParam<T1, T2, T3>? msg, TId id, T1 value1, T2 value2, T3 value3)
        where TId : struct, Enum => SendParamMsg(msg, id.ToMsgId(), value1, value2, value3);
}
