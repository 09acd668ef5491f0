namespace Tavro.Core;

/// <summary>Reports a click on the model by its name, unless UI lies under the pointer.</summary>
public class ClickModel : PressableModel
{
    public StringEvent onClickModel = new();

    protected override void OnClicked()
    {
        if (UITool.IsPointerOverUIObject())
            return;
        SendStringMsg(CommonCharacterEvent.ClickModel, Name);
        onClickModel.Raise(Name);
    }
}
