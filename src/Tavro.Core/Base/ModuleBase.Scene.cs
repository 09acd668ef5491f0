/*
 * Shows modules the scene manager's state, hooks their handlers to gestures and finds the world
 * point under the pointer. The properties ask the manager on every read and have a fallback for
 * when there is none, so a value read early can differ later. The gesture shortcuts all end in
 * Listen, which hands back the source whether or not a handler was added.
 */
namespace Tavro.Core;

// The state of the scene, the pointer and gestures.
public abstract partial class ModuleBase
{
    protected static SceneMgr? m_SceneMgr => SceneMgr.Instance;

    protected static bool IsApp => m_SceneMgr?.IsApp ?? false;

    protected static bool IsUseImageTarget => m_SceneMgr?.IsUseImageTarget ?? false;

    protected static ResType ResType => m_SceneMgr?.ResType ?? ResType.None;

    /// <summary>
    /// A missing manager also reads as Image_AR, so this value alone does not show that a mode was
    /// set.
    /// </summary>
    protected static ModeType ModeType => m_SceneMgr?.ModeType ?? ModeType.Image_AR;

    protected static Camera? CurrentCam => m_SceneMgr?.CurrentCam;

    /// <summary>The lesson's camera, or the main one before the lesson has started.</summary>
    protected internal static Camera? ViewingCam => CurrentCam.Alive() ?? Camera.Main;

    protected static Camera? ControlCam => m_SceneMgr?.ControlCam;

    protected static SceneNode? MainCharacter => m_SceneMgr?.MainCharacter;

    protected static SceneNode? ShadowPlane => m_SceneMgr?.ShadowPlane;

    protected static SceneNode? MaskPlane => m_SceneMgr?.MaskPlane;

    protected static SceneNode? MaskPlane_Pure => m_SceneMgr?.MaskPlane_Pure;

    protected static SceneNode? MaskPlane_TypeI => m_SceneMgr?.MaskPlane_TypeI;

    protected static SceneNode? MaskPlane_TypeII => m_SceneMgr?.MaskPlane_TypeII;

    protected static PRSRecord? MaskPlanePRS => m_SceneMgr?.MaskPlanePRS;

    /// <summary>
    /// A null gesture makes its event null too, so Listen adds nothing and returns null.
    /// </summary>
    protected static PinchGesture? AddPinchEvent(PinchGesture? pinch, Action<Gesture>? action) =>
        Listen(pinch, pinch?.Pinched, action);

    protected static SwipeGesture? AddSwipeEvent(SwipeGesture? swipe, Action<Gesture>? action) =>
        Listen(swipe, swipe?.Swiped, action);

    protected static DragGesture? AddDragEvent(DragGesture? drag, Action<Gesture>? action) =>
        Listen(drag, drag?.Moved, action);

    protected static DragGesture? AddDragStartEvent(DragGesture? drag, Action<Gesture>? action) =>
        Listen(drag, drag?.Began, action);

    protected static DragGesture? AddDragEndEvent(DragGesture? drag, Action<Gesture>? action) =>
        Listen(drag, drag?.Ended, action);

    /// <summary>The world point under the pointer, as far from the camera as the node (the own one by default).</summary>
    protected Vector3 CalMousePos(SceneNode? node = null)
    {
        // Asks for the lesson's camera only, without the fallback of ViewingCam, so the answer is
        // zero before that camera exists.
        if (CurrentCam.Alive() is not { } camera)
            return Vector3.Zero;
        // Measures along the camera's forward axis, not in a straight line: from the origin,
        // looking along (0, 0, 1), a node at (3, 0, 4) has depth 4, not 5.
        var depth = Vector3.Dot((node.Alive() ?? Node).Position - camera.Node.Position, camera.Node.Forward);
        return camera.ToWorld(Input.Pointer.AtZ(depth));
    }

    /// <summary>
    /// Nothing here looks for an earlier registration, so passing the same action twice calls Add
    /// twice.
    /// </summary>
    private protected static T? Listen<T>(T? source, SceneEvent? sceneEvent, Action? action)
        where T : Component
    {
        if (action is not null)
            sceneEvent?.Add(action);
        return source;
    }

    private protected static T? Listen<T, TValue>(T? source, SceneEvent<TValue>? sceneEvent, Action<TValue>? action)
        where T : Component
    {
        if (action is not null)
            sceneEvent?.Add(action);
        return source;
    }
}
