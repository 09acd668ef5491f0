namespace Tavro.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>A texture keeps its margins and stretches between them, as a rounded rectangle always does.</summary>
    Sliced,

    /// <summary>Only a share of the image shows.</summary>
    Filled,
}
