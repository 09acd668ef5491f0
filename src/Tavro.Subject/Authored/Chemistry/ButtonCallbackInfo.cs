namespace Tavro.App.Character;

/// <summary>A chemistry demonstration's cue on a button.</summary>
public class ButtonCallbackInfo : ButtonCue<AnimalInfo, TagInfo, UiObjectInfo>;
