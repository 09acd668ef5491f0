namespace Tavro.App;

/// <summary>One instrument of the finding game: the one to tap, and the name that its bubble shows.</summary>
public class StudySimpleInstrumentCaozuoitem
{
    /// <summary>The entry's bubble.</summary>
    public SceneObject? paopao;

    /// <summary>The instrument; its name is the answer, and it carries a highlight outline.</summary>
    public SceneNode? target;

    public string showName = "";
}
