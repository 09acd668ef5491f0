namespace Tavro.App;

/// <summary>The prisms, by the sides of their base; the value is the solid's digit in its view clips.</summary>
public enum ZType
{
    SanLengZhu = 0,
    SiLengZhu = 1,
    WuLengZhu = 2,
    LiuLengZhu = 3,
}
