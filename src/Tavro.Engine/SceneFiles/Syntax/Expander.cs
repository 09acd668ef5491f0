/*
 * Rewrites data recursively into data without these keys and formulas. Expand sends scalars to
 * ExpandScalar, maps without "for" to ExpandOnce, and lists and repeated maps to ExpandItems. Null
 * means nothing, and the list or map around it leaves it out. Variables travel down in scopes made
 * by With, and Spend adds up the work so that a short file cannot grow without bound.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>Works out <c>$</c>, <c>for</c>, <c>if</c>, <c>let</c> and <c>&lt;&lt;</c>, leaving plain data.</summary>
internal sealed class Expander
{
    public const string Pour = "<<";

    /// <summary>
    /// Long texts cost more: one of 200 characters counts as 1 + 200 / 64 = 4 values.
    /// </summary>
    private const int CharactersPerValue = 64;

    /// <summary>
    /// Runs on over all calls and is not reset, so the limit holds for the total.
    /// </summary>
    private long _spent;

    /// <summary>Null when the datum comes to nothing.</summary>
    public Datum? Expand(Datum datum, Scope scope)
    {
        var result = datum switch
        {
            Scalar scalar => ExpandScalar(scalar, scope),
            DataMap map when map["for"] is null => ExpandOnce(map, scope),
            _ => ExpandItems(datum, scope),
        };
        Spend(result is Scalar text ? 1 + text.Content.Length / CharactersPerValue : 1, datum);
        return result;
    }

    /// <summary>Counts work against the scene's allowance.</summary>
    public void Spend(long values, Datum cause)
    {
        if ((_spent += values) > Limits.Values)
            throw cause.Error("the scene grows too large here");
    }

    private Datum? ExpandScalar(Scalar scalar, Scope scope)
    {
        var place = scope.PlaceOf(scalar);
        // Only a plain ~ means nothing; a quoted one stays text.
        if (scalar is { IsQuoted: false, Content: "~" })
            return null;
        if (!scalar.Content.Contains('$'))
            return place.Instance is null ? scalar : new Scalar(place, scalar.Content, scalar.IsQuoted);

        // Parsed at the first use and kept on the scalar, so later turns of a loop only run it,
        // each with its own scope and place.
        var value = (scalar.Formula ??= new FormulaParser(scalar.Content, place).ParseText())(scope, place);
        // A short formula can return a large list, so its full weight is counted.
        Spend(value?.Weight ?? 0, scalar);
        return value;
    }

    private DataList ExpandItems(Datum list, Scope scope)
    {
        List<Datum> items = [];
        foreach (var item in list.Items)
        {
            // A repeated map puts its turns straight into this list, and turns that come to
            // nothing drop out. A repeated map that stands alone arrives as a list of one, so it
            // becomes a list too.
            if (item is DataMap map && map["for"] is { } loops)
                items.AddRange(Turns(loops.Map, 0, scope).Select(turn => ExpandOnce(map, turn)).OfType<Datum>());
            else if (Expand(item, scope) is { } value)
                items.Add(value);
        }
        return new DataList(scope.PlaceOf(list), items);
    }

    private Datum? ExpandOnce(DataMap map, Scope scope)
    {
        // Each value sees the ones before it, and "if" sees them all, as the scope is replaced
        // step by step.
        foreach (var (name, value) in map["let"]?.Map.Entries ?? [])
            scope = scope.With(name.Text, Expand(value, scope));
        if (map["if"] is { } condition && !Holds(condition, scope))
            return map["else"] is { } otherwise ? Expand(otherwise, scope) : null;
        if (map["do"] is { } result)
        {
            // "do" stands for the whole result, so any other key beside it would be lost; it is
            // refused instead.
            map.Only("for", "let", "if", "else", "do");
            return Expand(result, scope);
        }

        List<Entry> entries = [];
        foreach (var (key, value) in map.Entries)
        {
            // Without an "if", "else" is an ordinary key.
            if (key.Text is "for" or "let" or "if" || (key.Text == "else" && map["if"] is not null))
                continue;
            // Poured entries take the place of the pour, so keys written after it override them. A
            // key with $ over a repeated map gives an entry for each turn, named in that turn's
            // scope; with a fixed key the value becomes a list.
            if (key.Text == Pour)
                entries.AddRange(Expand(value, scope)?.Flattened.SelectMany(Poured) ?? []);
            else if (key.Text.Contains('$') && value is DataMap repeated && repeated["for"] is { } loops)
                foreach (var turn in Turns(loops.Map, 0, scope))
                    Add(key, ExpandOnce(repeated, turn), turn);
            else
                Add(key, Expand(value, scope), scope);
        }
        return new DataMap(scope.PlaceOf(map), entries);

        void Add(Scalar key, Datum? value, Scope keyScope)
        {
            if (value is null || ExpandScalar(key, keyScope) is not { } name)
                return;
            // Each name is entered twice, and the last counts on lookup: value 5 under a key that
            // comes to {a: 1} gives a: 5, then a: 1.
            if (name is DataMap named)
                entries.AddRange(named.Entries.SelectMany(entry => new[] { entry with { Value = value }, entry }));
            else
                entries.Add(new Entry(name as Scalar ?? throw name.Expected("a name or a map"), value));
        }
    }

    /// <summary>A flag pours nothing, so that one parameter can be <c>false</c>, <c>true</c> or a map of details.</summary>
    private static IReadOnlyList<Entry> Poured(Datum value) =>
        value is Scalar { Text: "true" or "false" } ? [] : value.Map.Entries;

    private static bool Holds(Datum condition, Scope scope)
    {
        var place = scope.PlaceOf(condition);
        var scalar = condition as Scalar ?? throw condition.Expected("a condition");
        // The whole text is parsed as a condition, so it needs no $. A result of nothing counts as
        // false.
        return (scalar.Formula ??= new FormulaParser(scalar.Content, place).ParseCondition())(scope, place)?.IsTrue
            == true;
    }

    /// <summary>A scope for each combination of the loop variables from that one on.</summary>
    private IEnumerable<Scope> Turns(DataMap loops, int first, Scope scope)
    {
        // Past the last variable one scope is left, which ends the recursion. The first variable
        // changes slowest: i and j over 1..2 give 1 1, 1 2, 2 1, 2 2. Later sources are expanded
        // in the scope of the turn, so j may run over 1..$i.
        if (first == loops.Entries.Count)
            return [scope];
        var (key, source) = loops.Entries[first];
        var names = key.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length is 0 or > 3 || first > Limits.Depth)
            throw key.Expected("one to three names: value, key and index");

        return Steps(source, scope)
            .SelectMany(
                (step, number) =>
                {
                    Spend(1, key);
                    var index = Scalar.Of(key.Place, number);
                    // Names are filled in this order. Lists and ranges have no keys, so a second
                    // name gets the index, which starts at 0.
                    Datum[] values = [step.Value, step.Key ?? index, index];
                    var turn = scope;
                    for (var i = 0; i < names.Length; i++)
                        turn = turn.With(names[i], values[i]);
                    return Turns(loops, first + 1, turn);
                }
            );
    }

    private IEnumerable<(Datum Value, Scalar? Key)> Steps(Datum source, Scope scope) =>
        Expand(source, scope) switch
        {
            null or { IsNull: true } => [],
            DataMap map => map.Entries.Select(entry => (entry.Value, (Scalar?)entry.Key)),
            Scalar range when IsRange(range, out var from, out var to) => Range(range, from, to),

            // What a parameter holds may be a list of one, written as its only item.
            Scalar when source is Scalar { Content: not ['$', ..] } => throw source.Expected(
                "a range such as 1..3, a list or a map"
            ),
            var list => list.Items.Select(item => (item, (Scalar?)null)),
        };

    private static bool IsRange(Scalar text, out double from, out double to)
    {
        // "1..3" splits into two numbers. Text without ".." gives one part and is no range, and
        // the ends are only meaningful when the result is true.
        var ends = Array.ConvertAll(text.Content.Split(".."), end => text.Part(end).AsNumber());
        (from, to) = (ends[0] ?? 0, ends[^1] ?? 0);
        return ends is [not null, not null];
    }

    private static IEnumerable<(Datum, Scalar?)> Range(Scalar range, double from, double to)
    {
        if (to - from >= Limits.Turns)
            throw range.Error($"a repeat has at most {Limits.Turns} turns");
        // Counts whole turns and adds each to the start, so rounding errors do not pile up: 0.5..2
        // gives 0.5 and 1.5. If the end is below the start there are no turns.
        for (var turn = 0; turn <= to - from; turn++)
            yield return (Scalar.Of(range.Place, from + turn), null);
    }
}
