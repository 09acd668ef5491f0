namespace Tavro.Classic;

/// <summary>Keeps a label of the overlay over a point of the model.</summary>
public class LookatTest : ScriptComponent
{
    public SceneObject? target;
    public UIRect? ui;

    protected override void OnEveryFrame()
    {
        if (target is null || ui is null || Camera.Main is not { } camera)
            return;
        var seen = camera.ToScreen(target.Node.Position);
        ui.Node.Position = new Vector3(seen.X, seen.Y, 0);
    }
}
