namespace Tavro.App.Character;

/// <summary>A chemistry demonstration's cue on a clip.</summary>
public class AnimaCallbackInfo : ClipCue<AnimalInfo, TagInfo, UiObjectInfo>;
