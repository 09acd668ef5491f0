namespace Tavro.App;

/// <summary>
/// Animal husbandry in Europe: three buttons, offered one after another; each clip lasts as long as its narration,
/// but for the last, which runs at twice that speed.
/// </summary>
public class OuzhouxumuController : ButtonClipSequence
{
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
        btn1?.SceneObject.Show();
        app.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (index, button) in Buttons.Index())
            button?.Clicked.Add(() => Press(index + 1));
        OfferAtEnd("a1", btn2);
        OfferAtEnd("a2", btn3);
    }

    private void Press(int step)
    {
        var clip = "a" + step;
        Buttons[step - 1]?.SceneObject.Hide();
        PlayAnim(clip, NarrationTimed(clip, step) * (step == Buttons.Length ? 2 : 1));
        SwitchAppTxt(step);
        if (step == Buttons.Length)
            MarkWon();
    }
}
