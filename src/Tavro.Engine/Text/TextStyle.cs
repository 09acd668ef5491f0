namespace Tavro.Engine;

/// <summary>How a run of characters looks. Without a colour it takes that of its text.</summary>
internal readonly record struct TextStyle(float Size, bool Bold, bool Italic, Color? Color = null);
