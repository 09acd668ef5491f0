namespace Tavro.App.Character;

/// <summary>What a biology cue does to an object.</summary>
public class BiologyUiObjectInfo : UiObjectInfo;
