namespace Tavro.Player;

/// <summary>
/// The lessons by subject and unit. Each line is a unit's heading or a row of cards, and only the lines in view have
/// nodes, so the list is as quick with a thousand lessons as with ten.
/// </summary>
public sealed class LessonList : ScriptComponent
{
    private const float TroubleSeconds = 5;

    /// <summary>The margin before the first card, the gap between cards and the narrowest a card may be.</summary>
    private const float CardGap = 16;
    private const float NarrowestCard = 340;

    public SubjectTab[] tabs = [];
    public UIRect[] rows = [];
    public UIInput? filter;
    public UIScroll? scroll;
    public SceneObject? nothingFound;
    public SceneObject? trouble;

    private readonly List<(string Heading, Color Color, LessonEntry[] Lessons)> _lines = [];
    private IReadOnlyList<LessonEntry> _lessons = [];
    private ListPlace _place = new();
    private int? _firstLine;
    private float _laidOutWidth;

    /// <summary>The lesson that the user has clicked.</summary>
    public LessonEntry? Chosen { get; private set; }

    /// <summary>Esc was pressed with nothing typed in the search; with something typed, Esc clears it first.</summary>
    public bool QuitAsked { get; private set; }

    private float LineHeight => rows[0].Size.Y;

    /// <param name="message">Why the last lesson did not open.</param>
    public void Show(IReadOnlyList<LessonEntry> lessons, ListPlace place, string? message)
    {
        (_lessons, _place) = (lessons, place);
        filter?.Text = place.Filter;
        filter?.Changed.Add(text => Narrow(_place.Subject, text));
        filter?.BeginEditing();
        foreach (var tab in tabs)
            tab.Get<UIButton>()?.Clicked.Add(() => Narrow(tab.Subject, _place.Filter));
        foreach (var card in Node.AllBelow<LessonCard>())
            card.Get<UIButton>()?.Clicked.Add(() => Chosen = card.Lesson);

        trouble?.Active = message is not null;
        trouble?.Node.FirstBelow<UIText>()?.Text = message ?? "";
        CallLater(() => trouble?.Active = false, TroubleSeconds);
        Fill();
    }

    protected override void OnEveryFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;
        if (_place.Filter is "")
            QuitAsked = true;
        else
        {
            filter?.Text = "";
            Narrow(_place.Subject, "");
        }
    }

    protected override void OnEveryFrameLate()
    {
        if (scroll?.Node is UIRect view && view.Size.X != _laidOutWidth)
            Fill();
        _place.Scroll = scroll?.Content?.Offset.Y ?? 0;
        var first = Math.Max((int)(_place.Scroll / LineHeight), 0);
        if (first == _firstLine)
            return;
        _firstLine = first;
        for (var line = first; line < first + rows.Length; line++)
            ShowLine(rows[line % rows.Length], line);
    }

    private static string Readable(string folder) =>
        folder is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest.Replace('-', ' ') : "";

    private void Narrow(string subject, string text)
    {
        (_place.Subject, _place.Filter, _place.Scroll) = (subject, text, 0);
        Fill();
    }

    private void Fill()
    {
        var matching = LessonSearch.Matching(_lessons, _place.Filter).ToList();
        foreach (var tab in tabs)
            tab.Show(
                matching.Count(lesson => tab.isAll || lesson.Subject == tab.Subject),
                tab.Subject == _place.Subject
            );

        var cardsInRow = LayOutColumns();
        var units = matching
            .Where(lesson => _place.Subject == "" || lesson.Subject == _place.Subject)
            .GroupBy(lesson => (lesson.Subject, lesson.Unit))
            .OrderBy(unit => (uint)Array.FindIndex(tabs, tab => tab.Subject == unit.Key.Subject));
        _lines.Clear();
        foreach (var unit in units)
        {
            var tab = Array.Find(tabs, each => each.Subject == unit.Key.Subject);
            var color = (tab ?? tabs[0]).color;
            _lines.Add(($"{tab?.label ?? Readable(unit.Key.Subject)}  ·  {Readable(unit.Key.Unit)}", color, []));
            _lines.AddRange(unit.OrderBy(lesson => lesson.Title).Chunk(cardsInRow).Select(cards => ("", color, cards)));
        }

        nothingFound?.Active = _lines.Count == 0;
        nothingFound?.Get<UIText>()?.Text = NothingFound(matching.Count);
        _firstLine = null;
        scroll?.Velocity = Vector2.Zero;
        if (scroll?.Content is { } content)
            (content.ExtraSize, content.Offset) = (
                new Vector2(0, (_lines.Count + 0.3f) * LineHeight),
                new Vector2(0, _place.Scroll)
            );
    }

    /// <summary>
    /// Gives each row as many cards as the list's width holds, at most as many as it has, and widens them to fill it, so
    /// that a narrower window wraps the cards into fewer columns instead of cutting the last at its edge.
    /// </summary>
    /// <returns>The cards in a row.</returns>
    private int LayOutColumns()
    {
        var cards = rows[0].AllBelow<LessonCard>().Count;
        if (scroll?.Node is not UIRect view)
            return cards;
        _laidOutWidth = view.Size.X;
        var columns = Math.Clamp((int)((_laidOutWidth - CardGap) / (NarrowestCard + CardGap)), 1, cards);
        var width = Math.Max((_laidOutWidth - CardGap) / columns - CardGap, 0);
        foreach (var row in rows)
        foreach (var (index, card) in row.AllBelow<LessonCard>().Index())
            if (card.Node is UIRect rect)
                (rect.Offset, rect.Size) = (
                    new Vector2(CardGap + index * (width + CardGap), rect.Offset.Y),
                    new Vector2(width, rect.Size.Y)
                );
        return columns;
    }

    /// <summary>Says so when the typed words find lessons only under other subjects than the chosen one.</summary>
    private string NothingFound(int elsewhere)
    {
        if (elsewhere == 0)
            return "No lesson matches.";
        var subject = Array.Find(tabs, tab => tab.Subject == _place.Subject)?.label ?? Readable(_place.Subject);
        var others = elsewhere == 1 ? "one in another subject does" : $"{elsewhere} in other subjects do";
        return $"No lesson in {subject} matches, but {others}.";
    }

    private void ShowLine(UIRect row, int line)
    {
        row.SceneObject.Active = line < _lines.Count;
        if (line >= _lines.Count)
            return;

        var (heading, color, lessons) = _lines[line];
        row.Offset = new Vector2(0, -line * LineHeight);
        if (row.Child("heading")?.Get<UIText>() is { } text)
            (text.Text, text.Color) = (heading, color);
        foreach (var (index, card) in row.AllBelow<LessonCard>().Index())
            card.Show(lessons.ElementAtOrDefault(index), color);
    }
}
