namespace Tavro.App;

/// <summary>Sits on the toggle of a weight (fama) and tells the lesson on "Character" of each change.</summary>
public class TestSolidMassFamaToggle : ScriptComponent
{
    [RunState]
    public UIToggle? toggle;

    [RunState]
    public string name = "";

    public void OnValueChanged(bool s)
    {
        if (toggle is not null)
            Scene.Current.Find("Character")?.Tell("toggleChanged", new TestSolidMassToggleParam(toggle, s, name));
    }

    /// <summary>Turns the toggle back on without telling the lesson, for a weight that has to stay on the pan.</summary>
    public void setStillisOn() => toggle?.SetSilently(true);

    protected override void OnFirstFrame()
    {
        name = Name;
        toggle = Get<UIToggle>();
        toggle?.Changed.Add(OnValueChanged);
    }
}
