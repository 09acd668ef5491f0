namespace Tavro.App;

/// <summary>Languages of the world: the learner finds the six official languages of the United Nations on the map.</summary>
public class ShijieyuyanController : GeographyCommonCharacterController
{
    /// <summary>Labels "1" to "6" are the official languages, in the order of the App texts; "7" and "8" are not.</summary>
    private const int OfficialLanguages = 6;
    private const int Labels = 8;
    private const int TipAllFound = 0;

    /// <summary>The hand that points at a first label.</summary>
    public SceneObject? shou;

    /// <summary>The labels "1" to "8", in that order.</summary>
    public ClickModel2?[] cm = [];

    private bool _First;
    private readonly bool[] _Match = new bool[OfficialLanguages];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _First = true;
        Array.Clear(_Match);
        app.Show();
        foreach (var label in cm)
            label?.SceneObject.Show();
    }

    protected override void OnFirstFrame()
    {
        foreach (var label in cm)
            label?.onClickModel.Add(Pick);
    }

    private void Pick(SceneObject label)
    {
        var language = label.Name.ToInt32();
        // A label outside the answer key is no answer at all.
        if (language is < 1 or > Labels)
            return;
        shou.Hide();
        if (language > OfficialLanguages)
        {
            label.Hide();
            PlayCharacterEffectMusic("Error");
            return;
        }

        _Match[language - 1] = true;
        SwitchAppTxt(language);
        PlayCharacterEffectMusic("Correct");
        if (!_First || Array.IndexOf(_Match, false) >= 0)
            return;
        _First = false;
        cm.At(6)?.SceneObject.Hide();
        cm.At(7)?.SceneObject.Hide();
        OpenUIView(UIPanelName.TipPanel, TipAllFound);
    }
}
