namespace Tavro.App;

/// <summary>The dragged item of an encyclopaedia entry's exercise, named like its picture.</summary>
public class NewElementDragItemByRay : RayMatchItem;
