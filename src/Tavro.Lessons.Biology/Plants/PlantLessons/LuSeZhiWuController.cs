namespace Tavro.App;

/// <summary>
/// Green plants: five plants stand in a row, all but the first at random upside down. Each button turns its plant
/// over; once all five stand the right way up, the arrow of their order runs along them.
/// </summary>
public class LuSeZhiWuController : BiologyCommonCharacterController
{
    private const float UpsideDown = 180;
    private const int TipDone = 0;

    /// <summary>The buttons that turn the five plants.</summary>
    public UIButton? btn1;

    public UIButton? btn2;

    public UIButton? btn3;

    public UIButton? btn4;

    public UIButton? btn5;

    /// <summary>The five plants.</summary>
    public SceneNode? t1;

    public SceneNode? t2;

    public SceneNode? t3;

    public SceneNode? t4;

    public SceneNode? t5;

    /// <summary>The arrow under the row, standing still, and the same arrow running along it.</summary>
    public SceneObject? jian;

    public SceneObject? jianAnim;

    private UIButton?[] Buttons => [btn1, btn2, btn3, btn4, btn5];

    private SceneNode?[] Plants => [t1, t2, t3, t4, t5];

    protected override void OnFirstFrame()
    {
        var buttons = Buttons;
        var plants = Plants;
        for (var i = 0; i < buttons.Length; i++)
        {
            var plant = plants[i];
            buttons[i]?.Clicked.Add(() => Turn(plant));
        }
    }

    public override void Init()
    {
        SetObjsActive([.. Buttons.Select(button => button?.SceneObject)], false);
        app.Hide();
    }

    public override void ClickApp()
    {
        SetObjsActive([app, jian], true);
        jianAnim.Hide();
        SetZ(t1, UpsideDown);
        foreach (var plant in Plants.Skip(1))
            SetZ(plant, Chance.Between(0f, 1f) < 0.5f ? 0 : UpsideDown);
    }

    public override void Complete() => SetObjsActive([.. Buttons.Select(button => button?.SceneObject)], true);

    private void Turn(SceneNode? plant)
    {
        SetZ(plant, plant?.LocalAngles.Z == 0 ? UpsideDown : 0);
        if (!Array.TrueForAll(Plants, node => node?.LocalAngles.Z == 0))
            return;
        SetObjsActive([.. Buttons.Select(button => button?.SceneObject)], false);
        jian.Hide();
        jianAnim.Show();
        OpenUIView(UIPanelName.TipPanel, TipDone);
    }

    private static void SetZ(SceneNode? node, float z)
    {
        if (node is not null)
            node.LocalAngles = node.LocalAngles with { Z = z };
    }
}
