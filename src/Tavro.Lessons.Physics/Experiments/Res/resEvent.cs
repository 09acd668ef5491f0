namespace Tavro.MSIC;

/// <summary>Hears the events of the wire experiment's clips: the current's marks, its flow and the current gauge.</summary>
public class resEvent : ScriptComponent
{
    public UISlider? slider;

    /// <summary>The current flowing round the circuit.</summary>
    public SceneNode? fli;

    public SceneNode? da;
    public SceneNode? xiao;

    /// <summary>Nickel-chromium: a small current.</summary>
    public void niege() => SetActive(xiao, true);

    /// <summary>Copper: a large current.</summary>
    public void tongssi() => SetActive(da, true);

    public void a() => Flow(false, 30);

    public void b() => Flow(true, 30);

    public void c() => Flow(false, 20);

    public void d() => Flow(true, 20);

    public void e() => Flow(false, 20);

    private void Flow(bool isOn, float current)
    {
        SetActive(fli, isOn);
        slider.Alive()?.Value = current;
    }

    private static void SetActive(SceneNode? node, bool isOn) => node.Alive()?.SceneObject.Active = isOn;
}
