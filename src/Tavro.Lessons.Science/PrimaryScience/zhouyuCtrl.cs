namespace Tavro.App;

/// <summary>
/// Day and night: the Earth turns before the Sun, and four buttons each show one time of day at one place, as it
/// looks from there; the button of the view on show is the one that cannot be pressed. The scene's own daylight is
/// off while the Sun alone lights the Earth in the introduction.
/// </summary>
public class zhouyuCtrl : ScienceCommonCharacterController
{
    public UIButton? b1;

    public UIButton? b2;

    public UIButton? b3;

    public UIButton? b4;

    /// <summary>What shows before a time is chosen.</summary>
    public SceneObject? a;

    /// <summary>The view of each button.</summary>
    public SceneObject? a1;

    public SceneObject? a2;

    public SceneObject? a3;

    public SceneObject? a4;

    private UIButton?[] Buttons => [b1, b2, b3, b4];

    private SceneObject?[] Views => [a1, a2, a3, a4];

    private static SceneObject? MainLight => m_SceneMgr?.MainLight;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        MainLight.Hide();
        var buttons = Buttons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var chosen = i;
            buttons[i]?.Clicked.Add(() => Show(chosen));
        }
    }

    public override void Init()
    {
        SetObjsActive([app, a1, a2, a3, a4], false);
        MainLight.Show();
    }

    public override void ClickIntroduce() => MainLight.Hide();

    public override void ClickApp()
    {
        SetObjsActive([app, a], true);
        foreach (var button in Buttons)
            button?.Interactable = true;
    }

    private void Show(int chosen)
    {
        a.Hide();
        var buttons = Buttons;
        var views = Views;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i]?.Interactable = i != chosen;
            views[i]?.Active = i == chosen;
        }
    }
}
