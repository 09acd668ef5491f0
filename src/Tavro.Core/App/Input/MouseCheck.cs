namespace Tavro.Core;

/// <summary>Reports a press on the model, unless it is made over UI, and the release wherever that happens.</summary>
public class MouseCheck : PressableModel
{
    public MouseEventEnum trigger = MouseEventEnum.Down;
    public SceneEvent onMouseDown = new();
    public SceneEvent onMouseUp = new();

    protected override void OnPressed()
    {
        if (trigger is not (MouseEventEnum.Down or MouseEventEnum.Both) || UITool.IsPointerOverUIObject())
            return;
        SendStringMsg(CommonCharacterEvent.ModelPressDown, Name);
        onMouseDown.Raise();
    }

    protected override void OnReleased()
    {
        if (trigger is not (MouseEventEnum.Up or MouseEventEnum.Both))
            return;
        SendStringMsg(CommonCharacterEvent.ModelPressUp, Name);
        onMouseUp.Raise();
    }
}
