namespace Tavro.App;

/// <summary>A place that turns green while a part it accepts is inside its trigger, and red for any other.</summary>
public class ChemistryTriggerCheckChangeColor : ApplicationBase
{
    /// <summary>The names of the parts that the place accepts.</summary>
    public string[] checkName = [];

    /// <summary>Raised with the name of the part that came in.</summary>
    public SceneEvent<string> onTriggerCorrect { get; } = new();

    /// <inheritdoc cref="onTriggerCorrect"/>
    public SceneEvent<string> onTriggerError { get; } = new();

    public void Init() => Placeholder.TintAll(Node, Placeholder.None);

    // A hidden place hears no exit.
    protected override void OnDeactivated() => Init();

    protected override void OnColliderEntered(Collider other)
    {
        var accepted = checkName.Contains(other.Name);
        Placeholder.TintAll(Node, accepted ? Placeholder.Right : Placeholder.Wrong);
        (accepted ? onTriggerCorrect : onTriggerError).Raise(other.Name);
    }

    protected override void OnColliderExited(Collider other) => Init();
}
