namespace Tavro.App;

/// <summary>
/// Getting to know the plane II: a line l walks over three levels, above the plane α, in it and below it, turning as
/// it goes along each; every move says whether l lies in α or runs level with it, outside.
/// </summary>
public sealed class KonwPlaneIIController : PlaneGridPicker
{
    /// <summary>The tip of a row: 1 in α, 0 outside it.</summary>
    public static int TipOf(int row) => row == 1 ? 1 : 0;

    public override void InitCharacter()
    {
        base.InitCharacter();
        ShadowPlane?.SceneObject.Show();
    }

    protected override void Moved()
    {
        PoseCell();
        Tip(TipOf(_Index1));
    }

    protected override void App()
    {
        base.App();
        ShadowPlane?.SceneObject.Hide();
    }
}
