/// <summary>
/// Lets a pointer press on its object run the actions that lessons have listed, such as bringing their buttons back.
/// The list is shared by every such object.
/// </summary>
public class ButtonUtil : ScriptComponent
{
    /// <summary>What a press runs, in order. A lesson takes its action off when it closes.</summary>
    public static readonly List<Action<PointerEvent?>> ClickListenerList = [];

    /// <summary>Lists the action unless an equal one (the same method of the same object) is listed already.</summary>
    public static void AddListener(Action<PointerEvent?> action)
    {
        if (!ClickListenerList.Contains(action))
            ClickListenerList.Add(action);
    }

    /// <summary>Takes the action off the list, so that a closed lesson's is never run.</summary>
    public static void RemoveListener(Action<PointerEvent?> action) => ClickListenerList.Remove(action);

    public void OnEventTrigger(PointerEvent? eventData)
    {
        foreach (var action in ClickListenerList.ToArray())
            action(null);
    }

    protected override void OnFirstFrame()
    {
        // Its one entry: whatever else the trigger did goes.
        var trigger = SceneObject.GetOrAdd<UIEventTrigger>();
        (trigger.onBeginDrag, trigger.onDrag, trigger.onEndDrag) = (null, null, null);
        (trigger.onPointerUp, trigger.onPointerClick, trigger.onPointerEnter, trigger.onPointerExit) = (
            null,
            null,
            null,
            null
        );
        trigger.onPointerDown = pointer => OnEventTrigger(pointer);
    }
}
