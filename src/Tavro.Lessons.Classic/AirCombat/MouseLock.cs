namespace Tavro.Classic;

/// <summary>
/// Whether a game holds the mouse to itself while it is played. The desktop window keeps the pointer free for the
/// on-screen controls, so the game only records its wish.
/// </summary>
public static class MouseLock
{
    public static bool Locked { get; set; }
}
