/*
 * Holds a list's items and counts their weight and depth as it is made, so one beyond the limits
 * throws from the constructor.
 */
namespace Tavro.Engine.SceneFiles;

internal sealed class DataList : Datum
{
    public DataList(Place place, IReadOnlyList<Datum> content)
        : base(place)
    {
        Content = content;
        foreach (var item in content)
            Holds(item);
    }

    public IReadOnlyList<Datum> Content { get; }

    public override bool IsTrue => Content.Count > 0;

    public override string ToString() => $"a list of {Content.Count}";
}
