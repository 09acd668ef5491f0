namespace Tavro.App;

/// <summary>
/// Air quality: a slider in whole steps picks a level of the air-quality index, and shows the city under that air
/// and the card that names the level.
/// </summary>
public class KongqizhiliangController : GeographyCommonCharacterController
{
    public UISlider? s;

    /// <summary>For each level, the view of the city and the card that names it; the two are as long.</summary>
    public SceneObject?[] o1 = [];
    public SceneObject?[] o2 = [];

    public override void Init()
    {
        s?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        s?.SceneObject.Show();
        app.Show();
        ShowLevel(0);
        s?.Value = 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(value => ShowLevel(Level(value)));
    }

    /// <summary>The level that a slider value stands for: the nearest whole number, halves to the even one.</summary>
    public static int Level(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private void ShowLevel(int level)
    {
        foreach (var each in o1)
            each.Hide();
        foreach (var each in o2)
            each.Hide();
        o1.At(level).Show();
        o2.At(level).Show();
    }
}
