namespace Tavro.App;

/// <summary>
/// Middle East oil: an opening clip, then three buttons offered one after another, each clip lasting as long as its
/// narration.
/// </summary>
public class ZhongdongshiyouController : ButtonClipSequence
{
    private const float OpeningSpeed = 5;

    public UIButton? btn1;
    public UIButton? btn2;
    public UIButton? btn3;

    private UIButton?[] Buttons => field ??= [btn1, btn2, btn3];

    public override void Init()
    {
        HideAll(Buttons);
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim("a0", OpeningSpeed);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (index, button) in Buttons.Index())
            button?.Clicked.Add(() => Press(index + 1));
        OfferAtEnd("a0", btn1);
        OfferAtEnd("a1", btn2);
        OfferAtEnd("a2", btn3);
    }

    private void Press(int step)
    {
        var clip = "a" + step;
        Buttons[step - 1]?.SceneObject.Hide();
        PlayAnim(clip, NarrationTimed(clip, step));
        SwitchAppTxt(step);
        if (step == Buttons.Length)
            MarkWon();
    }
}
