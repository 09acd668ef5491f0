namespace Tavro.App;

/// <summary>Runs the measuring marks on the model: the group of the id asked for grows and the others shrink away.</summary>
public class PhysicsAnimPanel : PhysicsUIBase
{
    /// <summary>The group that grows when the panel opens.</summary>
    public int animId;

    /// <summary>The groups; by default all those below "Character".</summary>
    [MayBeUnset]
    public MeshAnim[] meshAnims = [];

    public override void OpenPanel(params object[] args)
    {
        InitPanel(args);
        Play(meshAnims, animId);
    }

    public override void ClosePanel(params object[] args) => InitPanel(args);

    public override void InitPanel(params object[] args)
    {
        foreach (var group in meshAnims)
            group.Init();
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgInt group)
            Play(
                msg.MsgId == (ushort)CommonUIEvent.SwitchAnimBack ? Enumerable.Reverse(meshAnims) : meshAnims,
                group.Value
            );
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.SwitchAnimSeq, CommonUIEvent.SwitchAnimBack);

    protected override void OnStart()
    {
        IsFixed = true;
        if (meshAnims is [])
            meshAnims = [.. MainCharacter?.AllBelow<MeshAnim>() ?? []];
        foreach (var group in meshAnims)
            group.OnStart();
    }

    private static void Play(IEnumerable<MeshAnim> groups, int id)
    {
        foreach (var group in groups)
            group.PlayAnim(group.id == id);
    }
}
