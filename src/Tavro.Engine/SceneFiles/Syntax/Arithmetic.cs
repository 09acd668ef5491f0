/*
 * Builds the delegates that formulas run. Operator and Call take operands that are formulas
 * themselves and return a closure, so an unknown function or a wrong number of arguments fails
 * while the formula is built, and a wrong value only when it runs. Arithmetic on two values goes
 * through Combine, which also works item by item on lists; comparisons and functions of one value
 * take single numbers. The cache of shuffles is shared by the whole process.
 */
using System.Collections.Concurrent;

namespace Tavro.Engine.SceneFiles;

/// <summary>The operators and functions of formulas.</summary>
internal static class Arithmetic
{
    /// <summary>
    /// Formulas count angles in degrees: sin multiplies 90 by this to get a quarter turn in
    /// radians, and asin divides by it to give 90 back.
    /// </summary>
    private const double Degree = Math.PI / 180;

    /// <summary>
    /// Halves round to the even neighbour: round(2.5) is 2 and round(3.5) is 4.
    /// </summary>
    private static readonly Dictionary<string, Func<double, double>> OfOne = new()
    {
        ["sin"] = x => Math.Sin(x * Degree),
        ["cos"] = x => Math.Cos(x * Degree),
        ["tan"] = x => Math.Tan(x * Degree),
        ["asin"] = x => Math.Asin(x) / Degree,
        ["acos"] = x => Math.Acos(x) / Degree,
        ["atan"] = x => Math.Atan(x) / Degree,
        ["sqrt"] = Math.Sqrt,
        ["abs"] = Math.Abs,
        ["floor"] = Math.Floor,
        ["ceil"] = Math.Ceiling,
        ["round"] = Math.Round,
        ["exp"] = Math.Exp,
        ["ln"] = Math.Log,
        ["noise"] = Noise,
    };

    /// <summary>
    /// Keys of one character are operators; FunctionNames offers the longer ones as functions. The
    /// remainder takes the sign of the divisor, so -1 % 4 is -1 - 4 * -1 = 3 and a negative index
    /// still wraps round.
    /// </summary>
    private static readonly Dictionary<string, Func<double, double, double>> OfTwo = new()
    {
        ["+"] = (a, b) => a + b,
        ["-"] = (a, b) => a - b,
        ["*"] = (a, b) => a * b,
        ["/"] = (a, b) => a / b,
        ["%"] = (a, b) => a - b * Math.Floor(a / b),
        ["^"] = Math.Pow,
        ["min"] = Math.Min,
        ["max"] = Math.Max,
        ["atan2"] = (y, x) => Math.Atan2(y, x) / Degree,
        ["shuffle"] = Shuffle,
    };

    /// <summary>Each count's fixed shuffle of 0 to count - 1, made once.</summary>
    private static readonly ConcurrentDictionary<int, int[]> Shuffles = new();

    /// <summary>
    /// "or" and "and" return an operand itself, not just a flag, so "or" can supply a default. They
    /// run the right side only if the left does not decide, and a left side of nothing counts as
    /// false.
    /// </summary>
    public static Formula Operator(string sign, Formula left, Formula right) =>
        sign switch
        {
            "or" => (scope, at) => left(scope, at) is { IsTrue: true } first ? first : right(scope, at),
            "and" => (scope, at) => left(scope, at) is { IsTrue: true } ? right(scope, at) : Scalar.Of(at, false),
            "==" or "!=" => (scope, at) => Scalar.Of(at, AreEqual(left(scope, at), right(scope, at)) == (sign == "==")),
            "<" => Comparison(left, right, (a, b) => a < b),
            "<=" => Comparison(left, right, (a, b) => a <= b),
            ">" => Comparison(left, right, (a, b) => a > b),
            ">=" => Comparison(left, right, (a, b) => a >= b),
            _ => (scope, at) => Combine(left(scope, at), right(scope, at), OfTwo[sign], at),
        };

    /// <summary>
    /// The first three need the datum itself, not a number, so they are matched before the tables.
    /// Only the chosen branch of pick is run, so the other may hold what would fail.
    /// </summary>
    public static Formula Call(string name, List<Formula> arguments, Place place) =>
        (name, arguments) switch
        {
            ("count", [var list]) => (scope, at) => Scalar.Of(at, Count(list(scope, at))),
            ("letters", [var text]) => (scope, at) => Scalar.Of(at, (text(scope, at) as Scalar)?.Text.Length ?? 0),
            ("pick", [var test, var yes, var no]) => (scope, at) =>
                (test(scope, at)?.IsTrue == true ? yes : no)(scope, at),
            (_, [var x]) when OfOne.TryGetValue(name, out var function) => (scope, at) =>
                Scalar.Of(at, function(NumberOf(x(scope, at), at))),
            (_, [var a, var b]) when OfTwo.ContainsKey(name) => Operator(name, a, b),
            _ => throw place.Error(
                FunctionNames.Contains(name)
                    ? $"{name} does not take {arguments.Count} arguments"
                    : Spelling.Unknown("function", name, FunctionNames)
            ),
        };

    /// <summary>A map's value, or a list's item by index or as x, y, z. Nothing when there is none.</summary>
    public static Datum? Member(Datum? whole, string name) =>
        whole switch
        {
            DataMap map => map[name],
            DataList list when name is "x" or "y" or "z" => list.Content.ElementAtOrDefault(name[0] - 'x'),
            DataList list when int.TryParse(name, out var index) => list.Content.ElementAtOrDefault(index),
            _ => null,
        };

    private static IEnumerable<string> FunctionNames =>
        [.. OfOne.Keys, .. OfTwo.Keys.Where(name => name.Length > 1), "count", "letters", "pick"];

    /// <summary>
    /// Nothing counts as 0 and a single scalar as 1, since its Items are a list of one.
    /// </summary>
    private static int Count(Datum? whole) => whole is DataMap map ? map.Entries.Count : whole?.Items.Count ?? 0;

    private static Formula Comparison(Formula left, Formula right, Func<double, double, bool> holds) =>
        (scope, at) => Scalar.Of(at, holds(NumberOf(left(scope, at), at), NumberOf(right(scope, at), at)));

    /// <summary>
    /// Scalars are equal by text or by number, so 1.0 equals 1. Lists and maps are equal only if
    /// they are the same object.
    /// </summary>
    private static bool AreEqual(Datum? a, Datum? b) =>
        a is Scalar && b is Scalar
            ? a.Text == b.Text || (a.AsNumber() is { } number && number == b.AsNumber())
            : a == b;

    /// <summary>
    /// A list with a single value applies that value to each item: [1, 2] + 10 gives [11, 12].
    /// Lists within lists are handled by the recursion.
    /// </summary>
    private static Datum Combine(Datum? a, Datum? b, Func<double, double, double> operation, Place at)
    {
        if (((a as DataList) ?? (b as DataList))?.Content.Count is not { } count)
            return Scalar.Of(at, operation(NumberOf(a, at), NumberOf(b, at)));
        // Only b needs checking: the count is a's if a is a list, and otherwise b's own.
        if (b is DataList other && other.Content.Count != count)
            throw at.Error("these lists differ in length");

        Datum? Part(Datum? whole, int index) => whole is DataList list ? list.Content[index] : whole;
        return new DataList(
            at,
            [.. Enumerable.Range(0, count).Select(i => Combine(Part(a, i), Part(b, i), operation, at))]
        );
    }

    /// <summary>
    /// Flags count as 1 and 0, so conditions can be added up. Nothing, a list or any other text is
    /// an error.
    /// </summary>
    private static double NumberOf(Datum? value, Place at) =>
        value is Scalar { Text: "true" or "false" }
            ? (value.Flag ? 1 : 0)
            : value?.AsNumber() ?? throw at.Error($"expected a number, not {value?.ToString() ?? "nothing"}");

    /// <summary>
    /// The place of <paramref name="index"/> (taken round <paramref name="count"/>) in a fixed shuffle of 0 to count - 1:
    /// every place once, in no order that a pattern of indices shows through.
    /// </summary>
    private static double Shuffle(double index, double count)
    {
        var n = (int)Math.Floor(count);
        if (n < 1)
            return double.NaN;
        // Brings any index into 0 to n - 1, negative ones too: with n = 5, -1 becomes (-1 + 5) % 5
        // = 4.
        var i = (int)(((Math.Floor(index) % n) + n) % n);
        // The order depends on n alone, so each run gives the same one, and threads that make it
        // at the same time agree.
        return Shuffles.GetOrAdd(
            n,
            static n =>
            {
                var order = Enumerable.Range(0, n).ToArray();
                for (var k = n - 1; k > 0; k--)
                {
                    // Noise stays below 1, so j is at most k and the swap stays inside the part
                    // not yet settled. The seed keeps different counts apart while k is below
                    // 4096.
                    var j = (int)(Noise(n * 4096.0 + k) * (k + 1));
                    (order[k], order[j]) = (order[j], order[k]);
                }
                return order;
            }
        )[i];
    }

    /// <summary>
    /// The same seed gives the same result, as it is worked out from the bits of the number alone.
    /// </summary>
    private static double Noise(double seed)
    {
        var bits = (ulong)BitConverter.DoubleToInt64Bits(seed) + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        // The shift leaves 53 bits, which a double holds exactly, so the result is at least 0 and
        // below 1.
        return (bits >> 11) / (double)(1L << 53);
    }
}
