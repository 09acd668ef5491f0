namespace Tavro.Core;

/// <summary>The stages of a lesson.</summary>
public enum BtnState : byte
{
    Introduce,
    Concept,
    App,
    Extend,
}
