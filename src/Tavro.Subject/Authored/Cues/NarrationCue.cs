namespace Tavro.App.Character;

/// <summary>A cue that fires in every frame in which a narration is strictly between two times.</summary>
public abstract class NarrationCue<TClip, TTag, TObject> : Cue<TClip, TTag, TObject>
{
    public string audioName = "";
    public float startTime;
    public float endTime;
}
