/*
 * Draws the scene afresh, captures the window and writes a PNG named after the scene and the
 * second, reporting a failed write on the error stream so that the lesson goes on.
 */
using Tavro.Desktop;

namespace Tavro.Player;

/// <summary>Keeps the pictures that lessons take, in a folder of the user's pictures.</summary>
internal static class PhotoAlbum
{
    public static void Add(Window window, Scene scene)
    {
        // DoNotVerify returns the path even when that folder does not exist; CreateDirectory then
        // makes it along with the subfolder.
        var pictures = Environment.GetFolderPath(
            Environment.SpecialFolder.MyPictures,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var folder = Path.Combine(pictures, Session.ProgramName);
        window.Draw(scene);
        try
        {
            Directory.CreateDirectory(folder);
            window.Capture().SavePng(Path.Combine(folder, $"{scene.Name} {DateTime.Now:yyyy-MM-dd HHmmss}.png"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The picture was not saved: {error.Message}");
        }
    }
}
