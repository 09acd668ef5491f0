namespace Tavro.Shell;

/// <summary>What the shell needs to know of the lesson's scene manager.</summary>
public interface ISceneManager
{
    SceneObject SceneObject { get; }

    bool IsUseImageTarget { get; }
}
