namespace Tavro.Core;

/// <summary>The first id of each manager's range of messages.</summary>
public enum ManagerID : ushort
{
    UIMgr = 3000,
    CharactorMgr = 6000,
}
