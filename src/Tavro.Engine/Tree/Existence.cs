using System.Diagnostics.CodeAnalysis;

namespace Tavro.Engine;

/// <summary>The one test for "neither null nor destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };
}
