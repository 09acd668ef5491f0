namespace Tavro.App.Character;

/// <summary>An authored chemistry lesson whose tags, objects and clips also follow cues on clips, narration and buttons.</summary>
public class ChemistryDemonstration : CharacterCurrencyController
{
    /// <summary>Its children are the tags, by their index.</summary>
    [MayBeUnset]
    public SceneObject? tagPanelObject;

    public AnimaCallbackInfo[] animaArrays = [];
    public AudioCallbackInfo[] audiosArrays = [];
    public ButtonCallbackInfo[] buttonArrays = [];

    private readonly CuePlayer<AnimalInfo, TagInfo, UiObjectInfo> _cues;

    public ChemistryDemonstration() => _cues = new(this, () => tagPanelObject);

    /// <summary>The scene binds this to the narration's progress event, and switches that event on.</summary>
    public void onUIAudioPlayProgressChange(string audioName, float value) =>
        _cues.FollowNarration(audiosArrays, audioName, value);

    public void showTag(int index, bool indexShowFlag, bool otherHide) =>
        _cues.ShowTag(index, indexShowFlag, otherHide);

    public void setTagText(int index, string content) => _cues.SetTagText(index, content);

    public IEnumerator<Wait> hideUiObject(SceneObject? uiObject, float hideTime) => _cues.HideAfter(uiObject, hideTime);

    protected override void OnStart()
    {
        base.OnStart();
        _cues.Wire(buttonArrays, animaArrays);
    }
}
