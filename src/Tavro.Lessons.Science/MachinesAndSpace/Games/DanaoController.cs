namespace Tavro.MSIC;

/// <summary>
/// The brain: it rises out of its ring, its parts are named step by step, the last seen through to what lies deep
/// inside, and its second section is a memory game of twenty cards.
/// </summary>
public class DanaoController : MachineAndSpaceCharacterBase
{
    public const float RiseSeconds = 2;
    public const float OpaqueAlpha = 1;
    public const float SeeThroughAlpha = 50 / 255f;
    private const int SeeThroughStep = 4;
    private const int OpaqueBackStep = 3;
    private static readonly Vector3 RiseFrom = new(0, -0.14f, 0);

    /// <summary>Shown while the brain rises at the opening.</summary>
    public SceneObject? ring;

    /// <summary>The brain's parts, which the last concept step makes see-through.</summary>
    public MeshView[] meshes = [];

    public override void InitCharacter()
    {
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        SetObjActive(ring, false);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        SetSeeThrough(false);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.PopPanel);
    }

    public override void MsicIEvent()
    {
        InitCharacter();
        SwitchTagSeq(0);
    }

    /// <summary>The memory game: the brain stays in view, still, while the cards are played.</summary>
    public override void MsicIIEvent()
    {
        DisableSwipeAndPinch();
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void ClickRight(int progress)
    {
        if (progress == 0)
            SetSeeThrough(false);
        else if (progress == SeeThroughStep)
            SetSeeThrough(true);
        SwitchTagSeq(progress);
    }

    public override void ClickLeft(int progress)
    {
        if (progress == OpaqueBackStep)
            SetSeeThrough(false);
        SwitchTagBack(progress);
    }

    /// <summary>Another game: everything reset, and the cards dealt anew.</summary>
    public override void ClickAgain()
    {
        InitCharacter();
        MsicIIEvent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var mesh in meshes)
            mesh.Material = mesh.Material.Copy();
        SetSeeThrough(false);
    }

    /// <summary>Replaces the family's opening: the brain rises out of its ring.</summary>
    protected override void OpenAnim()
    {
        SetObjActive(ring, true);
        var home = m_Character?.LocalPosition ?? Vector3.Zero;
        m_Character?.LocalPosition = RiseFrom;
        m_Character
            ?.TweenLocalPosition(home, RiseSeconds)
            .Eased(Ease.OutBounce)
            .Independent()
            .Then(() =>
            {
                SetObjActive(ring, false);
                EnableSwipeAndPinch();
                OpenAnimEnd();
            });
        OpenUIView(UIPanelName.TagPanel);
    }

    /// <summary>Each part keeps its own colour; only how much of what is behind it shows through changes.</summary>
    private void SetSeeThrough(bool seeThrough)
    {
        foreach (var mesh in meshes)
            mesh.Material.Color = mesh.Material.Color with { A = seeThrough ? SeeThroughAlpha : OpaqueAlpha };
    }
}
