namespace Tavro.App;

/// <summary>
/// On the flask that is carried to the balance: tells "Character" when it comes onto a pan and leaves it, by the
/// pan's name ("R" in it is the right pan).
/// </summary>
public class DeterminationPhosphorusQualityCollider : ScriptComponent
{
    protected override void OnColliderEntered(Collider other) =>
        Scene.Current.Find("Character")?.Tell(IsRight(other) ? "trrigerInR" : "trrigerIn");

    protected override void OnColliderExited(Collider other) =>
        Scene.Current.Find("Character")?.Tell(IsRight(other) ? "trrigerOutR" : "trrigerOut");

    private static bool IsRight(Collider other) => other.SceneObject.Name.Contains('R', StringComparison.Ordinal);
}
