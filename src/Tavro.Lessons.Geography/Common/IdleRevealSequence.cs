namespace Tavro.App;

/// <summary>
/// Three buttons, offered one after another, each add a layer to the map: a press sets the map as it stands before
/// that step (its idle clip, stopping all) and plays the step's clip over it on the layer above.
/// </summary>
public abstract class IdleRevealSequence : ButtonClipSequence
{
    private const int RevealLayer = 1;

    public UIButton? btn1;
    public UIButton? btn2;
    public UIButton? btn3;

    /// <summary>For each button, the map as it stands before, and the clip that adds to it at its speed.</summary>
    protected abstract (string Backdrop, string Clip, float Speed)[] Reveals { get; }

    private UIButton?[] Buttons => field ??= [btn1, btn2, btn3];

    public override void Init()
    {
        HideAll(Buttons);
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        btn1?.SceneObject.Show();
        PlayAnim(Reveals[0].Backdrop, 1, PlayMode.StopAll);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (index, reveal) in Reveals.Index())
        {
            SetAnimLayer(reveal.Clip, RevealLayer);
            Buttons[index]?.Clicked.Add(() => Reveal(index));
            OfferAtEnd(reveal.Clip, Buttons.At(index + 1));
        }
    }

    private void Reveal(int index)
    {
        var (backdrop, clip, speed) = Reveals[index];
        Buttons[index]?.SceneObject.Hide();
        PlayAnim(backdrop, 1, PlayMode.StopAll);
        PlayAnim(clip, speed);
        SwitchAppTxt(index + 1);
        if (index == Reveals.Length - 1)
            MarkWon();
    }
}
