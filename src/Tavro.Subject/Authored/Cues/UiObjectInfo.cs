namespace Tavro.App.Character;

/// <summary>What a cue does to one object.</summary>
public class UiObjectInfo
{
    public SceneObject? uiObject;

    /// <summary>1 shows the object; anything else hides it.</summary>
    public int showFlag = 1;

    /// <summary>When above 0, the object is hidden again after that many seconds.</summary>
    public float hideTime;
}
