using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The learner warms ice, a step at a time, until it melts and boils.</summary>
public class ElementOController : ElementCharacterBase
{
    /// <summary>The water's clip at each place of the slider; none while it is ice.</summary>
    private static readonly string?[] WaterClips = [null, null, null, "a1", "a1", "a2", "a3", "a4"];

    /// <summary>The temperature, in whole steps from 0 to 7.</summary>
    public UISlider? s;
    public SceneObject? ui;

    /// <summary>The liquid water.</summary>
    public SceneObject? shui;
    public SceneObject? ice;

    /// <summary>Plays the water's clips.</summary>
    public ClipPlayer? ia;

    public override void InitCharacter()
    {
        base.InitCharacter();
        ui.Hide();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        ui.Show();
        s?.Value = 0;
        ShowState(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s.AddListener(ShowState);
    }

    private void ShowState(float place)
    {
        if (!float.IsInteger(place) || WaterClips.IsIndexOutOfBounds((int)place))
            return;
        var clip = WaterClips[(int)place];
        SetObjActive(ice, clip is null);
        SetObjActive(shui, clip is not null);
        if (clip is not null)
            PlayAnim(ia, clip);
    }
}
