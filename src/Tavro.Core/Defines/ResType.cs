namespace Tavro.Core;

/// <summary>The subject of a lesson.</summary>
public enum ResType : byte
{
    None,
    Math,
    Physics,
    Chemistry,
    Geography,
    Biology,
    NewElement,
    Science,
    ScienceUseLibCam,
}
