using System.Runtime.CompilerServices;

namespace Tavro.Core;

/// <summary>Turns the members of id enumerations into message ids without boxing them.</summary>
public static class MsgIdEx
{
    public static ushort ToMsgId<TId>(this TId id)
        where TId : struct, Enum =>
        Unsafe.SizeOf<TId>() == sizeof(ushort) ? Unsafe.BitCast<TId, ushort>(id) : (ushort)Unsafe.BitCast<TId, int>(id);
}
