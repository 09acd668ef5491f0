namespace Tavro.App.Character;

/// <summary>A biology demonstration's cue on the narration.</summary>
public class BiologyAudioCallbackInfo : NarrationCue<BiologyAnimalInfo, BiologyTagInfo, BiologyUiObjectInfo>;
