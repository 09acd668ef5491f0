/*
 * Starts tweens of position, scale and rotation on scene nodes and returns them, so that the
 * caller can keep, extend or stop them. The static forms do the work: they check that the node is
 * alive, start the tween and hand the delay to After. The instance forms pass the module's own
 * Node to them. A result can be null, so chain further calls with a null check. DOKill ends tweens
 * early and reports how many.
 */
namespace Tavro.Core;

// Tweens of a given node, or of the own one. A missing node starts none.
public abstract partial class ModuleBase
{
    /// <summary>
    /// The default length of all these tweens, in seconds. As a constant default argument it is
    /// compiled into each caller, so callers must be rebuilt when it changes.
    /// </summary>
    private protected const float TweenSeconds = 0.4f;

    /// <summary>
    /// The null check covers the whole chain: without a living node After is not called either, and
    /// the result is null.
    /// </summary>
    protected static Tween? DOMove(SceneNode? node, Vector3 target, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenPosition(target, duration).After(delay);

    /// <summary>
    /// Leaves the check of Node and the delay to the static form, as the other instance forms do,
    /// so a change to either belongs there.
    /// </summary>
    protected Tween? DOMove(Vector3 target, float duration = TweenSeconds, float delay = 0) =>
        DOMove(Node, target, duration, delay);

    /// <summary>
    /// The target defaults to 0, so DOMoveX(node) alone takes the node to world x = 0 in 0.4
    /// seconds.
    /// </summary>
    protected static Tween? DOMoveX(SceneNode? node, float value = 0, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenPositionX(value, duration).After(delay);

    /// <summary>
    /// The numbers are target, duration and delay in that order: DOMoveX(2, 1, 0.5f) heads for x =
    /// 2 over one second, with a delay of half a second.
    /// </summary>
    protected Tween? DOMoveX(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOMoveX(Node, value, duration, delay);

    protected static Tween? DOMoveY(SceneNode? node, float value = 0, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenPositionY(value, duration).After(delay);

    protected Tween? DOMoveY(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOMoveY(Node, value, duration, delay);

    protected static Tween? DOMoveZ(SceneNode? node, float value = 0, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenPositionZ(value, duration).After(delay);

    protected Tween? DOMoveZ(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOMoveZ(Node, value, duration, delay);

    /// <summary>
    /// The target is in the parent's space: under an unturned, unscaled parent at (10, 0, 0), a
    /// local target of (1, 0, 0) ends at world (11, 0, 0).
    /// </summary>
    protected static Tween? DOLocalMove(
        SceneNode? node,
        Vector3 target,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenLocalPosition(target, duration).After(delay);

    protected Tween? DOLocalMove(Vector3 target, float duration = TweenSeconds, float delay = 0) =>
        DOLocalMove(Node, target, duration, delay);

    protected static Tween? DOLocalMoveX(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenLocalPositionX(value, duration).After(delay);

    /// <summary>
    /// Without arguments it heads for local x = 0, level with the parent on that axis.
    /// </summary>
    protected Tween? DOLocalMoveX(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOLocalMoveX(Node, value, duration, delay);

    protected static Tween? DOLocalMoveY(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenLocalPositionY(value, duration).After(delay);

    protected Tween? DOLocalMoveY(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOLocalMoveY(Node, value, duration, delay);

    protected static Tween? DOLocalMoveZ(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenLocalPositionZ(value, duration).After(delay);

    protected Tween? DOLocalMoveZ(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOLocalMoveZ(Node, value, duration, delay);

    protected static Tween? DOScale(SceneNode? node, Vector3 target, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenScale(target, duration).After(delay);

    protected Tween? DOScale(Vector3 target, float duration = TweenSeconds, float delay = 0) =>
        DOScale(Node, target, duration, delay);

    /// <summary>
    /// DOScale(node) binds here, as the vector overload has no default target, and so shrinks the
    /// node to 0.
    /// </summary>
    protected static Tween? DOScale(SceneNode? node, float value = 0, float duration = TweenSeconds, float delay = 0) =>
        node.Alive()?.TweenScale(value, duration).After(delay);

    /// <summary>
    /// Two numbers are a target and a duration, not two axes: DOScale(1, 0.2f) goes to scale 1 in
    /// 0.2 seconds.
    /// </summary>
    protected Tween? DOScale(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOScale(Node, value, duration, delay);

    protected static Tween? DOScaleX(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenScaleX(value, duration).After(delay);

    protected Tween? DOScaleX(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOScaleX(Node, value, duration, delay);

    /// <summary>
    /// Left at its default of 0, the value flattens the node along y.
    /// </summary>
    protected static Tween? DOScaleY(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenScaleY(value, duration).After(delay);

    protected Tween? DOScaleY(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOScaleY(Node, value, duration, delay);

    protected static Tween? DOScaleZ(
        SceneNode? node,
        float value = 0,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenScaleZ(value, duration).After(delay);

    protected Tween? DOScaleZ(float value = 0, float duration = TweenSeconds, float delay = 0) =>
        DOScaleZ(Node, value, duration, delay);

    /// <summary>
    /// Here delay comes before mode, unlike in the instance form below.
    /// </summary>
    protected static Tween? DORotate(
        SceneNode? node,
        Vector3 target,
        float duration = TweenSeconds,
        float delay = 0,
        TurnMode mode = default
    ) => node.Alive()?.TweenAngles(target, duration, mode).After(delay);

    /// <summary>
    /// With mode in third place, DORotate(target, 1, 0.5f) does not compile; a delay without a mode
    /// has to be named, as in delay: 0.5f.
    /// </summary>
    protected Tween? DORotate(
        Vector3 target,
        float duration = TweenSeconds,
        TurnMode mode = default,
        float delay = 0
    ) => DORotate(Node, target, duration, delay, mode);

    /// <summary>
    /// Takes the final orientation itself, so there is no TurnMode to pass.
    /// </summary>
    protected static Tween? DORotateQuaternion(
        SceneNode? node,
        Quaternion target,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenRotation(target, duration).After(delay);

    protected Tween? DORotateQuaternion(Quaternion target, float duration = TweenSeconds, float delay = 0) =>
        DORotateQuaternion(Node, target, duration, delay);

    protected static Tween? DOLocalRotate(
        SceneNode? node,
        Vector3 target,
        float duration = TweenSeconds,
        float delay = 0,
        TurnMode mode = default
    ) => node.Alive()?.TweenLocalAngles(target, duration, mode).After(delay);

    /// <summary>
    /// Swaps mode and delay on the way to the static form, whose order differs, so a change to
    /// either signature must keep this call in step.
    /// </summary>
    protected Tween? DOLocalRotate(
        Vector3 target,
        float duration = TweenSeconds,
        TurnMode mode = default,
        float delay = 0
    ) => DOLocalRotate(Node, target, duration, delay, mode);

    /// <summary>
    /// The target is relative to the parent, so the node's final world rotation also depends on how
    /// the parent is turned.
    /// </summary>
    protected static Tween? DOLocalRotateQuaternion(
        SceneNode? node,
        Quaternion target,
        float duration = TweenSeconds,
        float delay = 0
    ) => node.Alive()?.TweenLocalRotation(target, duration).After(delay);

    protected Tween? DOLocalRotateQuaternion(Quaternion target, float duration = TweenSeconds, float delay = 0) =>
        DOLocalRotateQuaternion(Node, target, duration, delay);

    /// <summary>Kills the tweens whose target is that very component, and counts them.</summary>
    protected static int DOKill(Component? component, bool isComplete = false) =>
        component.Alive()?.KillTweens(isComplete) ?? 0;

    /// <summary>
    /// Kills by Node, not by this module, so a tween whose target is another component keeps
    /// running. The count is 0 when Node is missing.
    /// </summary>
    protected int DOKill(bool isComplete = false) => DOKill(Node, isComplete);
}
