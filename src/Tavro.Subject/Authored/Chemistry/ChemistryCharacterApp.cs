namespace Tavro.App.Character;

/// <summary>The base of a chemistry lesson's hands-on task.</summary>
public class ChemistryCharacterApp : CharacterApp<CharacterCurrencyController>
{
    public float GetAnimTime(string clip) => m_characterObj?.GetAnimTimeForApp(clip) ?? 0;
}
