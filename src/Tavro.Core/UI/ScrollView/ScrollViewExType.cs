/*
 * Chooses the axis along which ScrollViewEx scrolls and measures drags.
 */
namespace Tavro.Core;

public enum ScrollViewExType
{
    Horizontal,
    Vertical,
}
