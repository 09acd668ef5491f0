using System.Runtime.InteropServices;

namespace Tavro.Desktop;

/// <summary>The C library's idea of which characters text is made of, which the windowing system follows.</summary>
internal static unsafe class CharacterSet
{
    /// <summary>The category of characters alone, so that numbers are still written the same on every machine.</summary>
    private const int Characters = 0;

    private const int NameOfCharacterSet = 14;

    /// <summary>
    /// A program starts in the plain C locale, in which the X window system cannot show a title such as "Ampère's rule"
    /// or hand over what an input method composed. The user's own setting is taken if it is UTF-8, and UTF-8 otherwise.
    /// </summary>
    public static void UseUtf8()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setlocale", out var setlocale)
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "nl_langinfo", out var langinfo)
        )
            return;
        var set = (delegate* unmanaged<int, byte*, byte*>)setlocale;
        var name = (delegate* unmanaged<int, byte*>)langinfo;
        fixed (
            byte* own = "\0"u8,
                fallback = "C.UTF-8\0"u8
        )
            if (set(Characters, own) is null || !IsUtf8(name(NameOfCharacterSet)))
                set(Characters, fallback);
    }

    private static bool IsUtf8(byte* name) =>
        Marshal.PtrToStringUTF8((nint)name)?.Replace("-", "") is { } plain
        && plain.Equals("utf8", StringComparison.OrdinalIgnoreCase);
}
