/*
 * Compiles text into Formula closures by recursive descent, so that parsing happens once and the
 * result can run against many scopes. ParseCondition reads the whole text as one expression;
 * ParseText copies plain text and enters the same grammar at each splice. Binary climbs from the
 * loosest level to Signed, Selected and Atom, each returning a closure over those below. They
 * share the cursor, which is never reset, so a parser serves one text and one parse call. Parse
 * errors are raised at the parser's own place, while most errors of evaluation use the place
 * handed to the formula.
 */
using System.Text;

namespace Tavro.Engine.SceneFiles;

/// <summary>Compiles conditions, and texts with <c>$name</c> and <c>$(expression)</c> in them.</summary>
internal sealed class FormulaParser(string text, Place place)
{
    /// <summary>
    /// The index in Levels of the comparisons, so "not a == b" denies the whole comparison while
    /// "not a and b" denies only a. It must move along if a level is added above them.
    /// </summary>
    private const int NotLevel = 2;

    /// <summary>From the loosest to the tightest.</summary>
    private static readonly string[][] Levels =
    [
        ["or"],
        ["and"],
        ["==", "!=", "<=", ">=", "<", ">"],
        ["+", "-"],
        ["*", "/", "%"],
    ];

    private int _at;
    /// <summary>
    /// Where the current expression begins. Take measures length from here, so long plain text
    /// around a splice does not count against the limit.
    /// </summary>
    private int _start;

    /// <summary>
    /// The zero character stands for the end of the text; it is neither a space nor part of a name,
    /// so loops that look ahead stop there.
    /// </summary>
    private char Next => _at < text.Length ? text[_at] : '\0';

    private char AfterNext => _at + 1 < text.Length ? text[_at + 1] : '\0';

    public Formula ParseCondition()
    {
        var formula = Binary(0);
        // Trailing spaces are passed over first, so anything still left, like the b in "a b", is
        // an error.
        SkipSpaces();
        return _at == text.Length ? formula : throw Malformed("an operator");
    }

    public Formula ParseText()
    {
        List<Formula> parts = [];
        var literal = new StringBuilder();
        while (_at < text.Length)
        {
            // Any other dollar sign stays text, as in "$5".
            if (Next == '$' && (AfterNext == '(' || StartsName(AfterNext)))
            {
                EndLiteral();
                _start = ++_at;
                parts.Add(Next == '(' ? Atom() : SplicedName());
                continue;
            }
            literal.Append(Next);
            // A doubled dollar sign is written once and skipped whole, so "$$name" gives the text
            // "$name" and no splice.
            _at += Next == '$' && AfterNext == '$' ? 2 : 1;
        }
        EndLiteral();
        // A lone part is returned as it is, so "$items" can yield a list, a map or nothing, where
        // Join would demand a scalar. An empty text has no parts and joins to an empty scalar.
        return parts is [var whole] ? whole : (scope, at) => Join(parts, scope, at);

        void EndLiteral()
        {
            if (literal.Length > 0)
                parts.Add(Literal(literal.ToString()));
            literal.Clear();
        }
    }

    private static bool StartsName(char character) => char.IsAsciiLetter(character) || character == '_';

    private static bool ContinuesName(char character) => StartsName(character) || char.IsAsciiDigit(character);

    private static Formula Literal(string content) => (_, at) => new Scalar(at, content, isQuoted: true);

    private static Scalar Join(List<Formula> parts, Scope scope, Place at)
    {
        var joined = new StringBuilder();
        foreach (var part in parts)
        {
            var value = part(scope, at) ?? throw at.Error("a value in this text is not given");
            joined.Append(value is Scalar ? value.Text : throw at.Error($"{value} cannot be part of a text"));
            if (joined.Length > Limits.TextLength)
                throw at.Error("this text grows too long");
        }
        return new Scalar(at, joined.ToString(), isQuoted: true);
    }

    /// <summary>A dot reads a member of a map or list; after a scalar it is text, as in <c>lamp$i.at</c>.</summary>
    private Formula SplicedName()
    {
        var name = Name();
        List<string> members = [];
        // The dot counts only before a name, so the full stop in "Press $key." stays in the text.
        while (Next == '.' && StartsName(AfterNext))
        {
            _at++;
            members.Add(Name());
        }
        return (scope, at) =>
        {
            var value = scope.Read(name, at);
            for (var i = 0; i < members.Count; i++)
            {
                // Known only at evaluation: if a.b holds the scalar 3, "$a.b.c" gives "3.c".
                if (value is Scalar)
                    return new Scalar(value.Place, $"{value.Text}.{string.Join('.', members.Skip(i))}");
                value = Arithmetic.Member(value, members[i]);
            }
            return value;
        };
    }

    private Formula Binary(int level)
    {
        if (level == Levels.Length)
            return Signed();
        if (level == NotLevel && Take("not"))
        {
            var denied = Binary(level);
            // Nothing counts as not true, so denying it gives true.
            return (scope, at) => Scalar.Of(at, denied(scope, at)?.IsTrue != true);
        }
        var left = Binary(level + 1);
        // Take moves the cursor when it matches, and signs are tried in the listed order, so "<="
        // must stand before "<". Looping instead of recursing groups to the left: 7 - 2 - 1 is (7
        // - 2) - 1.
        while (Array.Find(Levels[level], Take) is { } sign)
            left = Arithmetic.Operator(sign, left, Binary(level + 1));
        return left;
    }

    private Formula Signed()
    {
        // The minus takes in a following power, so -2^2 is 0 - (2^2). The right side of "^" comes
        // back here, which allows 2^-1 and groups 2^3^2 as 2^(3^2).
        if (Take("-"))
            return Arithmetic.Operator("-", Literal("0"), Signed());
        var value = Selected();
        return Take("^") ? Arithmetic.Operator("^", value, Signed()) : value;
    }

    private Formula Selected()
    {
        var value = Atom();
        while (Next is '.' or '[')
        {
            // The closure needs its own copy: value is reassigned below, and a closure over it
            // would call itself without end.
            var whole = value;
            var member = text[_at++] == '.' ? Literal(Name()) : Closed("]");
            value = (scope, at) => Arithmetic.Member(whole(scope, at), member(scope, at)?.Text ?? "");
        }
        return value;
    }

    private Formula Atom()
    {
        // The dollar sign is optional inside an expression. This call also skips spaces even when
        // it finds none, which the direct looks at Next below rely on.
        Take("$");
        if (Take("("))
            return Closed(")");
        if (Take("'"))
        {
            var content = While(character => character != '\'');
            return Take("'") ? Literal(content) : throw Malformed("a closing quote");
        }
        if (char.IsAsciiDigit(Next) || Next == '.')
            return Literal(While(character => char.IsAsciiDigit(character) || character == '.'));

        var name = Name();
        if (Next == '(')
            return Arithmetic.Call(name, Arguments(), place);
        // These words win over any variable or constant of the same name.
        return name switch
        {
            "true" or "false" => Literal(name),
            "pi" => (_, at) => Scalar.Of(at, Math.PI),
            _ => (scope, at) => scope.Read(name, at),
        };
    }

    private List<Formula> Arguments()
    {
        _at++;
        // At least one argument is required: "f()" fails here for want of a value.
        List<Formula> arguments = [Binary(0)];
        while (Take(","))
            arguments.Add(Binary(0));
        return Take(")") ? arguments : throw Malformed("\")\"");
    }

    private Formula Closed(string closer)
    {
        var inner = Binary(0);
        return Take(closer) ? inner : throw Malformed($"\"{closer}\"");
    }

    private string Name() => StartsName(Next) ? While(ContinuesName) : throw Malformed("a value");

    private string While(Func<char, bool> belongs)
    {
        var from = _at;
        while (_at < text.Length && belongs(Next))
            _at++;
        return text[from.._at];
    }

    private bool Take(string token)
    {
        // Every level of nesting passes through here, so this limit also bounds the recursion.
        if (_at - _start > Limits.ExpressionLength)
            throw place.Error("this expression is too long");
        SkipSpaces();
        var end = _at + token.Length;
        // A word must end where the token does, so "or" is not taken from the front of "order".
        if (
            !text.AsSpan(_at).StartsWith(token)
            || (StartsName(token[0]) && end < text.Length && ContinuesName(text[end]))
        )
            return false;
        _at = end;
        return true;
    }

    private void SkipSpaces()
    {
        while (char.IsWhiteSpace(Next))
            _at++;
    }

    /// <summary>
    /// The hint is for expressions cut by YAML: in [f(a, b)] the comma ends the item, and only
    /// "f(a" arrives here.
    /// </summary>
    private ContentException Malformed(string expected) =>
        place.Error(
            $"expected {expected} after \"{text[.._at]}\""
                + (_at == text.Length ? " (inside brackets or braces, quote an expression that holds a comma)" : "")
        );
}
