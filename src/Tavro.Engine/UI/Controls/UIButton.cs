namespace Tavro.Engine;

/// <summary>Reports a press and a release that were both on it.</summary>
public class UIButton : UIControl
{
    public SceneEvent Clicked { get; } = new();

    /// <summary>The face's tint while nothing presses, hovers or disables it, such as red for the chosen one of a row.</summary>
    public Color NormalTint { get; set; } = Color.White;

    private protected override Color RestingTint => NormalTint;

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Click)
            Clicked.Raise();
    }
}
