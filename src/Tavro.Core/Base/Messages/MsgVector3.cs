/*
 * Works like the other single-value messages, except that its payload is named Pos, so a listener
 * reads Pos where those offer Value.
 */
namespace Tavro.Core;

/// <summary>A message that carries a 3D vector.</summary>
public sealed class MsgVector3 : MsgBase
{
    public MsgVector3() { }

    public MsgVector3(ushort id, Vector3 pos) => Changer(id, pos);

    public Vector3 Pos { get; set; }

    public override object? Payload => Pos;

    public MsgVector3 Changer(Vector3 pos)
    {
        Pos = pos;
        return this;
    }

    public MsgVector3 Changer(ushort id, Vector3 pos)
    {
        m_MsgID = id;
        return Changer(pos);
    }
}
