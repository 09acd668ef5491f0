namespace Tavro.App.Character;

/// <summary>What a biology cue does to a tag.</summary>
public class BiologyTagInfo : TagInfo;
