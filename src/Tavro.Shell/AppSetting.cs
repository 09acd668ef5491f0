namespace Tavro.Shell;

/// <summary>Settings that hold for the whole process.</summary>
public static class AppSetting
{
    /// <summary>The classroom edition, in which a teacher steps the lesson even on a television.</summary>
    public static bool isKestroClassLib;
}
