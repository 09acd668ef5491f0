namespace Tavro.App;

/// <summary>An icon's part that has exactly one place: the placeholder of its own name.</summary>
public class BiologyDragItemByTrigger : TriggerDragItem;
