namespace Tavro.Core;

/// <summary>Reports a click on the model by its name, also through UI.</summary>
public class ClickModelCanOverUI : PressableModel
{
    public StringEvent onClickModel = new();

    protected override void OnClicked()
    {
        SendStringMsg(CommonCharacterEvent.ClickModel, Name);
        onClickModel.Raise(Name);
    }
}
