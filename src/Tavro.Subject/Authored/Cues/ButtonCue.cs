namespace Tavro.App.Character;

/// <summary>A cue that fires when a button is clicked.</summary>
public abstract class ButtonCue<TClip, TTag, TObject> : Cue<TClip, TTag, TObject>
{
    public UIButton? btnObject;
}
