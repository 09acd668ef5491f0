namespace Tavro.App;

/// <summary>Precipitation change: five buttons, offered one after another, each play their clip at its own speed.</summary>
public class JianshuibianhuaController : ButtonClipSequence
{
    private static readonly float[] Speeds = [1.3f, 0.4f, 3, 1, 0.6f];

    /// <summary>The five buttons, in their order.</summary>
    public UIButton?[] btns = [];

    public override void Init()
    {
        HideAll(btns);
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        HideAll(btns);
        btns.At(0)?.SceneObject.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (index, button) in btns.Index())
        {
            button?.Clicked.Add(() => Press(index + 1));
            OfferAtEnd("A" + (index + 1), btns.At(index + 1));
        }
    }

    private void Press(int step)
    {
        btns.At(step - 1)?.SceneObject.Hide();
        PlayAnim("A" + step, step <= Speeds.Length ? Speeds[step - 1] : 1);
        SwitchAppTxt(step);
        if (step == btns.Length)
            MarkWon();
    }
}
