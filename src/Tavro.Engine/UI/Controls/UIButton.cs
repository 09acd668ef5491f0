namespace Tavro.Engine;

/// <summary>Reports a press and a release that were both on it.</summary>
public class UIButton : UIControl
{
    public SceneEvent Clicked { get; } = new();

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Click)
            Clicked.Raise();
    }
}
