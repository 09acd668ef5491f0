/*
 * Rides the two-wheeler in answer to the learner's pushes. MsicIIEvent plays a demonstration clip
 * and opens the operate panel, and the two button handlers then run Push, which raises both
 * speeds, plays that side's clip and lets OnEveryFrame roll the machine. The speeds only grow from
 * push to push, and InitCharacter puts them back to their least.
 */
namespace Tavro.MSIC;

/// <summary>The learner pedals a two-wheeler, left and right in turn. Each push doubles the pace, up to a limit.</summary>
public class SarvelWheelerController : SarvelCommonCharacterBase
{
    private const float DemonstrationSpeed = 1.2f;

    private static readonly (float Least, float Most) AnimSpeeds = (0.5f, 4);
    private static readonly (float Least, float Most) Speeds = (0.05f, 0.2f);

    private float _MoveAnimSpeed = AnimSpeeds.Least;
    private float _MoveSpeed = Speeds.Least;

    public override void InitCharacter()
    {
        base.InitCharacter();
        (_MoveAnimSpeed, _MoveSpeed) = (AnimSpeeds.Least, Speeds.Least);
    }

    public override void MsicIIEvent()
    {
        FollowWithCamera();
        PlayAnim(ScienceAnimName.YUNXING, DemonstrationSpeed);
        Node.LocalAngles = Vector3.Zero;
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void LBtnDownHandle() => Push(ScienceAnimName.LEFT);

    public override void RBtnDownHandle() => Push(ScienceAnimName.RIGHT);

    protected override void OnStart()
    {
        base.OnStart();
        // The end of a left push calls RightLight and the end of a right push calls LeftLight, so
        // the sides take turns.
        AddAnimEvent(ScienceAnimName.YUNXING, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
        AddAnimEvent(ScienceAnimName.LEFT, nameof(SarvelAnimEvent.RightLight), AnimEx.ClipEnd);
        AddAnimEvent(ScienceAnimName.RIGHT, nameof(SarvelAnimEvent.LeftLight), AnimEx.ClipEnd);
    }

    protected override void OnEveryFrame()
    {
        if (m_IsCanMove)
            Roll(_MoveSpeed);
    }

    private void Push(string clip)
    {
        m_IsCanMove = true;
        // Both speeds double before use but reach their limits apart: the clip plays at 1, 2, then
        // 4 from the third push, while the roll is 0.1, then 0.2 from the second.
        _MoveAnimSpeed = MathF.Min(2 * _MoveAnimSpeed, AnimSpeeds.Most);
        _MoveSpeed = MathF.Min(2 * _MoveSpeed, Speeds.Most);
        PlayAnim(clip, _MoveAnimSpeed);
    }
}
