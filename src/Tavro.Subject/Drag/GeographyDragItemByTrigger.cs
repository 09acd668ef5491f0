namespace Tavro.App;

/// <summary>A puzzle piece that the learner drags onto one of the places named in its list.</summary>
public class GeographyDragItemByTrigger : MatchDragItem;
