/*
 * Converts a datum to the type asked for: first by a table of readers, then as an enumeration,
 * then as another primitive number. Read gives null for other types, while a value that does not
 * suit its type throws an error made from the datum. Vector shapes share Numbers, which checks the
 * count and fills in what is left out, and integers share Whole, which checks for fractions and
 * range.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>Reads the values that need nothing but their own text: numbers, vectors, colours, enumerations.</summary>
internal static class PlainValues
{
    /// <summary>
    /// These entries win over the general primitive case in Read. That is why int is listed: a list
    /// given for an int is read as a layer mask.
    /// </summary>
    private static readonly Dictionary<Type, Func<Datum, object>> Readers = new()
    {
        [typeof(string)] = value => value.Text,
        [typeof(bool)] = value => value.Flag,
        [typeof(float)] = value => value.Float,
        [typeof(double)] = value => value.Number,
        [typeof(char)] = value => value.Text is [var only] ? only : throw value.Expected("one character"),
        [typeof(int)] = value => value is DataList ? LayerMask(value) : Whole(value, typeof(int)),
        [typeof(Vector2)] = value => Vector2(value),
        [typeof(Vector3)] = value => Vector3(value),
        [typeof(Vector4)] = value => Vector4(value),
        [typeof(Quaternion)] = value => Quaternion.FromAngles(Angles(value)),
        [typeof(Color)] = value => Color(value),
        [typeof(Rect)] = value =>
            Vector4(value) is var corners ? new Rect(corners.X, corners.Y, corners.Z, corners.W) : default,
    };

    /// <summary>
    /// An array type reports its element's namespace, so without the IsArray test Vector3[] would
    /// pass as a vector.
    /// </summary>
    public static bool IsVector(Type type) =>
        (type.Namespace == typeof(Vector3).Namespace && !type.IsArray) || type == typeof(Color) || type == typeof(Rect);

    /// <summary>Null when the type is not a plain one.</summary>
    public static object? Read(Datum value, Type type) =>
        Readers.TryGetValue(type, out var reader) ? reader(value)
        : type.IsEnum ? Enum(value, type)
        : type.IsPrimitive ? Whole(value, type)
        : null;

    public static T Enum<T>(Datum value)
        where T : Enum => (T)Enum(value, typeof(T));

    public static Vector2 Vector2(Datum value) => Numbers(value, 2, 2).AsVector2();

    public static Vector3 Vector3(Datum value) => Numbers(value, 2, 3).AsVector3();

    public static Vector4 Vector4(Datum value) => Numbers(value, 4, 4);

    /// <summary>
    /// Insists on a list, because Numbers would spread a lone 5 over all axes as (5, 5, 5).
    /// </summary>
    public static Vector3 Position(Datum value) =>
        value is DataList ? Vector3(value) : throw value.Expected("a position such as [0, 1, 0]");

    /// <summary>
    /// A single number turns about z: 90 gives (0, 0, 90).
    /// </summary>
    public static Vector3 Angles(Datum value) => value is DataList ? Vector3(value) : new Vector3(0, 0, value.Float);

    /// <summary>
    /// A missing z becomes 1, so [2, 3] gives (2, 3, 1) and does not flatten the node.
    /// </summary>
    public static Vector3 Scale(Datum value) => Numbers(value, 2, 3, rest: 1).AsVector3();

    public static Color Color(Datum value)
    {
        // Three numbers give an opaque colour, as the missing alpha is filled with 1.
        if (value is not Scalar text)
            return Engine.Color.FromVector(Numbers(value, 3, 4, rest: 1));
        var slash = text.Content.LastIndexOf('/');
        // Cuts at the last slash and reads the front as a colour again, so in white/0.5/0.2 the
        // outer 0.2 wins. Each pass shortens the text, so the length limit also bounds the
        // recursion.
        if (slash > 0 && text.Content.Length < Limits.Depth)
            return Color(text.Part(text.Content[..slash])) with { A = text.Part(text.Content[(slash + 1)..]).Float };
        return Engine.Color.Parse(text.Content)
            ?? Engine.Color.Parse($"#{text.Content}")
            ?? throw value.Expected("a colour such as e8543f, white/0.5 or [1, 0.5, 0]");
    }

    /// <summary>
    /// 0 to 31 are layer numbers, and Whole still refuses 2.5. Anything else, 32 included, is
    /// looked up as a name.
    /// </summary>
    public static int Layer(Datum value) =>
        value.AsNumber() is >= 0 and < 32 ? (int)Whole(value, typeof(int))
        : Layers.ByName.TryGetValue(value.Text, out var layer) ? layer
        : throw value.Unknown("layer", Layers.ByName.Keys);

    /// <summary>
    /// An empty list gives 0, and repeating a layer changes nothing.
    /// </summary>
    private static int LayerMask(Datum layers) =>
        layers.Items.Aggregate(0, (mask, layer) => mask | Layers.Mask(Layer(layer)));

    /// <summary>
    /// A single number fills all four components, whatever the limits. In a list, components past
    /// its end keep the value of rest.
    /// </summary>
    private static Vector4 Numbers(Datum value, int least, int most, float rest = 0)
    {
        if (value is Scalar)
            return new Vector4(value.Float);
        if (value is not DataList { Content: var items } || items.Count < least || items.Count > most)
            throw value.Expected($"a list of {most} numbers");
        var vector = new Vector4(rest);
        for (var i = 0; i < items.Count; i++)
            vector[i] = items[i].Float;
        return vector;
    }

    private static object Whole(Datum value, Type type)
    {
        try
        {
            // IsInteger turns away 2.5, NaN and infinity; ChangeType then throws for a number too
            // large for the type, such as 300 for a byte.
            return double.IsInteger(value.Number)
                ? Convert.ChangeType(value.Number, type)
                : throw value.Expected("a whole number");
        }
        catch (Exception error) when (error is OverflowException or InvalidCastException)
        {
            throw value.Error($"{value} is out of range");
        }
    }

    private static object Enum(Datum value, Type type)
    {
        // Each flag is read by this same method and or-ed in, so an empty list gives 0.
        if (value is DataList flags && type.IsDefined(typeof(FlagsAttribute), false))
            return System.Enum.ToObject(
                type,
                flags.Content.Aggregate(0L, (all, flag) => all | Convert.ToInt64(Enum(flag, type)))
            );

        var names = System.Enum.GetNames(type);
        // The exact spelling goes first, in case two names differ only in the case of their first
        // letter.
        var name =
            Array.Find(names, each => each == value.Text)
            ?? Array.Find(names, each => Spelling.LowerFirst(each) == value.Text);
        if (name is not null)
            return System.Enum.Parse(type, name);
        // The number must be a defined value, so an unnamed combination of flags has to be written
        // as a list.
        if (
            int.TryParse(value.Text, out var number)
            && System.Enum.ToObject(type, number) is var numbered
            && System.Enum.IsDefined(type, numbered)
        )
            return numbered;
        throw value.Unknown(type.Name, names.Select(Spelling.LowerFirst));
    }
}
