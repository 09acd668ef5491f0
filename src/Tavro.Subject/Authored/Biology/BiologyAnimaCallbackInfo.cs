namespace Tavro.App.Character;

/// <summary>A biology demonstration's cue on a clip.</summary>
public class BiologyAnimaCallbackInfo : ClipCue<BiologyAnimalInfo, BiologyTagInfo, BiologyUiObjectInfo>;
