namespace Tavro.Engine;

public enum MissKind
{
    Clip,
    Sound,
    Panel,

    /// <summary>A text index beyond the scene's list.</summary>
    Text,
    Child,

    /// <summary>A reference field left unset.</summary>
    Reference,

    /// <summary>Any other scene data that is too short or makes no sense, such as a step table.</summary>
    Data,
}
