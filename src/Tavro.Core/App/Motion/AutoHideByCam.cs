namespace Tavro.Core;

/// <summary>Shows an object only while this node faces the camera.</summary>
public class AutoHideByCam : ApplicationBase
{
    public SceneObject? hideObj;

    protected override void OnEveryFrame()
    {
        if (ViewingCam is not null)
            SetObjActive(hideObj, EngineTool.IsLookAtCamera(Node, out _));
    }
}
