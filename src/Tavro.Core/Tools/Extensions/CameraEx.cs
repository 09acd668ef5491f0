/*
 * Changes a camera's layer mask, depth and clear mode through Alive, so a null or vanished camera
 * is left alone and gives null.
 */
namespace Tavro.Core;

/// <summary>Null-safe changes to what a camera draws. Each returns the camera.</summary>
public static class CameraEx
{
    public static Camera? SetCullingMask(this Camera? camera, int layer = Layers.DragItemMatch)
    {
        // Replaces the whole mask, leaving one bit set: layer 3 gives 8. Layers run from 0 to 31,
        // as a shift by 32 would wrap to layer 0.
        camera.Alive()?.LayerMask = 1 << layer;
        return camera.Alive();
    }

    public static Camera? AddCullingMask(this Camera? camera, int layer = Layers.NoDisplay)
    {
        camera.Alive()?.LayerMask |= 1 << layer;
        return camera.Alive();
    }

    public static Camera? RemoveCullingMask(this Camera? camera, int layer = Layers.NoDisplay)
    {
        camera.Alive()?.LayerMask &= ~(1 << layer);
        return camera.Alive();
    }

    public static Camera? SetCameraDepth(this Camera? camera, float depth = 2)
    {
        camera.Alive()?.Order = depth;
        return camera.Alive();
    }

    public static Camera? SetCameraClearFlags(this Camera? camera, ClearMode mode = ClearMode.Color)
    {
        camera.Alive()?.Clear = mode;
        return camera.Alive();
    }
}
