/*
 * Names the edge whose corners OnlyOneEdgeModifier rounds; Top is the default.
 */
namespace Tavro.Core;

public enum ProceduralImageEdge : byte
{
    Top,
    Bottom,
    Left,
    Right,
}
