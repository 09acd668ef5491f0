namespace Tavro.App;

/// <summary>
/// Bacteria and fungi in nature: tapping the dead leaves lets fungi and bacteria grow on them and break them down into
/// carbon dioxide, water and minerals, which go back to the tree; at the end the tip says what they did.
/// </summary>
public class XiJunHeZhenJunZaiZiRanJieZhongDeZuoYongController : BiologyCommonCharacterController
{
    private const string Decay = "app";

    /// <summary>The dead leaves, and the hand that shows where to tap them.</summary>
    public ClickModel? cm;

    public SceneObject? shou;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cm?.onClickModel.Add(_ => Tapped());
        AddAnimEndEvent(m_AppAnim, Decay, () => OpenUIView(UIPanelName.TipPanel, 0));
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    public override void Init() => SetObjsActive([shou, app], false);

    public override void ClickApp()
    {
        cm?.Enabled = true;
        SetObjsActive([shou, app], true);
        // The leaves lie whole again, with nothing growing on them.
        ResetAnim(m_AppAnim, Decay);
    }

    private void Tapped()
    {
        cm?.Enabled = false;
        shou.Hide();
        PlayAnim(Decay, 0.35f);
    }
}
