namespace Tavro.App;

/// <summary>The pyramids, by the sides of their base; the value is the solid's digit in its view clips.</summary>
public enum UType
{
    SanLengZhui = 0,
    SiLengZhui = 1,
    WuLengZhui = 2,
    LiuLengZhui = 3,
}
