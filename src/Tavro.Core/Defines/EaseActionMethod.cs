namespace Tavro.Core;

/// <summary>The ease curves of the animation templates.</summary>
public enum EaseActionMethod : byte
{
    Linear,
    SineEaseIn,
    SineEaseOut,
    SineEaseInOut,
    BounceEaseOut,
    BackEaseOut,
    BackEaseIn,
    CubicEaseOut,
    CubicEaseIn,
    CubicEaseInOut,
}
