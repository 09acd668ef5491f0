/*
 * Projects this node's position to the screen and places the rectangle there on activation and on
 * each frame. The frame step also sets its scale from the model's scale, by a rule that depends on
 * ModeType. Only the plane AR rule uses the camera distance, compared with the one OnFirstFrame
 * measured.
 */
namespace Tavro.Core;

/// <summary>Keeps a rectangle of the overlay over this node, and lets it grow with the model.</summary>
public class UIFollow : ApplicationBase
{
    /// <summary>Changes of the squared camera distance below this are jitter.</summary>
    private const float DistanceJitter = 0.1f;

    public float AR_ScaleFactor = 0.9f;
    public float NOAR_ScaleFactor = 0.75f;
    public float Image_ScaleFactor = 0.75f;
    public FloatRange AR_ScaleRange = new(0.8f, 2);
    public FloatRange NOAR_ScaleRange = new(0.9f, 1.7f);
    public FloatRange Image_ScaleRange = new(0.9f, 1.7f);
    public UIRect? uiRect;

    /// <summary>The rectangle is this follower's own: it shows while the follower follows, and hides while it is off.</summary>
    public bool showsWhileOn;

    private float _CurentDistance;
    /// <summary>
    /// The starting scale times the starting distance, so dividing by a later distance gives the
    /// scale for that distance.
    /// </summary>
    private float _ARScaleFactor;

    public void SetUIPos()
    {
        if (ViewingCam is { } camera)
            SetPos(uiRect, camera.ToScreen(Node.Position));
    }

    protected override void OnFirstFrame()
    {
        if (!uiRect.Exists())
            return;
        _CurentDistance = SceneMgr.DistanceFromCharacterToCamera;
        _ARScaleFactor = uiRect.LocalScale.X * _CurentDistance;
    }

    protected override void OnActivated()
    {
        if (showsWhileOn)
            SetObjActive(uiRect, true);
        // Placed at once, so that it does not stand at an old position until the next frame.
        SetUIPos();
    }

    protected override void OnDeactivated()
    {
        if (showsWhileOn)
            SetObjActive(uiRect, false);
    }

    protected override void OnEveryFrame()
    {
        if (!uiRect.Exists())
            return;
        SetUIPos();
        if (MainCharacter is { } model && ViewingCam is { } camera)
            uiRect.LocalScale = new Vector3(ScaleFor(model, camera));
    }

    private float ScaleFor(SceneNode model, Camera camera)
    {
        var modelScale = model.LocalScale.X;
        // The factor is applied before the range limits: outside AR a model scale of 3 gives 2.25,
        // which is held to 1.7. An image model at scale 1 gives 0.75, raised to 0.9, but 1.5 for
        // maths.
        return ModeType switch
        {
            ModeType.Plane_AR => AR_ScaleRange.ClampRange(Nearness(model, camera) * AR_ScaleFactor * modelScale),
            ModeType.Image_AR => Image_ScaleRange.ClampRange(
                Image_ScaleFactor * modelScale * (ResType == ResType.Math ? 2 : 1)
            ),
            _ => NOAR_ScaleRange.ClampRange(NOAR_ScaleFactor * modelScale),
        };
    }

    private float Nearness(SceneNode model, Camera camera)
    {
        var distance = EngineTool.DistancePow(model.Position, camera.Node.Position);
        // Compared with the last accepted distance, not the last frame's, so a slow drift still
        // counts once it adds up: from 4, a reading of 4.05 is ignored and 4.2 is taken.
        if (MathF.Abs(_CurentDistance - distance) >= DistanceJitter)
            _CurentDistance = distance;
        // A starting scale of 1 at distance 4 gives 0.5 at distance 8. A distance of 0 gives 1
        // instead of a division by zero.
        return _CurentDistance > 0 ? _ARScaleFactor / _CurentDistance : 1;
    }
}
