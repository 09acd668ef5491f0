namespace Tavro.App;

/// <summary>An option for each of the three switches. The scene binds their buttons to the controller.</summary>
public class SeriesAndParallelOperatePanel : OptionsPanel
{
    protected override void AddControls()
    {
        AddSwitch("Btn1", CommonCharacterEvent.ClickBtnI);
        AddSwitch("Btn2", CommonCharacterEvent.ClickBtnII);
        AddSwitch("Btn3", CommonCharacterEvent.ClickBtnIII);
    }

    private void AddSwitch(string name, CommonCharacterEvent chosen) => AddPowerPair(AddOption(name, chosen), _ => { });
}
