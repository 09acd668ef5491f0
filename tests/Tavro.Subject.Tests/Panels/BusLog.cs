/*
 * Keeps a text record of chosen messages. Of puts the log on the Managers node and registers it,
 * the managers call ProcessEvent, and Take returns the record and empties it.
 */
using Tavro.Testing;

namespace Tavro.Subject.Tests.Panels;

/// <summary>Writes down the messages of some ids, and sends messages as a lesson would.</summary>
internal sealed class BusLog : MonoBase
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// UI ids are registered with UIMgr and other enums with CharacterMgr, so both must exist
    /// before the call.
    /// </summary>
    public static BusLog Of(Lesson lesson, params Enum[] ids)
    {
        var log = lesson.Node("Managers").SceneObject.Add<BusLog>();
        foreach (var id in ids)
            (id is CommonUIEvent ? UIMgr.Instance! : (MgrBase)CharacterMgr.Instance!).RegistMsg(
                log,
                Convert.ToUInt16(id)
            );
        return log;
    }

    public static void Send(CommonUIEvent id) => MgrCenter.Instance!.SendMsg(new MsgBase((ushort)id));

    public static void Send(CommonUIEvent id, int value) => MgrCenter.Instance!.SendMsg(new MsgInt((ushort)id, value));

    /// <summary>
    /// A step message joins its two values without a space, as in id:state1, because Take parts
    /// messages by spaces.
    /// </summary>
    public override void ProcessEvent(MsgBase msg) =>
        _heard.Add(msg is MsgParam<BtnState, int> step ? $"{msg.MsgId}:{step.Value1}{step.Value2}" : $"{msg.MsgId}");

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var heard = string.Join(" ", _heard);
        _heard.Clear();
        return heard;
    }
}
