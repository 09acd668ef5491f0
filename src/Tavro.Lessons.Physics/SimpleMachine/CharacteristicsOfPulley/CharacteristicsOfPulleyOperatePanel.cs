/*
 * Links the two rope sliders to the controller. OnStart gives each slider its own press, drag,
 * held and release handlers, and TakeHold and LetGo wrap the press and the release so that the
 * choice of pulley is out of the way during a pull. The controller calls ShowDing or ShowDong once
 * a pulley is mounted, while InitPanel and Chosen put both sliders back to 0 and hide them.
 */
namespace Tavro.App;

/// <summary>The choice of a fixed or a movable pulley, and a slider for each that pulls its rope.</summary>
public class CharacteristicsOfPulleyOperatePanel : PulleyOperatePanel
{
    // They pull the rope of the movable and of the fixed pulley.
    public UISlider? dong;
    public UISlider? ding;

    private CharacteristicsOfPulleyController? _Character;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        HideSliders();
    }

    public void ShowDing() => ShowSlider(ding);

    public void ShowDong() => ShowSlider(dong);

    protected override void OnStart()
    {
        base.OnStart();
        _Character = GetCharacterT<CharacteristicsOfPulleyController>(isAdd: false);
        // Both sliders are needed: if the controller or either slider is missing, neither rope is
        // wired.
        if (_Character is { } character && ding.Exists() && dong.Exists())
        {
            _ = new RopePull(
                ding,
                press => TakeHold(character.DingDown, press),
                character.DingSlider,
                character.DingHeldHere,
                release => LetGo(character.DingUp, release)
            );
            _ = new RopePull(
                dong,
                press => TakeHold(character.DongDown, press),
                character.DongSlider,
                character.DongHeldHere,
                release => LetGo(character.DongUp, release)
            );
        }
        HideSliders();
    }

    protected override void Chosen() => HideSliders();

    /// <summary>A slider is shown and hidden with its card.</summary>
    private static void ShowSlider(UISlider? slider, bool shown = true) =>
        SetObjActive(slider?.Node.Parent?.SceneObject, shown);

    private void HideSliders()
    {
        foreach (var slider in (ReadOnlySpan<UISlider?>)[ding, dong])
        {
            // Set to 0 while hiding, so the next slider shown does not start from an earlier pull.
            SetSlider(slider, 0);
            ShowSlider(slider, false);
        }
    }

    private void TakeHold(Action<PointerEvent> down, PointerEvent press)
    {
        FoldChoice();
        down(press);
        ShowButton(false);
    }

    private void LetGo(Action<PointerEvent> up, PointerEvent release)
    {
        // The controller takes its reading first; only then does the button come back.
        up(release);
        ShowButton(true);
    }
}
