namespace Tavro.Classic;

/// <summary>The mouth: whatever enters its trigger is reported to the digestion lesson.</summary>
public class xiaohuaColliderTrack : ScriptComponent
{
    /// <summary>The object that carries the lesson.</summary>
    public string sceneManager = "sceneManager";

    protected override void OnColliderEntered(Collider other) =>
        Scene.Find(sceneManager).Tell("trackedApple", other.SceneObject);
}
