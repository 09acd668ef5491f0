namespace Tavro.App;

/// <summary>
/// Animal behaviour: an octopus rests until it is tapped; then a hungry fish comes, the octopus squirts its ink and
/// jets away, and once the fish has gone it rests again and can be tapped once more.
/// </summary>
public class DongWuDeXingWeiController : BiologyCommonCharacterController
{
    /// <summary>Seconds into the defence at which its tip opens.</summary>
    public const float TipAt = 3;

    private const string Rest = "a1";
    private const string Defence = "a2";

    /// <summary>The animal, and the hand that shows where to tap it.</summary>
    public ClickModel? cm;

    public SceneObject? shou;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cm?.onClickModel.Add(_ => Tapped());
        AddAnimEvent(m_AppAnim, Defence, TipAt, () => OpenUIView(UIPanelName.TipPanel, 0));
        AddAnimEndEvent(m_AppAnim, Defence, ClickApp);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        cm?.EnableClick();
        PlayAnim(Rest, 0.5f);
    }

    private void Tapped()
    {
        shou.Hide();
        cm?.DisableClick();
        PlayAnim(Defence, 0.6f);
    }
}
