namespace Tavro.App;

/// <summary>
/// A configured biology lesson worked by one button that is pressed and held, <see cref="s"/>: the App's clip "app"
/// stands still at its start until the button is held, and the button shows once the App has come in.
/// </summary>
public abstract class HoldButtonController : BiologyCommonCharacterController
{
    protected const string AppClip = "app";

    /// <summary>The button to hold.</summary>
    public HeldButton? s;

    public override void Init()
    {
        s?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(AppClip, 0);
    }

    public override void Complete() => s?.SceneObject.Show();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Pressed.Add(HoldBegan);
        s?.Released.Add(HoldEnded);
    }

    /// <summary>The button has been pressed.</summary>
    protected abstract void HoldBegan();

    /// <summary>The button has been let go.</summary>
    protected abstract void HoldEnded();
}
