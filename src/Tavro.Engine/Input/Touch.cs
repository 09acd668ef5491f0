namespace Tavro.Engine;

/// <summary>A finger, or the mouse while its button is down, as it is in this frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchStage Stage)
{
    /// <summary>The finger that stands for the mouse.</summary>
    public const int Mouse = -1;

    public bool IsDown => Stage is TouchStage.Began or TouchStage.Held;
}
