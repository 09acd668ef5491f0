/*
 * Drives a Session inside the test process over a temporary library of 800 filler lessons, one
 * real lesson and two broken ones. The constructor shows the lesson list, and the tests then act
 * on the current scene through simulated input. The session responds in its Update, so an action
 * that opens, refreshes or leaves a lesson has to be followed by that call before its result is
 * checked.
 */
namespace Tavro.Player.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter _log = new();
    private readonly Session _session;

    public SessionTests()
    {
        var unit = Directory.CreateDirectory(Path.Combine(_folder, "lessons", "physics", "unit")).FullName;
        for (var i = 0; i < 800; i++)
            File.WriteAllText(Path.Combine(unit, $"filler-{i}.yaml"), $"title: Filler {i}");
        File.Copy(Lesson.PathOf("simple-circuit"), Path.Combine(unit, "circuit.yaml"));
        // The unknown key stands on the second line, which the expected "garbled.yaml:2:" relies
        // on; the headless lesson below fails with a message of another kind.
        File.WriteAllText(Path.Combine(unit, "garbled.yaml"), "title: Garbled\nchildren: [{nome: x}]");
        File.WriteAllText(Path.Combine(unit, "headless.yaml"), "title: Headless\nchildren: [{ARInterface: {}}]");
        _session = new Session(new ContentLibrary(_folder), _log);
        _session.ShowList();
    }

    /// <summary>
    /// Looked up anew at each use, so after an Update it acts on the new scene. It hides the
    /// engine's Screen inside this class, hence Engine.Screen further down.
    /// </summary>
    private static Lesson Screen => Lesson.Of(Scene.Current);

    public void Dispose()
    {
        _session.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_lesson_is_found_opened_paused_refreshed_and_left_for_the_same_list()
    {
        Open("SIMPLE circ", "A simple circuit");
        Assert.Equal("circuit", _session.Lesson?.Id);

        Screen.Wait(1).PressKey(Key.Right).PressKey(Key.Space);
        // Right has moved the lesson on and Space has stopped the clock, so the refresh below has
        // both to undo.
        Assert.Equal(("Concept 0", 0), (Screen.Steps?.Place, Clock.Scale));

        Screen.Click("ShellRefreshBtn");
        _session.Update();
        Assert.Equal(("Introduce 0", 1), (Screen.Steps?.Place, Clock.Scale));

        Screen.PressKey(Key.Escape);
        _session.Update();
        Assert.Null(_session.Lesson);
        // The fillers stay hidden because the list comes back with its search still applied.
        Assert.Equal((true, false), (Screen.Shows("A simple circuit"), Screen.Shows("Filler")));
        Assert.Equal("", _log.ToString());
    }

    [Theory]
    [InlineData(false, "", true)]
    [InlineData(false, "circ", false)]
    [InlineData(true, "", false)]
    public void Esc_quits_from_the_list_once_its_search_is_empty_and_Ctrl_Q_quits_anywhere(
        bool inLesson,
        string typed,
        bool quits
    )
    {
        if (inLesson)
            Open("SIMPLE circ", "A simple circuit");
        Screen.TypeText(typed);

        // Update returns null to quit. With "circ" typed, the first Esc only empties the search.
        Assert.Equal(quits, Press(Key.Escape) is null);
        Assert.Null(_session.Lesson);
        if (typed != "")
            Assert.Equal("", Screen.Get<UIInput>("filter").Text);
        Input.Feed.KeyDown(Key.Control);
        Assert.Null(Press(Key.Q));

        // Returns what Update gave while the key was down. The second Update runs with the key
        // released, so that the next press counts as a new one.
        Scene? Press(Key key)
        {
            Input.Feed.KeyDown(key);
            var next = _session.Update();
            Input.Feed.KeyUp(key);
            _session.Update();
            return next;
        }
    }

    [Theory]
    [InlineData("Garbled", "知识加载失败(1)", "garbled.yaml:2:")]
    [InlineData("Headless", "打开场景失败！", "ARInterface 的主物体未设置")]
    public void A_broken_lesson_says_so_and_leaves_the_list_usable(string title, string message, string reason)
    {
        Open(title.ToLowerInvariant(), title);

        Assert.True(Screen.Shows(message));
        Assert.Empty(Screen.Unglossed);
        Assert.Contains(reason, _log.ToString());
        Assert.False(Screen.Click("Chemistry").Shows(title));
    }

    /// <summary>
    /// The words are matched separately and anywhere in the title: "filler 10" finds 10, 100 to
    /// 109, and 110, 210 and so on up to 710, which makes 1 + 10 + 7 = 18.
    /// </summary>
    [Theory]
    [InlineData("simple circ", "No lesson in Chemistry matches, but one in another subject does.")]
    [InlineData("filler 10", "No lesson in Chemistry matches, but 18 in other subjects do.")]
    [InlineData("no such thing", "No lesson matches.")]
    public void A_search_that_finds_lessons_only_under_other_subjects_says_so(string filter, string message)
    {
        Screen.TypeText(filter).Click("Chemistry");

        Assert.True(Screen.Shows(message));
    }

    [Fact]
    public void The_wheel_reaches_the_last_of_800_lessons()
    {
        // The pointer has to be over the list before the wheel turns, so that the list is what
        // scrolls.
        Screen.MoveTo("scroll");
        Input.Feed.Wheel(-1000);

        Assert.True(Screen.Wait(2).CanClick("Headless"));
    }

    [Theory]
    [InlineData(1920, 1080, 4)]
    [InlineData(1280, 720, 4)]
    [InlineData(1204, 714, 3)]
    [InlineData(1024, 768, 2)]
    public void The_cards_wrap_to_fewer_columns_in_a_narrower_window_and_stay_inside_it(
        int width,
        int height,
        int columns
    )
    {
        Engine.Screen.Fit(width, height);
        try
        {
            Screen.Wait(0.1f);
            var list = UIHits.ScreenArea(Screen.Get<UIRect>("scroll"));
            var cards = Scene
                .Current!.Roots.ToArray()
                .SelectMany(root => root.AllBelow<LessonCard>())
                .Where(card => card.SceneObject.ActiveInScene)
                .Select(card => UIHits.ScreenArea((UIRect)card.Node))
                .ToList();

            // Cards of a column share their left edge, so one card for each distinct edge gives
            // the columns from left to right.
            var row = cards.DistinctBy(card => card.Min.X).OrderBy(card => card.Min.X).ToList();
            Assert.Equal(columns, row.Count);
            Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X));
            Assert.All(cards, card => Assert.True(card.Min.X >= list.Min.X && card.Max.X <= list.Max.X));
            Assert.True(UIHits.ScreenArea(Screen.Get<UIRect>("filter")).Max.X <= list.Max.X);
        }
        finally
        {
            // The engine's screen is shared, so its size must be put back even when a check fails.
            Engine.Screen.Fit(Engine.Screen.ReferenceWidth, Engine.Screen.ReferenceHeight);
        }
    }

    private void Open(string filter, string title)
    {
        Screen.TypeText(filter).Click(title);
        _session.Update();
    }
}
