namespace Tavro.App;

/// <summary>A label, sample or weight that the learner drags onto one of the places named in its list.</summary>
public class ChemistryDragItemByTrigger : MatchDragItem;
