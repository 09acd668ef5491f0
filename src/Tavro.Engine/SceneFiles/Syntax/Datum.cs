using System.Globalization;

namespace Tavro.Engine.SceneFiles;

/// <summary>A scalar, list or map of a scene file. It has no type until a field gives it one.</summary>
internal abstract class Datum(Place place)
{
    public Place Place => place;

    /// <summary>How many values it holds when written out in full, however many of them are shared.</summary>
    public long Weight { get; private set; } = 1;

    public int Depth { get; private set; }

    public bool IsNull => this is Scalar { IsQuoted: false, Text: "null" };

    public abstract bool IsTrue { get; }

    public string Text => this is Scalar scalar ? scalar.Content : throw Expected("a text");

    public double Number => AsNumber() ?? throw Expected("a number");

    public float Float => float.IsFinite((float)Number) ? (float)Number : throw Expected("a smaller number");

    public bool Flag => this is Scalar { Text: "true" or "false" } ? Text == "true" : throw Expected("true or false");

    public DataMap Map => this as DataMap ?? throw Expected("a map");

    /// <summary>A list's items; anything else is a list of one.</summary>
    public IReadOnlyList<Datum> Items => this is DataList list ? list.Content : [this];

    /// <summary>The items, with those of nested lists in their place.</summary>
    public IEnumerable<Datum> Flattened =>
        this is DataList list ? list.Content.SelectMany(item => item.Flattened) : [this];

    public double? AsNumber() =>
        this is Scalar
        && double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : null;

    public ContentException Error(string reason, Exception? cause = null) => Place.Error(reason, cause);

    public ContentException Expected(string what) => Error($"expected {what}, not {this}");

    /// <summary>This name is not among the valid ones.</summary>
    public ContentException Unknown(string kind, IEnumerable<string> valid) =>
        Error(Spelling.Unknown(kind, Text, valid));

    protected void Holds(Datum part)
    {
        Weight += part.Weight;
        Depth = Math.Max(Depth, part.Depth + 1);
        if (Weight > Limits.Values || Depth > Limits.ExpandedDepth)
            throw Error("this value grows too large");
    }
}
