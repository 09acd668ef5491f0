namespace Tavro.Core;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public class DestroyAfterTime : ScriptComponent
{
    public float waitTime;

    protected override void OnFirstFrame() => CallLater(SceneObject.Discard, waitTime);
}
