namespace Tavro.App;

/// <summary>
/// Birds: a button cycles through five birds, each flying in with its own clip while the panel shows its foot. The
/// first arrival at the fifth bird in an App draws the lesson's conclusion.
/// </summary>
public class NiaoController : BiologyCommonCharacterController
{
    /// <summary>How many birds there are.</summary>
    public const int Count = 5;

    private const int ClosingText = 1;

    /// <summary>The picture of the bird now shown, and the button to the next.</summary>
    public UIImage? img;

    public UIButton? btn;

    /// <summary>One picture for each bird.</summary>
    public Sprite?[] sprites = [];

    /// <summary>The fifth bird has been reached in this App.</summary>
    [RunState]
    public bool _Niao;

    [RunState]
    public int _Index;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btn.AddListener(Next);
    }

    public override void Init() => SetObjsActive([btn?.SceneObject, app], false);

    public override void ClickApp()
    {
        _Niao = false;
        _Index = 0;
        img?.Sprite = sprites.At(0);
        app.Show();
        PlayAnim("a0");
    }

    public override void Complete()
    {
        btn?.SceneObject.Show();
        OpenUIView(UIPanelName.TipPanel, 0);
    }

    /// <summary>The bird after that one, and whether reaching it draws the conclusion.</summary>
    public static (int Index, bool Concludes) After(int index, bool reachedLast)
    {
        var next = index + 1;
        return (next % Count, next == Count - 1 && !reachedLast);
    }

    private void Next()
    {
        var (index, concludes) = After(_Index, _Niao);
        _Index = index;
        if (concludes)
        {
            _Niao = true;
            SwitchAppTxt(ClosingText);
            MarkWon();
        }
        img?.Sprite = sprites.At(_Index);
        PlayAnim($"a{_Index}");
        CloseUIView(UIPanelName.TipPanel);
    }
}
