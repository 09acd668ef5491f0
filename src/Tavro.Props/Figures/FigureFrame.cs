namespace Tavro.Props;

/// <summary>A frame of bars pinned together at their ends, pushed at one joint. Each bar keeps its length, so a frame
/// that is all triangles holds its shape and any other gives way. Only the bars that are shown count.</summary>
/// <remarks>The bars are figure edges between two joints; the joints share one parent. The frame is solved afresh from
/// its authored shape every frame, so its pose follows the push alone.</remarks>
[ExecutionOrder(-10)]
public sealed class FigureFrame : ScriptComponent
{
    private const int PushedRounds = 60,
        SettlingRounds = 80;

    /// <summary>The bars, each with a <see cref="FigureEdge"/> through two joints.</summary>
    public SceneNode[] bars = [];

    /// <summary>The joints that are pinned to the ground.</summary>
    public SceneNode[] held = [];

    /// <summary>The joint that is pushed.</summary>
    [MayBeUnset]
    public SceneNode? pushed;

    /// <summary>Where the push would take that joint if nothing held it; a clip moves it.</summary>
    [MayBeUnset]
    public SceneNode? push;

    private SceneNode[] _joints = [];
    private Vector3[] _rest = [];
    private Vector3[] _places = [];
    private (int From, int To, float Length, SceneObject Bar)[] _bars = [];
    private bool[] _isHeld = [];

    protected override void OnFirstFrame()
    {
        _joints = [.. bars.SelectMany(bar => bar.SceneObject.Get<FigureEdge>()?.points ?? []).Distinct()];
        _rest = [.. _joints.Select(joint => joint.LocalPosition)];
        _places = new Vector3[_joints.Length];
        _isHeld = [.. _joints.Select(joint => held.Contains(joint))];
        _bars =
        [
            .. from bar in bars
            let ends = bar.SceneObject.Get<FigureEdge>()?.points
            where ends is [_, _]
            let start = Array.IndexOf(_joints, ends[0])
            let end = Array.IndexOf(_joints, ends[1])
            select (start, end, Vector3.Distance(_rest[start], _rest[end]), bar.SceneObject),
        ];
    }

    protected override void OnEveryFrame()
    {
        if (_joints.Length == 0)
            return;
        _rest.CopyTo(_places, 0);
        var pushedJoint = pushed is null ? -1 : Array.IndexOf(_joints, pushed);
        if (pushedJoint >= 0 && !_isHeld[pushedJoint] && push is not null && _joints[0].Parent is { } plane)
        {
            var target = plane.PointToLocal(push.Position) with { Z = _rest[pushedJoint].Z };
            for (var round = 0; round < PushedRounds; round++)
            {
                _places[pushedJoint] = target;
                KeepLengths();
            }
        }
        for (var round = 0; round < SettlingRounds; round++)
            KeepLengths();
        for (var i = 0; i < _joints.Length; i++)
            if (!_joints[i].LocalPosition.IsNear(_places[i]))
                _joints[i].LocalPosition = _places[i];
    }

    /// <summary>Moves the two ends of each bar towards or away from each other until it has its length; a pinned end
    /// stays where it is.</summary>
    private void KeepLengths()
    {
        foreach (var (from, to, length, bar) in _bars)
        {
            if (!bar.ActiveInScene)
                continue;
            var (isFromHeld, isToHeld) = (_isHeld[from], _isHeld[to]);
            if (isFromHeld && isToHeld)
                continue;
            var span = _places[to] - _places[from];
            var distance = span.Length();
            if (distance < 1e-6f)
                continue;
            var correction = span * ((distance - length) / distance);
            if (isFromHeld)
                _places[to] -= correction;
            else if (isToHeld)
                _places[from] += correction;
            else
            {
                _places[from] += correction / 2;
                _places[to] -= correction / 2;
            }
        }
    }
}
