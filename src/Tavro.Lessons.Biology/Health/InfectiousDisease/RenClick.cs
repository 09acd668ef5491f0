namespace Tavro.App;

/// <summary>
/// One person of the crowd: its state, the renderer that shows it and the click that treats or vaccinates it. The
/// renderer is the person's "shirt" (with what it holds, the sleeves), else the first one it has.
/// </summary>
public sealed class RenClick
{
    public RenClick(SceneObject person, ShiMeShiChuanRanBingController controller)
    {
        Name = person.Name;
        Controller = controller;
        var shirt = person.Node.Descendant("shirt");
        MR = shirt?.SceneObject.Get<MeshView>() ?? person.Node.FirstBelow<MeshView>();
        _sleeves = shirt?.AllBelow<MeshView>() ?? [];
        CM = person.Get<ClickModel>();
        Show(controller.jiangkang);
        CM?.onClickModel.Add(Click);
    }

    public string Name { get; }

    public RenType RT { get; private set; }

    public MeshView? MR { get; }

    public ClickModel? CM { get; }

    public ShiMeShiChuanRanBingController Controller { get; }

    private readonly List<MeshView> _sleeves;

    public void Init()
    {
        CM?.EnableClick();
        SetState(RenType.JianKang);
    }

    public void SetState(RenType rt)
    {
        RT = rt;
        SetState();
    }

    /// <summary>Shows the material of the present state.</summary>
    public void SetState() =>
        Show(
            RT switch
            {
                RenType.YiGan => Controller.yigan,
                RenType.GanRan => Controller.ganran,
                RenType.KangTi => Controller.kangti,
                _ => Controller.jiangkang,
            }
        );

    /// <summary>The state becomes <see cref="RenType.KangTi"/> at once; its material waits for the clip.</summary>
    public void BecomeImmune() => RT = RenType.KangTi;

    public void Click(string name)
    {
        if (Controller.IsBusy)
        {
            Controller.ShowTip(ShiMeShiChuanRanBingController.TipBusy);
            return;
        }
        switch (RT)
        {
            case RenType.JianKang:
                Controller.JianKang(this);
                break;
            case RenType.YiGan:
                Controller.YiGan(this);
                break;
            case RenType.GanRan:
                Controller.GanRan(this);
                break;
            default:
                Controller.ShowTip(ShiMeShiChuanRanBingController.TipImmune);
                break;
        }
    }

    private void Show(Material? material)
    {
        if (material is null)
            return;
        MR?.Material = material;
        foreach (var sleeve in _sleeves)
            sleeve.Material = material;
    }
}
