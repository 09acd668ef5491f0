namespace Tavro.App;

/// <summary>
/// Culturing bacteria and fungi: the App lays out two cultured dishes and a magnifying glass, which the learner moves
/// over them to see their colonies close up. Each new App puts the glass back where it lay.
/// </summary>
public class PeiYangXiJunZhenJunController : BiologyCommonCharacterController
{
    /// <summary>The magnifying glass.</summary>
    public SceneNode? jing;

    /// <summary>Where the glass lies at the start.</summary>
    [RunState]
    public Vector3 _Pos;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (jing is not null)
            _Pos = jing.LocalPosition;
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        jing?.LocalPosition = _Pos;
        app.Show();
    }
}
