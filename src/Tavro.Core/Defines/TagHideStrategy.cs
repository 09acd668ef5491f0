namespace Tavro.Core;

/// <summary>When a tag label fades out.</summary>
public enum TagHideStrategy : byte
{
    AlwaysShow,
    OnOppositeDirHide,
    OnOppositeDirChangeAlpha,
    OnChangeAngleHide,
    AlwaysShowAndOnChangeAngleHide,
    OnDirDownHide,
    OnOverDistanceHide,
    OnTimeOutHide,
}
