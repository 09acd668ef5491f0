namespace Tavro.App;

/// <summary>
/// An entry whose lead-in offers, on one of its steps, a button "b1" that plays a clip of the model "a" once; some
/// clips bring a further text as they end.
/// </summary>
public abstract class NewElementClipButtonController : NewElementCommonCharacterController
{
    public UIButton? b1;

    public ClipPlayer? a;

    /// <summary>The step of the lead-in that offers the button.</summary>
    protected abstract int DemoStep { get; }

    /// <summary>The clip that the button plays.</summary>
    protected abstract string Clip { get; }

    protected virtual float ClipSpeed => 1;

    /// <summary>The narration of the lead-in's first text that follows the clip, if any.</summary>
    protected virtual int? NarrationAfterClip => null;

    public override void InitCharacter()
    {
        base.InitCharacter();
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState == NewElementBtnState.S0 && progress == DemoStep)
            b1.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (NarrationAfterClip is { } narration)
            a.AddClipEndCallback(Clip, () => SwitchTxt(0, narration));
        b1.AddListener(() =>
        {
            b1.Hide();
            PlayAnim(a, Clip, ClipSpeed);
        });
    }

    protected override void Destroy()
    {
        if (NarrationAfterClip is not null)
            a.RemoveAnimAllCallback();
    }
}
