/*
 * Sends UI messages through MgrCenter, bare or with one number, so a lesson must already be open.
 */
namespace Tavro.Subject.Tests.Panels;

/// <summary>Sends messages as a lesson would.</summary>
internal static class Bus
{
    public static void Send(CommonUIEvent id) => MgrCenter.Instance!.SendMsg(new MsgBase((ushort)id));

    public static void Send(CommonUIEvent id, int value) => MgrCenter.Instance!.SendMsg(new MsgInt((ushort)id, value));
}
