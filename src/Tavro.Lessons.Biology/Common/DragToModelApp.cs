namespace Tavro.App.Character;

/// <summary>The learner drags a list of parts onto a model; each shows in its place once installed.</summary>
public abstract class DragToModelApp : PartInstallingApp
{
    /// <summary>The parts.</summary>
    public List<DragCommonItem> dragItemArray = [];

    protected override IEnumerable<DragCommonItem?> Parts => dragItemArray;
}
