namespace Tavro.App;

/// <summary>Inks a weight toggle's label black while the toggle is on and white while it is off.</summary>
public class setFamaToggleColor : ScriptComponent
{
    private static readonly Color On = new(0, 0, 0);
    private static readonly Color Off = new(1, 1, 1);

    /// <summary>The toggle on this object, and the first text shown on it or below it.</summary>
    public UIToggle? toggle;

    public UIText? text;

    protected override void OnFirstFrame()
    {
        toggle = Get<UIToggle>();
        text = Node.AllBelow<UIText>(activeOnly: true).FirstOrDefault();
    }

    protected override void OnEveryFrame()
    {
        if (toggle is null || text is null)
            return;
        text.Color = toggle.IsOn ? On : Off;
    }
}
