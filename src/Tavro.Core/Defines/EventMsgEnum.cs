namespace Tavro.Core;

/// <summary>The <see cref="EventCenter"/> keys of the drag-and-match lessons.</summary>
public enum EventMsgEnum : byte
{
    StartDrag,
    EndDrag,
    PackFinish,
}
