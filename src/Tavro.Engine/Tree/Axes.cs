namespace Tavro.Engine;

/// <summary>Whose axes a move or a turn follows.</summary>
public enum Axes
{
    Own,
    World,
}
