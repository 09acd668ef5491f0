namespace Tavro.Shell;

/// <summary>Tells the open lesson when its printed card comes into view and when it leaves.</summary>
public class CardBookPanel : ScriptComponent
{
    private bool _wasFound;

    /// <summary>The name of the open lesson's card.</summary>
    public string CardName => Scene.Find<ImageTargetController>(activeOnly: false)?.TargetName ?? Scene.Name;

    public void found(string s)
    {
        if (s != CardName)
            return;
        _wasFound = true;
        Tell("OnFound", s);
    }

    public void lost(string s)
    {
        if (_wasFound && s == CardName)
            Tell("OnLost", s);
    }

    private void Tell(string message, string card) => Scene.Find<ISceneManager>()?.SceneObject.Tell(message, card);
}
