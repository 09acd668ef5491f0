namespace Tavro.App.Character;

/// <summary>A chemistry demonstration's cue on the narration.</summary>
public class AudioCallbackInfo : NarrationCue<AnimalInfo, TagInfo, UiObjectInfo>;
