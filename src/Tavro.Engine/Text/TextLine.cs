namespace Tavro.Engine;

/// <summary>The letters of one line. Its baseline is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);
