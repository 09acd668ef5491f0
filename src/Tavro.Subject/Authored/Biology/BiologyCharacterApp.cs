namespace Tavro.App.Character;

/// <summary>The base of a biology lesson's hands-on task.</summary>
public class BiologyCharacterApp : CharacterApp<BiologyCharacterController>
{
    public void SwitchTxt(BtnState state, int index) => m_characterObj?.SwitchTxtForApp(state, index);

    /// <summary>The lesson is in its App stage, so the learner's input counts.</summary>
    public bool isEffect() => m_characterObj?.m_currentBtnState == BtnState.App;
}
