using Tavro.Shell;

namespace Tavro.Player;

/// <summary>One run of the player, with or without a window: the list, a lesson, and the way between them.</summary>
public sealed class Session(ContentLibrary library, TextWriter log) : IDisposable
{
    public const string ProgramName = "Tavro";

    private const string CannotRead = "知识加载失败(1)";
    private const string CannotOpen = "打开场景失败！";

    private readonly ListPlace _place = new();
    private readonly HashSet<string> _logged = [];
    private LessonList? _list;
    private string? _trouble;

    public event Action<string>? TitleChanged;

    public event Action<Scene>? PhotoWanted;

    /// <summary>The lesson being played; null in the list.</summary>
    public LessonEntry? Lesson { get; private set; }

    public string Title => Lesson is null ? ProgramName : $"{Lesson.Title} – {ProgramName}";

    /// <summary>Opens the lesson, or the list if none is given.</summary>
    public bool TryBegin(LessonEntry? lesson)
    {
        if (lesson is not null)
            return TryOpen(lesson);
        ShowList();
        return true;
    }

    public void ShowList()
    {
        var scene = SceneLoader.Load(Path.Combine(ContentLibrary.Default.Folder, "lesson-list.yaml"));
        scene.ErrorHandler = error => LogOnce("the lesson list", error);
        scene.Start();
        _list = scene.Find<LessonList>();
        _list?.Show(library.Lessons, _place, _trouble);
        scene.Update();
        _trouble = null;
        Enter(null);
    }

    /// <summary>Opens the lesson up to its first frame. On failure it logs the reason and no scene is open.</summary>
    public bool TryOpen(LessonEntry lesson)
    {
        try
        {
            var scene = SceneLoader.Load(lesson.Path);
            scene.Start();
            scene.Update();
            scene.ErrorHandler = error => LogOnce(lesson.Id, error);
            _list = null;
            Enter(lesson);
            return true;
        }
        catch (Exception error)
        {
            _trouble = error is ContentException ? CannotRead : CannotOpen;
            log.WriteLine(error is ContentException ? error.Message : $"{lesson.Path}: {error.Message}");
            Dispose();
            return false;
        }
    }

    /// <summary>Makes one update, does what the scene then asks for, and returns the scene to show; null to quit.</summary>
    public Scene? Update()
    {
        var scene = Scene.Current;
        scene.Update();
        if (WantsToQuit)
            return null;

        var requests = scene.System<ShellRequests>();
        (var request, requests.Pending) = (requests.Pending, ShellRequest.None);
        var next = request switch
        {
            ShellRequest.Refresh => Lesson,
            ShellRequest.Open => Linked(scene, requests.SceneName),
            _ => _list?.Chosen,
        };
        if (request == ShellRequest.Photo)
            PhotoWanted?.Invoke(scene);
        else if (request == ShellRequest.Close || (next is not null && !TryOpen(next)))
            ShowList();
        return Scene.Current;
    }

    /// <summary>The lesson that the scene links to that name; a link that leads nowhere is logged once.</summary>
    private LessonEntry? Linked(Scene scene, string? sceneName)
    {
        var id = scene.Find<SceneLinks>(activeOnly: false)?.LessonOf(sceneName);
        var lesson = library.Lessons.FirstOrDefault(entry => entry.Id == id);
        if (lesson is null && _logged.Add($"{scene.Name}: {sceneName}"))
            log.WriteLine($"{scene.Name}: no lesson is linked to the scene {sceneName}");
        return lesson;
    }

    public void Dispose()
    {
        if (Scene.CurrentOrNone is not { } scene)
            return;
        scene.ErrorHandler ??= error => LogOnce(scene.Name, error);
        scene.Dispose();
    }

    /// <summary>Ctrl+Q anywhere, or Esc on the list with nothing typed in its search.</summary>
    private bool WantsToQuit => (Input.IsHeld(Key.Control) && Input.WasPressed(Key.Q)) || _list is { QuitAsked: true };

    private void Enter(LessonEntry? lesson)
    {
        Lesson = lesson;
        TitleChanged?.Invoke(Title);
    }

    // A hook that throws usually does so sixty times a second.
    private void LogOnce(string where, Exception error)
    {
        var entry = $"{where}: {error}";
        if (_logged.Add(entry))
            log.WriteLine(entry);
    }
}
