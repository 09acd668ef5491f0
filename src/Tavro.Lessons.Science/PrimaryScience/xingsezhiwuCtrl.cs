namespace Tavro.App;

/// <summary>
/// Plants of many shapes: three features of a plant each switch between two forms at a tap (flowers or none, a woody
/// or a soft stem, broad or narrow leaves), and the plant that has that mix of features shows.
/// </summary>
public class xingsezhiwuCtrl : ScienceCommonCharacterController
{
    /// <summary>The three features to tap, in the order of the flags.</summary>
    public ClickModel?[] cms = [];

    /// <summary>The eight plants, in the order of <see cref="PlantOf"/>.</summary>
    public SceneObject?[] chs = [];

    /// <summary>The two forms of each feature, side by side: the first shows while its flag is set.</summary>
    public SceneObject?[] gos = [];

    private bool _Flag1 = true;
    private bool _Flag2 = true;
    private bool _Flag3 = true;

    /// <summary>The picture that shows for a mix of the three features.</summary>
    public static int PlantOf(bool flag1, bool flag2, bool flag3) =>
        (flag1, flag2, flag3) switch
        {
            (true, true, true) => 0,
            (false, true, true) => 1,
            (false, false, true) => 2,
            (false, true, false) => 3,
            (false, false, false) => 4,
            (true, false, true) => 5,
            (true, false, false) => 6,
            (true, true, false) => 7,
        };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cms.At(0)?.onClickModel.Add(_ => Flip(ref _Flag1, 0));
        cms.At(1)?.onClickModel.Add(_ => Flip(ref _Flag2, 2));
        cms.At(2)?.onClickModel.Add(_ => Flip(ref _Flag3, 4));
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        (_Flag1, _Flag2, _Flag3) = (true, true, true);
        SetObjsActive(chs, false);
        SetObjsActive(gos, false);
        SetObjsActive([chs.At(0), gos.At(0), gos.At(2), gos.At(4)], true);
        app.Show();
    }

    /// <param name="form">The first of the feature's two forms in <see cref="gos"/>.</param>
    private void Flip(ref bool flag, int form)
    {
        flag = !flag;
        gos.At(form)?.Active = flag;
        gos.At(form + 1)?.Active = !flag;
        Check();
    }

    private void Check()
    {
        SetObjsActive(chs, false);
        chs.At(PlantOf(_Flag1, _Flag2, _Flag3)).Show();
    }
}
