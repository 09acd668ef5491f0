namespace Tavro.App;

/// <summary>
/// Characteristics of living things, in a pond: each living thing that is tapped shows what it does, the fish by
/// eating and the others by their own clips, and it can be tapped again once that is over.
/// </summary>
public class shengwudetezhengCtrl : BiologyCommonCharacterController
{
    private const string Swim = "yu1";
    private const string Eat = "yu2";
    private const int TipAlive = 0;
    private const int TipFish = 1;

    /// <summary>The main living thing and its clips: "yu1" as it goes about, "yu2" when it is tapped.</summary>
    public ClickModel? cm1;

    public ClipPlayer? a1;

    /// <summary>The other living things, and the clip player of each, whose clip "c" plus its index shows it.</summary>
    public ClickModel?[] cms = [];

    public ClipPlayer?[] ams = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cm1?.onClickModel.Add(_ => TappedMain());
        AddAnimEndEvent(a1, Eat, EatenUp);
        for (var i = 0; i < cms.Length; i++)
        {
            var index = i;
            cms[i]?.onClickModel.Add(_ => Tapped(index));
            AddAnimEndEvent(ams.At(i), Clip(i), () => cms[index]?.EnableClick());
        }
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(a1);
        foreach (var player in ams)
            RemoveAnimAllEvent(player);
        base.OnDestroyed();
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        cm1?.EnableClick();
        foreach (var each in cms)
            each?.EnableClick();
    }

    private static string Clip(int i) => $"c{i}";

    private void TappedMain()
    {
        cm1?.DisableClick();
        PlayAnim(a1, Eat);
        OpenUIView(UIPanelName.TipPanel, TipFish);
    }

    private void EatenUp()
    {
        cm1?.EnableClick();
        PlayAnim(a1, Swim);
    }

    private void Tapped(int i)
    {
        cms[i]?.DisableClick();
        PlayAnim(ams.At(i), Clip(i));
        OpenUIView(UIPanelName.TipPanel, TipAlive);
    }
}
