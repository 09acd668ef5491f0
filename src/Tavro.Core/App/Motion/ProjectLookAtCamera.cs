/*
 * Takes the turn towards the camera from Bearing on each frame and applies it about Y alone, by
 * the chosen mode.
 */
namespace Tavro.Core;

/// <summary>Turns the node about the vertical so that it faces back along the camera's view.</summary>
public class ProjectLookAtCamera : ApplicationBase
{
    public TurnMode rotateMode = TurnMode.AddOwn;

    protected override void OnEveryFrame()
    {
        if (ViewingCam is not { } camera)
            return;
        var bearing = Bearing.Of(Node, camera);
        // A vertical bearing gives no usable heading, so the node keeps its rotation.
        if (bearing.IsVertical)
            return;
        var turn = new Vector3(0, bearing.TurnToFace(), 0);
        switch (rotateMode)
        {
            case TurnMode.AddOwn:
                Node.Turn(turn);
                break;
            case TurnMode.AddInWorld:
                Node.Turn(turn, Axes.World);
                break;
            // Replaces the local angles outright, so a tilt about X or Z is lost.
            default:
                Node.LocalAngles = turn;
                break;
        }
    }
}
