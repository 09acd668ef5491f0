namespace Tavro.Core;

/// <summary>A place on a path, with the frame that travels along it.</summary>
public record struct Path_Point(Vector3 point, Vector3 forward, Vector3 up, Vector3 right);
