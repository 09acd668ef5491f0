namespace Tavro.App;

/// <summary>Heat the kerosene, or heat the water. Both buttons go away until the heating is over.</summary>
public class CompareHeatOperatePanel : PhysicsUIBase
{
    /// <summary>Heats the kerosene.</summary>
    public UIButton? btn1;

    /// <summary>Heats the water.</summary>
    public UIButton? btn2;

    public override void InitPanel(params object[] args)
    {
        Show1(true);
        Show2(true);
    }

    public void Show1(bool isShow) => SetObjActive(btn1, isShow);

    public void Show2(bool isShow) => SetObjActive(btn2, isShow);

    protected override void OnStart()
    {
        btn1.AddListener(() => Heat(CommonCharacterEvent.MsicI));
        btn2.AddListener(() => Heat(CommonCharacterEvent.MsicII));
        SetActive(false);
    }

    private void Heat(CommonCharacterEvent message)
    {
        Show1(false);
        Show2(false);
        SendMsg(message);
    }
}
