using Tavro.App.Character;

/// <summary>
/// Fetal development: the App is the sperm race. Each start of the App puts the race back to its start and counts it
/// down again; the race's sounds are played here while the App is shown.
/// </summary>
public class Biology_TEDFY_Controller : BiologyCharacterApp
{
    /// <summary>The race.</summary>
    public JzLxbController? caozuoController;

    /// <summary>The App's group.</summary>
    public SceneObject? caozuoObj;

    public override void ClickApp()
    {
        caozuoController?.back();
        caozuoController?.gameScene();
    }

    /// <summary>A sound of the race, called by name from it.</summary>
    public void playAudioClip(Sound clip)
    {
        if (caozuoObj is { Active: true })
            PlayOtherEffectMusic(clip);
    }
}
