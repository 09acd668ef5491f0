namespace Tavro.Core;

/// <summary>Like <see cref="ClickModel"/>, but its event carries the object itself.</summary>
public class ClickModel2 : PressableModel
{
    public SceneObjectEvent onClickModel = new();

    protected override void OnClicked()
    {
        if (UITool.IsPointerOverUIObject())
            return;
        SendStringMsg(CommonCharacterEvent.ClickModel, Name);
        onClickModel.Raise(SceneObject);
    }
}
