namespace Tavro.App.Character;

/// <summary>A biology demonstration's cue on a button.</summary>
public class BiologyButtonCallbackInfo : ButtonCue<BiologyAnimalInfo, BiologyTagInfo, BiologyUiObjectInfo>;
