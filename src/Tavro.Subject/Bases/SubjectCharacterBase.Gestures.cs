namespace Tavro.App;

// Turning and zooming the lesson, and the ways in which it is anchored.
public abstract partial class SubjectCharacterBase
{
    private const float DegreesPerPixel = 0.06f;
    private const float ScalePerPixel = 0.002f;
    private const float SmallestZoom = 0.8f;

    protected SwipeGesture m_Swipe = null!;
    protected PinchGesture m_Pinch = null!;
    protected float m_ScaleMin;
    protected float m_ScaleMax;

    private float LargestZoom =>
        (ModeType, m_HasMaskPlane) switch
        {
            (ModeType.Plane_AR, _) or (ModeType.Image_AR, true) => 6,
            (ModeType.Image_NOAR, false) => 4,
            _ => 5,
        };

    public virtual void EnableSwipeAndPinch()
    {
        EnableSwipe();
        EnablePinch();
    }

    public virtual void DisableSwipeAndPinch()
    {
        DisableSwipe();
        DisablePinch();
    }

    /// <summary>Lets a swipe turn the lesson or, without AR, the camera around it.</summary>
    public virtual void EnableSwipe()
    {
        SetMonoEnabled(m_Swipe, true);
        m_SceneMgr?.PCEnableSwipe();
    }

    public virtual void DisableSwipe()
    {
        SetMonoEnabled(m_Swipe, false);
        m_SceneMgr?.PCDisableSwipe();
    }

    public virtual void EnablePinch() => SetMonoEnabled(m_Pinch, true);

    public virtual void DisablePinch() => SetMonoEnabled(m_Pinch, false);

    /// <summary>Starts a lesson that stands on a printed card.</summary>
    protected virtual void OnInitImageTarget()
    {
        m_SceneMgr?.InitImageTarget();
        RecordPRS();
        AddRotateLocalYEvent();
        AddScaleEvent();
        if (ShowsFlares)
            CommonSteps.ShowFlares(CurrentCam, ControlCam);
    }

    protected virtual void OnTrackingFound() { }

    protected virtual void OnTrackingLost() { }

    protected virtual void OnPlacedCallBack() => RecordPRS();

    protected virtual void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        if (isAR)
            AddRotateLocalYEvent();
        else
            RecordPRS();
        AddScaleEvent();
        if (ShowsFlares)
            CommonSteps.ShowFlares(camera, ControlCam);
    }

    /// <summary>The cameras draw lens flares, and what stands on the layer that is otherwise never drawn.</summary>
    protected virtual bool ShowsFlares => false;

    /// <summary>Those cameras draw lens flares, and the layer that is otherwise never drawn.</summary>
    protected static void ShowFlares(params ReadOnlySpan<Camera?> cameras) => CommonSteps.ShowFlares(cameras);

    /// <summary>Records the pose that a reset returns to, and the limits of the zoom.</summary>
    protected virtual void RecordPRS()
    {
        (m_OriginalPos, m_OriginalRot) = (Node.LocalPosition, Node.LocalRotation);
        m_ScaleMin = m_OriginalScale.X * SmallestZoom;
        m_ScaleMax = m_OriginalScale.X * LargestZoom;
    }

    protected virtual void AddScaleEvent() => m_Pinch.Pinched.Add(gesture => ScaleCharacter(gesture.Pinch));

    /// <summary>Makes swipes outside the App turn that node, or the whole lesson.</summary>
    protected virtual void AddRotateLocalYEvent(SceneNode? node = null) =>
        m_Swipe.Swiped.Add(gesture =>
        {
            if (!IsApp)
                RotateCharacterLocalY(-gesture.Delta.X, node);
        });

    protected void ScaleCharacter(float pinch) =>
        Node.LocalScale = new Vector3(
            MathF.Min(MathF.Max(Node.LocalScale.X + pinch * ScalePerPixel, m_ScaleMin), m_ScaleMax)
        );

    protected void RotateCharacterLocalY(float pixels, SceneNode? node = null) =>
        (node ?? Node).Turn(Vector3.UnitY, pixels * DegreesPerPixel, Axes.World);
}
