using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The rheostat's slider of the electromagnet: it poses the App clip, and its release attracts the pins again.</summary>
public class DianCiTieOperatePanel : PhysicsUIBase
{
    /// <summary>The slider whose moves pose the clip is the one named "01".</summary>
    public const string PosingSlider = "01";

    public UISlider?[] Sliders = [];
    public UISlider? slider;

    /// <summary>Hidden when the slider is let go.</summary>
    public SceneNode? panel;

    /// <summary>The rheostat's slider in the model, whose label and outline go off with the release.</summary>
    public SceneNode? huaDong;

    /// <summary>Carries the clips that the panel plays.</summary>
    public SceneNode? all;

    [MayBeUnset]
    public UIText? bt1;

    [MayBeUnset]
    public UIText? bt2;

    /// <summary>Poses the App clip at the slider's value, for a move of the slider named "01".</summary>
    public void OnSliderValueChange(float value, UISlider? sender)
    {
        if (sender?.Node.Name != PosingSlider || Player is not { } player)
            return;
        CharacterBase.SetAnimTime(player, DianCiTieController.AppClip, slider?.Value ?? 0);
        player.Play(DianCiTieController.AppClip, PlayMode.StopSameLayer);
    }

    /// <summary>Plays a clip of <see cref="all"/> at the speed that it has.</summary>
    public void playAnima(string name) => Player?.Play(name, PlayMode.StopSameLayer);

    protected override void OnStart()
    {
        AddPointerUpEvent(slider?.Node, _ => closeall());
        foreach (var each in Sliders)
            AddSliderChangedEvent(each, value => OnSliderValueChange(value, each));
        base.OnStart();
    }

    private ClipPlayer? Player => all.Alive()?.Get<ClipPlayer>();

    private void closeall()
    {
        DianCiTieController.isStart = true;
        playAnima("Take60-0");
        ExperimentController.OpenScript(huaDong, false);
        SetObjActive(panel, false);
        ExperimentController.Highlight(huaDong, false);
    }
}
