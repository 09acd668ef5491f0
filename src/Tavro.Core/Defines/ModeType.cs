namespace Tavro.Core;

/// <summary>How the lesson is shown: on a plane or a printed image, with or without AR, on a desktop or a TV.</summary>
public enum ModeType : byte
{
    Plane_AR,
    Plane_NOAR,
    Image_AR,
    Image_NOAR,
    PC,
    AndroidTV,
}
