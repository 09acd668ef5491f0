namespace Tavro.App;

/// <summary>Congruent triangles: move the triangle over the grid, or turn it with the dial; it keeps its shape and size,
/// and glides back to its start.</summary>
public sealed class CongruentTriangleController : GridPointController
{
    private const int MovedTip = 0,
        TurnedTip = 1,
        UnchangedTip = 2;
    private const float GlideSeconds = 4,
        Home = 0.005f;

    private static readonly RecordPos Start = new(1, 1);

    /// <summary>The dial that turns the triangle through clip "app".</summary>
    public CircleSlider? cs;

    /// <summary>Shown while the triangle stands on its start.</summary>
    public SceneObject? s;

    /// <summary>What shows the turn while the dial is held.</summary>
    public SceneObject?[] mesh = [];

    /// <summary>The triangle's pose at the start.</summary>
    private PRSRecord? _Record;

    protected override int Rows => 6;

    protected override int Columns => 7;

    public override void InitCharacter()
    {
        bi?.KillTweens();
        base.InitCharacter();
    }

    public override void Confirm()
    {
        if (_BiPos == Start)
        {
            Tip(UnchangedTip);
            return;
        }
        Tip(MovedTip);
        CloseUIViews(UIPanelName.OperatePanel);
        GlideBack(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Record = bi is null ? null : new PRSRecord(bi);
        cs?.onValueChanged.Add(VC);
        cs?.onPointerUp.Add(PUP);
        cs?.onPointerDown.Add(Hold);
    }

    protected override void App()
    {
        s.Show();
        app.Show();
        ShowMesh(false);
        bi?.KillTweens();
        cs?.Init();
        t?.Init(false);
        StopAnim("app");
        ResetAnim("app");
        PlaceAt(Start.x, Start.y);
    }

    protected override void SetBiPos()
    {
        SetObjActive(s, _BiPos == Start);
        base.SetBiPos();
    }

    private void Hold()
    {
        ShowMesh(true);
        Scrub("app", 0);
    }

    private void VC(float progress) => Scrub("app", progress);

    private void PUP()
    {
        var progress = cs?.Progress ?? 0;
        if (progress is >= 0 and < Home || progress is > 1 - Home and <= 1)
        {
            StopAnim("app");
            ResetAnim("app");
            Tip(UnchangedTip);
            return;
        }
        ShowMesh(false);
        StopAnim("app");
        cs?.Init();
        Tip(TurnedTip);
        CloseUIViews(UIPanelName.OperatePanel);
        GlideBack(() =>
        {
            ResetAnim("app");
            ShowMesh(true);
            OpenUIView(UIPanelName.OperatePanel);
        });
    }

    /// <summary>Glides the triangle back to its start; there the pad starts from the start point again.</summary>
    private void GlideBack(Action then)
    {
        if (bi is null || _Record is null)
            return;
        bi.TweenLocalAngles(_Record.LocalRotate, GlideSeconds).Eased(Ease.Linear);
        bi.TweenLocalPosition(_Record.LocalPosition, GlideSeconds)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                _BiPos = Start;
                s.Show();
                then();
            });
    }

    private void ShowMesh(bool shown)
    {
        foreach (var part in mesh)
            SetObjActive(part, shown);
    }
}
