namespace Tavro.App;

/// <summary>
/// A container of the free sorting task. It tells the lesson on "Character" whether an item that comes in belongs
/// here, by its name being part of <see cref="trueContains"/>, and that one that goes out is no longer here.
/// </summary>
public class ElementAndParticleColliderTrack : ScriptComponent
{
    /// <summary>The names of the items that this container takes, written together in one text.</summary>
    public string trueContains = "";

    [MayBeUnset]
    public SceneNode? targetPos1,
        targetPos2,
        targetPos3;

    public bool hasSameEle;

    public void reset() => hasSameEle = false;

    protected override void OnColliderEntered(Collider other) =>
        Scene.Find("Character")?.Tell("triggerResult", trueContains.Contains(other.Name, StringComparison.Ordinal));

    protected override void OnColliderExited(Collider other) => Scene.Find("Character")?.Tell("triggerResult", false);
}
