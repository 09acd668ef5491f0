namespace Tavro.Core;

/// <summary>A node of a singly linked list.</summary>
public class LinkNode<T>(T? data = default, LinkNode<T>? next = null)
{
    public T? Data { get; set; } = data;

    public LinkNode<T>? Next { get; set; } = next;

    public void Dispose() => (Data, Next) = (default, null);
}
