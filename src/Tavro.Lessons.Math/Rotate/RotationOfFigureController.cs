/*
 * Runs a two-part exercise in which stepper buttons walk a figure through numbered rest states,
 * each with its own clip. AppPart sets up a part by stopping its label wave, marking the first
 * toggle and choosing the first option. Choosing an option shows its figure alone, returns the
 * state to 0 and plays that state's clip. The steppers then change only the state number, replay
 * and set which buttons are enabled. Each part keeps its own option and state fields, so the
 * handlers of one do not disturb the other.
 */
namespace Tavro.App;

/// <summary>Rotation of figures: turn a triangle a quarter turn at a time about one of four centres, then through a
/// whole turn about O by a chosen angle.</summary>
public sealed class RotationOfFigureController : TwoPartAppController
{
    /// <summary>
    /// Four quarter turns make a whole turn, so the states run from 0 to 3.
    /// </summary>
    private const int CentreStates = 4;

    /// <summary>The centre of rotation of the first part.</summary>
    public enum Type : byte
    {
        /// <summary>
        /// The member's number indexes Centres, CentreFigures and CentreClips, and its lowercased
        /// name goes into the clip name, so reordering or renaming members breaks those links.
        /// </summary>
        O,
        N,
        M,
        P,
    }

    /// <summary>The angle of rotation of the second part.</summary>
    public enum Angle : byte
    {
        /// <summary>
        /// The order must match Angles, AngleFigures and AngleClips, which are indexed by the
        /// member's number.
        /// </summary>
        _30,
        _45,
        _60,
        _90,
    }

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The first part's stepper.</summary>
    public MIToggle? t1;

    /// <summary>The choices of centre.</summary>
    public MIIIToggle? to,
        tn,
        tm,
        tp;

    /// <summary>The figure turned about each centre, and its state clips.</summary>
    public SceneObject? o,
        n,
        m,
        p;
    public ClipPlayer? oA,
        nA,
        mA,
        pA;

    /// <summary>The second part's stepper.</summary>
    public MIToggle? t2;

    /// <summary>The choices of angle.</summary>
    public MIIIToggle? t30,
        t45,
        t60,
        t90;

    /// <summary>The figure turned by each angle, and its state clips.</summary>
    public SceneObject? o30,
        o45,
        o60,
        o90;
    public ClipPlayer? oa30,
        oa45,
        oa60,
        oa90;

    private Type _Type;
    private int _TypeIndex;
    private Angle _Angle;
    /// <summary>
    /// Runs from 0 to LastOf(_Angle), so its upper end changes with the angle; ChooseAngle sets it
    /// back to 0 for that reason.
    /// </summary>
    private int _AngleIndex;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => IsSecondPart ? Angles : Centres;

    private MIIIToggle?[] Centres => [to, tn, tm, tp];

    private SceneObject?[] CentreFigures => [o, n, m, p];

    private ClipPlayer?[] CentreClips => [oA, nA, mA, pA];

    private MIIIToggle?[] Angles => [t30, t45, t60, t90];

    private SceneObject?[] AngleFigures => [o30, o45, o60, o90];

    private ClipPlayer?[] AngleClips => [oa30, oa45, oa60, oa90];

    /// <summary>The last state of each angle: a whole turn divided by it, less one.</summary>
    private static int LastOf(Angle angle) => 360 / Degrees(angle) - 1;

    /// <summary>
    /// Any value other than the first three counts as 90, so the division in LastOf never meets a
    /// zero.
    /// </summary>
    private static int Degrees(Angle angle) =>
        angle switch
        {
            Angle._30 => 30,
            Angle._45 => 45,
            Angle._60 => 60,
            _ => 90,
        };

    /// <summary>Enters the second part, about O by an angle.</summary>
    public void ClickAppPatch() => EnterPart(1);

    /// <summary>
    /// Steps forward and wraps to 0 past last. For 60 degrees last is 360 / 60 - 1 = 5, so stepping
    /// from 4 reaches 5 and disables the add button.
    /// </summary>
    public void AddCheck(int last)
    {
        _AngleIndex = _AngleIndex + 1 > last ? 0 : _AngleIndex + 1;
        if (_AngleIndex == last)
            Buttons(t2, canAdd: false, canSub: true);
        else
            Buttons(t2, canAdd: true, canSub: true);
        PlayAngleState();
    }

    /// <summary>
    /// Steps back and wraps from 0 to last; the subtract button is disabled on arriving at 0.
    /// </summary>
    public void SubCheck(int last)
    {
        _AngleIndex = _AngleIndex - 1 < 0 ? last : _AngleIndex - 1;
        Buttons(t2, canAdd: true, canSub: _AngleIndex != 0);
        PlayAngleState();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var centre in Enum.GetValues<Type>())
            Centres[(int)centre]?.onBtnClick.Add(() => ChooseCentre(centre));
        t1?.onAddHandler.Add(NextCentreState);
        t1?.onSubHandler.Add(PreviousCentreState);
        foreach (var angle in Enum.GetValues<Angle>())
            Angles[(int)angle]?.onBtnClick.Add(() => ChooseAngle(angle));
        // The angle is read when the button is clicked, not when the handler is added, so the
        // limit follows the current choice.
        t2?.onAddHandler.Add(() => AddCheck(LastOf(_Angle)));
        t2?.onSubHandler.Add(() => SubCheck(LastOf(_Angle)));
    }

    protected override void AppPart(int part)
    {
        if (part == 0)
        {
            Kill1();
            foreach (var centre in Centres)
                centre?.Init(centre == to);
            // Kill1 has already run above, so the choice need not stop the wave again; a click on
            // a toggle goes through the overload that does.
            ChooseCentre(Type.O, killsWave: false);
        }
        else
        {
            Kill2();
            foreach (var angle in Angles)
                angle?.Init(angle == t30);
            ChooseAngle(Angle._30, killsWave: false);
        }
    }

    private void Kill1() => LabelWave.Stop(Centres);

    private void Kill2() => LabelWave.Stop(Angles);

    private void ChooseCentre(Type centre) => ChooseCentre(centre, killsWave: true);

    private void ChooseCentre(Type centre, bool killsWave)
    {
        if (killsWave)
            Kill1();
        // Exactly one index matches, so the previously chosen figure is hidden in the same pass
        // that shows the new one.
        foreach (var (index, figure) in CentreFigures.Index())
            SetObjActive(figure, index == (int)centre);
        _Type = centre;
        _TypeIndex = 0;
        PlayCentreState();
        Buttons(t1, canAdd: true, canSub: false);
    }

    private void ChooseAngle(Angle angle) => ChooseAngle(angle, killsWave: true);

    private void ChooseAngle(Angle angle, bool killsWave)
    {
        if (killsWave)
            Kill2();
        foreach (var (index, figure) in AngleFigures.Index())
            SetObjActive(figure, index == (int)angle);
        _Angle = angle;
        _AngleIndex = 0;
        PlayAngleState();
        Buttons(t2, canAdd: true, canSub: false);
    }

    private void NextCentreState()
    {
        // The remainder wraps the state: 2 becomes 3, the last, and 3 becomes 0.
        _TypeIndex = (_TypeIndex + 1) % CentreStates;
        PlayCentreState();
        if (_TypeIndex == CentreStates - 1)
            Buttons(t1, canAdd: false, canSub: true);
        else
            Buttons(t1, canAdd: true, canSub: true);
    }

    private void PreviousCentreState()
    {
        _TypeIndex = _TypeIndex == 0 ? CentreStates - 1 : _TypeIndex - 1;
        PlayCentreState();
        Buttons(t1, canAdd: true, canSub: _TypeIndex != 0);
    }

    /// <summary>
    /// Centre N in state 2 plays "an2" on nA; the clips must carry these names.
    /// </summary>
    private void PlayCentreState() =>
        PlayAnim(CentreClips[(int)_Type], $"a{_Type.ToString().ToLowerInvariant()}{_TypeIndex}");

    /// <summary>
    /// The angle in degrees is part of the name: 45 degrees in state 3 plays "o45_3" on oa45.
    /// </summary>
    private void PlayAngleState() => PlayAnim(AngleClips[(int)_Angle], $"o{Degrees(_Angle)}_{_AngleIndex}");

    private static void Buttons(MIToggle? pad, bool canAdd, bool canSub)
    {
        if (canAdd)
            pad?.EnableAddBtn();
        else
            pad?.DisableAddBtn();
        if (canSub)
            pad?.EnableSubBtn();
        else
            pad?.DisableSubBtn();
    }
}
