namespace Tavro.Engine.SceneFiles;

/// <summary>What the scene has said about a node that cannot be read back from it, or is applied later.</summary>
internal sealed class NodeDraft(SceneNode node)
{
    public SceneNode Node => node;

    /// <summary>Where it got its name; null for a node that a prop or a model made.</summary>
    public Datum? Naming { get; set; }

    public Datum? Id { get; set; }

    /// <summary>The angles as written: the node gives -30 back as 330, and a clip would go the long way round.</summary>
    public Vector3? Turn { get; set; }

    public RectLayout Layout => field ??= new RectLayout();

    public Datum? Material { get; set; }

    public Datum? Color { get; set; }

    /// <summary>It has had a material or colour of its own, which its group's does not replace.</summary>
    public bool IsStyled { get; set; }

    public List<Entry> Clips { get; } = [];

    /// <summary>Its children are made when it is first shown.</summary>
    public bool IsLater { get; set; }
}
