namespace Tavro.App;

/// <summary>A machine part that is matched by touching its placeholder.</summary>
public class ScienceDragItemByTrigger : TriggerDragItem;
