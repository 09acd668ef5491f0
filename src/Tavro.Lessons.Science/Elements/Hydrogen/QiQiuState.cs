namespace Tavro.MSIC;

/// <summary>How full the balloon is: a little, half, full, burst.</summary>
public enum QiQiuState : byte
{
    ShaoLiang,
    YiBan,
    ChongZu,
    BaoZa,
}
