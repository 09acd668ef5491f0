namespace Tavro.Core;

/// <summary>Asks what UI lies under a point, and passes pointer events through it.</summary>
public static partial class UITool
{
    public static bool IsPointerOverUIObject() => UIHits.At(Input.Pointer) is not null;

    public static bool IsPointerOverUIObject(float x, float y) => UIHits.At(new Vector2(x, y)) is not null;

    /// <summary>Only the graphics of that canvas count.</summary>
    public static bool IsPointerOverUIObject(UICanvas? canvas, Vector2 screenPosition) =>
        canvas.Exists()
        && UIHits.At(screenPosition, graphic => graphic.Node.FirstAbove<UICanvas>() == canvas) is not null;

    /// <summary>Runs the handler on the components of the next object beneath the event's target, or of all beneath it.</summary>
    public static void PermeateEvent<T>(PointerEvent pointer, Action<T, PointerEvent> handler, bool isAll = false)
        where T : class
    {
        List<SceneObject> beneath = [];
        bool IsNew(UIGraphic graphic) =>
            graphic.SceneObject != pointer.Target && !beneath.Contains(graphic.SceneObject);
        while ((isAll || beneath.Count == 0) && UIHits.At(pointer.Position, IsNew) is { } hit)
            beneath.Add(hit.SceneObject);

        foreach (var receiver in beneath.SelectMany(obj => obj.GetAll<T>()))
            if (receiver is Component { IsLive: true })
                handler(receiver, pointer);
    }
}
