namespace Tavro.Engine;

/// <summary>A component that hears the pointer on its node and the graphics below it, while it is live.</summary>
public interface IPointerListener
{
    /// <summary>The kinds that it takes, and so keeps from the nodes above. Enter and exit go to all of them.</summary>
    PointerKinds Listens { get; }

    void OnPointer(PointerEvent pointer);
}
