namespace Tavro.Props;

/// <summary>Keeps its node square to the screen, however the view or its parent is turned.</summary>
public sealed class Billboard : ScriptComponent
{
    protected override void OnEveryFrameLate()
    {
        if (Camera.Main is { } camera && Node.Rotation.AngleTo(camera.Node.Rotation) > 0.01f)
            Node.Rotation = camera.Node.Rotation;
    }
}
