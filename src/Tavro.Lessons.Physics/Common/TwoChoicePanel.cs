namespace Tavro.App;

/// <summary>
/// A panel with a "two-choice" pop-up: its button springs the pop-out "BG" open and shut, and the choice in force, "L1"
/// or "L2", shows its image and colour and cannot be chosen again.
/// </summary>
public abstract class TwoChoicePanel : PhysicsUIBase
{
    // The labels and the images of a choice that can be made, and of the choice in force.
    public Color nColor = Color.FromBytes(2, 253, 252, 255);
    public Color rColor = Color.FromBytes(255, 235, 4, 255);
    public Sprite? normal;
    public Sprite? replace;

    /// <summary>Opens the choice.</summary>
    public UIButton? select;

    private bool _Btn1Flag;
    private SceneNode? _Btn1Bg;
    private UIButton? _L1;
    private UIButton? _L2;
    private UIImage? _L1Img;
    private UIImage? _L2Img;

    /// <summary>Finds the choices below <see cref="select"/> and listens to them.</summary>
    protected void BindChoice()
    {
        if (select is not { } choice)
            return;
        _Btn1Bg = choice.Node.GetAssignChild("BG");
        _L1 = choice.Node.GetAssignChildT<UIButton>("L1");
        _L2 = choice.Node.GetAssignChildT<UIButton>("L2");
        _L1Img = choice.Node.GetAssignChildT<UIImage>("L1Img");
        _L2Img = choice.Node.GetAssignChildT<UIImage>("L2Img");
        choice.AddListener(FlipChoice);
        _L1.AddListener(() => Chosen(first: true, CommonCharacterEvent.MsicI));
        _L2.AddListener(() => Chosen(first: false, CommonCharacterEvent.MsicII));
    }

    /// <summary>Shuts the pop-out at once.</summary>
    protected void ShutChoice()
    {
        DOKill(_Btn1Bg);
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
    }

    /// <summary>Folds the pop-out away as its button would, sending nothing.</summary>
    protected void FoldChoice()
    {
        if (!_Btn1Flag)
            return;
        _Btn1Flag = false;
        PanelOption.Pop(_Btn1Bg, false);
    }

    /// <summary>Marks the first choice, or the second, as the one in force; with neither, both can be chosen.</summary>
    protected void MarkChoice(bool? first)
    {
        MarkImages(first);
        SetBtnAndTxtInteractable(_L1, first == true ? rColor : nColor, isInteractable: first != true);
        SetBtnAndTxtInteractable(_L2, first == false ? rColor : nColor, isInteractable: first != false);
    }

    /// <summary>Shows the image of the choice in force, the first or the second, and of neither.</summary>
    protected void MarkImages(bool? first)
    {
        SetImg(_L1Img, first == true ? replace : normal);
        SetImg(_L2Img, first == false ? replace : normal);
    }

    /// <summary>The pop-out was sprung open or shut.</summary>
    protected virtual void Flipped(bool open) { }

    /// <summary>A choice was made; <paramref name="message"/> is the one to tell it by.</summary>
    protected abstract void Chosen(bool first, CommonCharacterEvent message);

    private void FlipChoice()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        Flipped(_Btn1Flag);
    }
}
