namespace Tavro.App;

/// <summary>An option for each kind of hanging rod. The scene binds the choices in their pop-outs to the controller.</summary>
public class TwoKindsOfChargesOperatePanel : OptionsPanel
{
    public UIButton? btn1;
    public UIButton? btn2;

    public void ShowBtn(bool isShow) => SetObjsActive([btn1, btn2], isShow);

    protected override void AddControls()
    {
        foreach (var button in new[] { btn1, btn2 }.OfType<UIButton>())
            AddOption(button.Name, exclusive: false);
    }
}
