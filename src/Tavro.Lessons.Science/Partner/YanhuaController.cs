namespace Tavro.App;

/// <summary>
/// Fireworks: four Concept steps, a tag on step 1. In the App each element's button lights its firework, or puts it
/// out again; several can burn at once, and a lit one's button is green.
/// </summary>
public class YanhuaController : PelmStepLessonBase
{
    private const int ButtonCount = 4;

    private static readonly Color On = new(0, 1, 0, 1);
    private static readonly Color Off = new(1, 1, 1, 1);

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public SceneObject? app;

    /// <summary>One button per element, at most four.</summary>
    public UIButton?[] yuansubtns = [];

    /// <summary>The firework of each button, in the same order.</summary>
    public SceneObject?[] yanhuas = [];

    /// <summary>1 where the button is switched on, else 0.</summary>
    [RunState]
    public int[] checks = new int[ButtonCount];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(app, false);
        CloseUIView(UIPanelName.OperatePanel);
        foreach (var firework in yanhuas)
            SetObjActive(firework, false);
        Array.Clear(checks);
        foreach (var button in yuansubtns)
            Paint(button, Off);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        OpenUIView(UIPanelName.OperatePanel);
        SetObjActive(app, true);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) => step == 1 ? 0 : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The switches are kept for four buttons; a fifth would have none.
        for (var i = 0; i < Math.Min(yuansubtns.Length, ButtonCount); i++)
        {
            var index = i;
            yuansubtns[i]?.Clicked.Add(() => Toggle(index));
        }
    }

    private void Toggle(int index)
    {
        Debuger.Log("onClick");
        checks[index] = 1 - checks[index];
        var isOn = checks[index] == 1;
        SetObjActive(yanhuas.At(index), isOn);
        Paint(yuansubtns[index], isOn ? On : Off);
    }

    private static void Paint(UIButton? button, Color color) => button?.Get<UIImage>()?.Color = color;
}
