namespace Tavro.App;

/// <summary>Indium: what stands on the layer that is never drawn stays unseen, however the lesson is shown.</summary>
public class NewEleInCtrl : NewElementCommonCharacterController
{
    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        CurrentCam.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        camera.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }
}
