/*
 * Gives the rest of the program the scene's well-known objects by property, looking them up by
 * name, by type or by their place below or above another object. A read first tests the remembered
 * object with Alive and searches again if that gives null, then stores the result, even a null
 * one. Some lookups build on others, so without the model or the ground plane their parts are null
 * as well. The names must match those in the scene, and callers must expect null.
 */
using Tavro.Shell;

namespace Tavro.Core;

// The scene's fixed objects. Each is found on first use, and looked for again while it is missing.
public partial class SceneMgr
{
    private Camera? m_MainCam;
    private Camera? m_ControlCam;
    private UICanvas? m_MainCanvas;
    private UICanvas[]? m_CanvasArr;
    private SceneObject? m_MainLight;
    private SceneNode? m_Character;
    private SceneNode? m_Container;
    private SceneNode? m_ShadowPlane;
    private SceneNode? m_MaskPlane;
    private SceneNode? m_MaskPlane_Pure;
    private SceneNode? m_MaskPlane_TypeI;
    private SceneNode? m_MaskPlane_TypeII;
    private ARInterface? m_ARInterface;
    private LibCommonUIBase? m_LibCommonUIBase;
    private ImageTargetController? m_ImageTargetController;

    public Camera? MainCam => Named(ref m_MainCam, "Main Camera");

    public Camera? ControlCam => Named(ref m_ControlCam, "CameraControl");

    public UICanvas? MainCanvas => Named(ref m_MainCanvas, "Canvas");

    /// <summary>
    /// Kept as it was first found, so canvases added later are not in it. While the main canvas is
    /// missing the field stays null and the next read tries again.
    /// </summary>
    public UICanvas[]? CanvasArr => m_CanvasArr ??= MainCanvas?.Node.GetChildrenT<UICanvas>(isExclude: false);

    /// <summary>
    /// Remembers the object itself rather than a component, so Named, which looks for a component,
    /// does not fit.
    /// </summary>
    public SceneObject? MainLight => m_MainLight = m_MainLight.Alive() ?? Scene.Find("Directional Light");

    /// <summary>
    /// Searches and builds a new array on every read, so keep the result when using it repeatedly.
    /// </summary>
    public Light[]? DirectionalLightArr => MainLight?.Node.AllBelow<Light>().ToArray();

    /// <summary>The root of the lesson's model.</summary>
    public SceneNode? MainCharacter => Named(ref m_Character, nameof(CharacterName.Character));

    public SceneNode? Container => Named(ref m_Container, "Container");

    public SceneNode? ShadowPlane => Below(ref m_ShadowPlane, MainCharacter, "shadowPlane");

    /// <summary>The ground plane.</summary>
    public SceneNode? MaskPlane => Named(ref m_MaskPlane, "MaskPlane");

    public SceneNode? MaskPlane_Pure => Below(ref m_MaskPlane_Pure, MaskPlane, "maskPlane_Pure");

    public SceneNode? MaskPlane_TypeI => Below(ref m_MaskPlane_TypeI, MaskPlane, "maskPlane_TypeI");

    public SceneNode? MaskPlane_TypeII => Below(ref m_MaskPlane_TypeII, MaskPlane, "maskPlane_TypeII");

    public ARInterface? ARInterface => m_ARInterface = m_ARInterface.Alive() ?? Scene.Find<ARInterface>();

    public LibCommonUIBase? LibCommonUIBase =>
        m_LibCommonUIBase = m_LibCommonUIBase.Alive() ?? Scene.Find<LibCommonUIBase>();

    /// <summary>
    /// Null when the scene's common UI is missing or is of another type.
    /// </summary>
    public CommonUISceneInterface? CommonUIInterface => LibCommonUIBase as CommonUISceneInterface;

    public CardBookCommonUISceneInterface? CardBookCommonUIInterface =>
        LibCommonUIBase as CardBookCommonUISceneInterface;

    /// <summary>
    /// Searched for upwards from the model, so it is null without a model.
    /// </summary>
    public ImageTargetController? ImageTargetController =>
        m_ImageTargetController = m_ImageTargetController.Alive() ?? MainCharacter?.FirstAbove<ImageTargetController>();

    /// <summary>
    /// The cache is passed by reference so that the result lands in the caller's field.
    /// </summary>
    private static SceneNode? Below(ref SceneNode? cache, SceneNode? parent, string name) =>
        cache = cache.Alive() ?? parent?.Descendant(name);

    /// <summary>
    /// Null both when no object has the name and when the object lacks the component.
    /// </summary>
    private T? Named<T>(ref T? cache, string name)
        where T : Component => cache = cache.Alive() ?? Scene.Find(name)?.Get<T>();
}
