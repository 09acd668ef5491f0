namespace Tavro.App;

/// <summary>
/// China's landforms: six toggles in one group show the map with all its layers, or with one of the five kinds of
/// landform alone. The first layer belongs to the whole view only.
/// </summary>
public class CNdixingtezController : GeographyCommonCharacterController
{
    public MIIIToggle? m1;
    public MIIIToggle? m2;
    public MIIIToggle? m3;
    public MIIIToggle? m4;
    public MIIIToggle? m5;
    public MIIIToggle? m6;

    /// <summary>The layers: the whole view's own, then the five kinds of landform in the order of the toggles.</summary>
    public SceneObject?[] objs = [];

    private MIIIToggle?[] Toggles => field ??= [m1, m2, m3, m4, m5, m6];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        foreach (var toggle in Toggles)
            toggle?.Init(toggle == m1);
        m1?.group?.toggle = m1;
        ShowAll();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m1?.onBtnClick.Add(ShowAll);
        for (var k = 1; k < Toggles.Length; k++)
        {
            var layer = k;
            Toggles[k]?.onBtnClick.Add(() => SS(layer));
        }
    }

    /// <summary>Shows that layer alone; an index below 1 shows them all.</summary>
    public void SS(int layer)
    {
        if (layer < 1)
        {
            ShowAll();
            return;
        }
        foreach (var each in objs)
            each.Hide();
        objs.At(layer).Show();
    }

    private void ShowAll()
    {
        foreach (var each in objs)
            each.Show();
    }
}
