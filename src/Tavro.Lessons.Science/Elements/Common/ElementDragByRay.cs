namespace Tavro.App;

/// <summary>The dragged item of an element lesson's App, named like its picture.</summary>
public class ElementDragByRay : RayMatchItem;
