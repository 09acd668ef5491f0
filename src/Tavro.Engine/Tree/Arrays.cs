namespace Tavro.Engine;

internal static class Arrays
{
    /// <summary>A new array of the items but the one at that index, in their order; the items themselves unchanged.</summary>
    internal static T[] Without<T>(T[] items, int at)
    {
        var left = new T[items.Length - 1];
        Array.Copy(items, left, at);
        Array.Copy(items, at + 1, left, at, left.Length - at);
        return left;
    }
}
