namespace Tavro.App.Character;

/// <summary>A range of frames whose end callback is still on its clip.</summary>
public sealed record AniPlayInfo(string aniName, int beginFrame, int endFrame, Action action);
