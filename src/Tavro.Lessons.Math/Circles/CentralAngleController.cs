namespace Tavro.App;

/// <summary>Central angles, arcs and chords: close one angle until it equals the other.</summary>
public sealed class CentralAngleController() : SliderLessonController(clips: 6)
{
    private const float Travel = 720,
        UnitsPerDegree = 6;
    private const int EqualAngle = 60;

    /// <summary>What is compared: the angle, the arc or the chord. Also the number of its tip.</summary>
    public enum Type
    {
        jiao,
        hu,
        bian,
    }

    /// <summary>The choice of each kind.</summary>
    public TToggle? t1,
        t2,
        t3;

    /// <summary>The marks of each kind.</summary>
    public SceneObject? tt1,
        tt2,
        tt3;

    /// <summary>The angle's readout.</summary>
    public Text3D? t;

    private Type _T;

    protected override bool HasTags => true;

    public override int Check(float value)
    {
        var angle = Maths.RoundToInt((Travel - value) / UnitsPerDegree);
        Scrub(AppClip, value / Travel);
        SetText(t, $"{angle}°");
        return angle;
    }

    protected override int? TipFor(int angle) => angle == EqualAngle ? (int)_T : null;

    protected override void OnStart()
    {
        base.OnStart();
        t1?.onBtnClick.Add(() => Choose(Type.jiao));
        t2?.onBtnClick.Add(() => Choose(Type.hu));
        t3?.onBtnClick.Add(() => Choose(Type.bian));
    }

    protected override void App()
    {
        t1?.Init(true);
        t2?.Init(false);
        t3?.Init(false);
        Choose(Type.jiao);
    }

    private void Choose(Type kind)
    {
        _T = kind;
        SetObjActive(tt1, kind == Type.jiao);
        SetObjActive(tt2, kind == Type.hu);
        SetObjActive(tt3, kind == Type.bian);
        base.App();
    }
}
