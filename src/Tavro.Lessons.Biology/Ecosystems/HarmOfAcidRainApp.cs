namespace Tavro.App.Character;

/// <summary>
/// The harm of acid rain: the learner links causes and effects by tapping two items in turn. A pair that belongs
/// together draws its line, the same pair again takes it away, and a wrong pair shakes. Nine lines end the exercise.
/// </summary>
public class HarmOfAcidRainApp : BiologyCharacterApp
{
    private const int LinesToFinish = 9;
    private const int TipLinked = 0;
    private const int TipWrongPair = 1;
    private const int TipFinished = 2;
    private const string StartPose = "app_init";
    private const string FinishedClip = "app";
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;

    /// <summary>The hints, shown at the start and gone at the first tap.</summary>
    public SceneObject?[] t = [];

    /// <summary>The link lines; the name of each holds the names of the two items that it links.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The items that can be tapped.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The items' outlines, each on a node named like its item.</summary>
    public OutlineHighlight?[] hs = [];

    /// <summary>Taps of the pair in progress: 0 or 1.</summary>
    [RunState]
    public int _Index;

    /// <summary>The outline of the pair's first item, or none.</summary>
    [RunState]
    public OutlineHighlight? _CurrentHE;

    /// <summary>The names of the lines shown.</summary>
    [RunState]
    public List<string> _Match = [];

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        foreach (var item in cm)
            item?.onClickModel.Add(OnClick);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        (_CurrentHE, _Index) = (null, 0);
        _Match.Clear();
        foreach (var item in cm)
            item?.EnableClick();
        foreach (var outline in hs)
        {
            outline?.Node.KillTweens();
            outline.Disable();
        }
        foreach (var line in lines)
            line.Hide();
        foreach (var hint in t)
            hint.Show();
    }

    /// <summary>The tap on the item of that name.</summary>
    public void OnClick(string s)
    {
        foreach (var hint in t)
            hint.Hide();
        // The first item tapped again is let go.
        if (_CurrentHE is { } chosen && chosen.Name == s)
        {
            chosen.Disable();
            (_CurrentHE, _Index) = (null, 0);
            return;
        }

        _Index++;
        var picked = Array.Find(hs, outline => outline?.Name == s);
        picked?.Enable();
        picked?.Node.KillTweens();
        _CurrentHE?.Node.KillTweens();
        if (_Index == 1)
        {
            _CurrentHE = picked;
            return;
        }

        Judge(_CurrentHE, picked, s);
        (_Index, _CurrentHE) = (0, null);
    }

    private void Judge(OutlineHighlight? first, OutlineHighlight? second, string s)
    {
        var firstName = first?.Name ?? "";
        var line = Array.Find(
            lines,
            each => each is not null && each.Name.Contains(firstName) && each.Name.Contains(s)
        );
        foreach (var outline in hs)
            outline.Disable();
        if (line is null)
        {
            first?.Node.ShakeScale(ShakeSeconds, ShakeStrength);
            second?.Node.ShakeScale(ShakeSeconds, ShakeStrength);
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrongPair, true);
            return;
        }

        if (line.Active)
        {
            _Match.Remove(line.Name);
            line.Hide();
            CloseUIView(UIPanelName.TipPanel);
        }
        else
        {
            _Match.Add(line.Name);
            line.Show();
            PlayCharacterEffectMusic("Correct");
            OpenUIView(UIPanelName.TipPanel, TipLinked);
        }
        if (_Match.Count != LinesToFinish)
            return;
        foreach (var item in cm)
            item?.DisableClick();
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        PlayAnim(FinishedClip);
    }
}
