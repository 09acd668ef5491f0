namespace Tavro.Core;

/// <summary>Destroys its object when the object's fade is done.</summary>
public class DestroyOnFadeCompletion : ScriptComponent
{
    protected override void OnCreated() => Get<Fade>()?.Completed.Add(SceneObject.Discard);
}
