namespace Tavro.Core;

/// <summary>Keeps the node's forward axis pointing at the camera.</summary>
public class LookAtCamera : ApplicationBase
{
    protected override void OnEveryFrame()
    {
        if (ViewingCam is { } camera)
            Node.Face(camera.Node.Position);
    }
}
