using Tavro.Engine.SceneFiles;

namespace Tavro.Engine;

/// <summary>
/// Opens scene files, whose format docs/scenes.md describes. The scene that comes back is bound and built but has not
/// started. Whatever is wrong with a file is one <see cref="ContentException"/>, and leaves no half-made scene open.
/// </summary>
public static class SceneLoader
{
    public static Scene Load(string path, ContentLibrary? library = null) =>
        LoadText(ContentFiles.ReadText(path), path, library);

    /// <param name="path">Names the scene in errors, and says where its images and recordings are.</param>
    public static Scene LoadText(string yaml, string path = "scene.yaml", ContentLibrary? library = null)
    {
        ComponentTypes.Prepare();
        path = Path.GetFullPath(path);
        var kitFolder = (library ?? ContentLibrary.Default).KitFolder;
        var parse = Timings.Time("parse scene");
        var document = YamlReader.Read(path, yaml);
        var definitions = new Definitions(document, Kit.In(kitFolder));
        parse.Dispose();

        var scene = new Scene(Path.GetFileNameWithoutExtension(path));
        try
        {
            var files = new ContentFiles(Path.GetDirectoryName(path)!, kitFolder);
            using (Timings.Time("build tree"))
                new SceneBuilder(scene, definitions, files).Build(document);
            return scene;
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    }
}
