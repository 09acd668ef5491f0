namespace Tavro.Shell;

/// <summary>How the current lesson was opened. It outlives the scene.</summary>
public static class OpenItemAction
{
    /// <summary>The learner views an image-target lesson in AR.</summary>
    public static bool inArmodel = true;
}
