namespace Tavro.Engine;

/// <summary>The keys that steer a joystick. Two joysticks on one screen take a set each.</summary>
[Flags]
public enum JoystickKeys
{
    None = 0,
    Arrows = 1,

    /// <summary>W, A, S and D.</summary>
    Letters = 2,
}
