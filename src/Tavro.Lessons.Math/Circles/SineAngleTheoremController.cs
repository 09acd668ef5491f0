namespace Tavro.App;

/// <summary>The sine theorem: an arc slider turns the inscribed angle A from 30° to 120°; the chord BC that it stands
/// on is 2R sin A, and the marks of 45° and 90° light up when the angle is exactly theirs.</summary>
public sealed class SineAngleTheoremController() : ClipStepController(clips: 6)
{
    private const int Least = 30,
        Most = 120,
        BetweenTip = 0,
        ElsewhereTip = 1,
        SpecialTip = 2;

    private static readonly Color Blue = new(0, 0, 1, 1),
        Green = new(0, 1, 0, 1);

    /// <summary>The node that clip "a" turns: its angle is ∠A.</summary>
    public SceneNode? t;

    public ArcSlider? s;

    /// <summary>∠A, shown twice.</summary>
    public Text3D? t1,
        t2;

    /// <summary>The marks of 90° and of 45°.</summary>
    public View? m90,
        m45;

    protected override bool HasTags => true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        Colour(m90, false);
        Colour(m45, false);
    }

    /// <summary>Reads ∠A, shows it and lights the mark that it is on.</summary>
    public int Check()
    {
        var angle = int.Max(AngleOf(t, Most), Least);
        SetText(t1, $"{angle}°");
        SetText(t2, $"{angle}°");
        Colour(m90, angle == 90);
        Colour(m45, angle == 45);
        return angle;
    }

    protected override void OnStart()
    {
        Colour(m45, false);
        Colour(m90, false);
        base.OnStart();
        s?.onValueChanged.Add(progress =>
        {
            // The slider runs the clip backwards: its start is the clip's end.
            Scrub("a", 1 - progress);
            Check();
        });
        s?.onPointerUp.Add(() =>
            Tip(
                Check() switch
                {
                    44 or 45 or 46 or 90 or 91 => SpecialTip,
                    >= 47 and <= 89 => BetweenTip,
                    _ => ElsewhereTip,
                }
            )
        );
    }

    protected override void App()
    {
        s?.Init();
        Scrub("a", 1);
        SetText(t1, $"{Least}°");
        SetText(t2, $"{Least}°");
    }

    private static void Colour(View? mark, bool isOn) => mark?.OwnMaterial?.Color = isOn ? Green : Blue;
}
