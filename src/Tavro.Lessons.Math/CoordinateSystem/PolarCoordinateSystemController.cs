namespace Tavro.App;

/// <summary>
/// The polar coordinate system: find the point asked for by its distance from the pole and its angle. Right and left
/// change the radius, up and down the angle; on the pole, where every angle is the same point, up and down are off.
/// </summary>
/// <remarks>Row 0 is the pole alone; row ρ, point k is at radius ρ on the ray of <see cref="Angles"/>[k].</remarks>
public sealed class PolarCoordinateSystemController : CoordinatePointController
{
    private const int Radii = 6,
        Rays = 16,
        PoleTag = 0;

    /// <summary>The angles of the rays, as the task writes them.</summary>
    public static readonly IReadOnlyDictionary<int, string> Angles = new Dictionary<int, string>
    {
        [0] = "0",
        [1] = "π/6",
        [2] = "π/4",
        [3] = "π/3",
        [4] = "π/2",
        [5] = "2π/3",
        [6] = "3π/4",
        [7] = "5π/6",
        [8] = "π",
        [9] = "7π/6",
        [10] = "5π/4",
        [11] = "4π/3",
        [12] = "3π/2",
        [13] = "5π/3",
        [14] = "7π/4",
        [15] = "11π/6",
    };

    /// <summary>A radar's screen, shown beside the introduction and the first Concept step.</summary>
    public SceneObject? shapan;

    protected override int Rows => Radii;

    protected override int Columns => Rays;

    protected override bool HasTags => true;

    protected override RecordPos Start => new(0, 0);

    protected override float NextSeconds => 8;

    public override void UP() => Turn(1);

    public override void DOWN() => Turn(-1);

    public override void LEFT() => Reach(-1);

    public override void RIGHT() => Reach(1);

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        shapan.Show();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        shapan.Show();
        SwitchTagBack(PoleTag);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        // The last step keeps it as the one before left it.
        if (state == BtnState.Concept && progress < ConceptSteps - 1)
            SetObjActive(shapan, progress == 0);
        base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress < ConceptSteps - 1)
            SetObjActive(shapan, progress == 0);
        base.ClickBtnLeft(state, progress);
    }

    /// <summary>Up and down turn the pen round the pole, so they are off while it stands on it.</summary>
    public void DE()
    {
        if (_BiPos.x != 0)
        {
            t?.EnableUpBtn();
            t?.EnableDownBtn();
        }
        else
        {
            t?.DisableUpBtn();
            t?.DisableDownBtn();
        }
    }

    protected override void SetBiPos() => bi?.LocalPosition = (_BiPos.x == 0 ? new RecordPos(0, 0) : _BiPos).On(_Dians);

    protected override int? TagOf(int step) => step == 0 ? PoleTag : null;

    protected override void HideDisplays()
    {
        base.HideDisplays();
        shapan.Hide();
    }

    protected override void App()
    {
        base.App();
        DE();
    }

    protected override RecordPos Draw() => new(Chance.Between(1, Radii), Chance.Between(0, Rays));

    protected override string Task() => $"找出<i>M</i> ({_X}，{Angles[_Y]})";

    private void Turn(int rays)
    {
        MoveBy(0, rays);
        DE();
    }

    private void Reach(int rings)
    {
        MoveBy(rings, 0);
        DE();
    }
}
