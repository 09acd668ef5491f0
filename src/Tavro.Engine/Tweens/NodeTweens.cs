/*
 * Builds tweens that move, scale, turn, shake or punch a scene node, and tweens for the offset and
 * extra size of a UI rect. Straight changes go to ValueTween as a getter and a setter, rotations
 * and added turns to TurnTween, shakes and punches to WobbleTween. Each tween enlists itself with
 * the scene's system as it is constructed, and reads its start value when it first runs, unless
 * From reads it earlier. The node or rect is passed as the target, by which its tweens are found
 * when they are killed.
 */
namespace Tavro.Engine;

/// <summary>The tweens of a node's pose. Their target is the node.</summary>
public static class NodeTweens
{
    extension(SceneNode node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenPositionX(float to, float seconds) => PositionAxis(node, 0, to, seconds);

        public Tween TweenPositionY(float to, float seconds) => PositionAxis(node, 1, to, seconds);

        public Tween TweenPositionZ(float to, float seconds) => PositionAxis(node, 2, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenLocalPositionX(float to, float seconds) => LocalPositionAxis(node, 0, to, seconds);

        public Tween TweenLocalPositionY(float to, float seconds) => LocalPositionAxis(node, 1, to, seconds);

        public Tween TweenLocalPositionZ(float to, float seconds) => LocalPositionAxis(node, 2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => ScaleAxis(node, 0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => ScaleAxis(node, 1, to, seconds);

        public Tween TweenScaleZ(float to, float seconds) => ScaleAxis(node, 2, to, seconds);

        // TurnBy answers for the two Add modes; for the others it gives null, and the angles are
        // tweened as three plain numbers. From 350 to 10, Shortest adds 20 while Full subtracts
        // 340. Relative and From change only this second kind, since TurnTween takes no notice of
        // them.
        public Tween TweenAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
            TurnBy(node, to, seconds, mode)
            ?? ValueTween.Of(
                node,
                () => node.Angles,
                value => node.Angles = value,
                to,
                seconds,
                mode == TurnMode.Shortest
            );

        // The Add modes give the same tween here as in TweenAngles, because TurnBy picks the space
        // from the mode alone.
        public Tween TweenLocalAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
            TurnBy(node, to, seconds, mode)
            ?? ValueTween.Of(
                node,
                () => node.LocalAngles,
                value => node.LocalAngles = value,
                to,
                seconds,
                mode == TurnMode.Shortest
            );

        // Each update works from the world rotation read at the start, not from the present one,
        // so whatever else turns the node meanwhile is overwritten.
        public Tween TweenRotation(Quaternion to, float seconds) =>
            new TurnTween(node, Axes.World, (start, t) => Quaternion.Slerp(start, to, t), seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new TurnTween(node, Axes.Own, (start, t) => Quaternion.Slerp(start, to, t), seconds);

        /// <param name="rate">Swings a second.</param>
        /// <param name="scatter">The degrees by which a swing may stray from straight back.</param>
        public Tween ShakePosition(
            float seconds,
            Vector3 strength,
            int rate = 10,
            float scatter = 90,
            bool fades = true
        ) => WobbleTween.Shake(node, "position", strength, seconds, rate, scatter, fades);

        // Swings number (int)(seconds * rate) - 1, held between 1 and 1000. Half a second at a
        // rate of 10 gives 4, which fading scales by 1, 0.75, 0.5 and 0.25.
        public Tween ShakePosition(
            float seconds,
            float strength = 1,
            int rate = 10,
            float scatter = 90,
            bool fades = true
        ) => node.ShakePosition(seconds, new Vector3(strength), rate, scatter, fades);

        // An axis with zero strength stays still and does not weaken the others: with (0, 0, 5)
        // the first swing is a full 5 or -5 on the last axis.
        public Tween ShakeAngles(
            float seconds,
            Vector3 strength,
            int rate = 10,
            float scatter = 90,
            bool fades = true
        ) => WobbleTween.Shake(node, "angles", strength, seconds, rate, scatter, fades);

        public Tween ShakeScale(
            float seconds,
            Vector3 strength,
            int rate = 10,
            float scatter = 90,
            bool fades = true
        ) => WobbleTween.Shake(node, "scale", strength, seconds, rate, scatter, fades);

        public Tween ShakeScale(
            float seconds,
            float strength = 1,
            int rate = 10,
            float scatter = 90,
            bool fades = true
        ) => node.ShakeScale(seconds, new Vector3(strength), rate, scatter, fades);

        /// <param name="rate">Swings a second.</param>
        /// <param name="rebound">How far it swings back past its start, from 0 to 1.</param>
        public Tween PunchPosition(Vector3 punch, float seconds, int rate = 10, float rebound = 1) =>
            WobbleTween.Punch(node, "position", punch, seconds, rate, rebound);

        // Swings alternate between the punch and its opposite times the rebound, while both
        // shrink. With 4 swings and a rebound of 0.5 the factors are 1, -0.375, 0.5 and -0.125.
        public Tween PunchAngles(Vector3 punch, float seconds, int rate = 10, float rebound = 1) =>
            WobbleTween.Punch(node, "angles", punch, seconds, rate, rebound);

        // The punch is added to the resting scale, not multiplied with it: 0.5 on a scale of 2
        // swings out to 2.5.
        public Tween PunchScale(Vector3 punch, float seconds, int rate = 10, float rebound = 1) =>
            WobbleTween.Punch(node, "scale", punch, seconds, rate, rebound);
    }

    extension(UIRect rect)
    {
        public Tween TweenOffset(Vector2 to, float seconds) =>
            ValueTween.Of(rect, () => rect.Offset, value => rect.Offset = value, to, seconds);

        public Tween TweenOffsetX(float to, float seconds) =>
            ValueTween.Of(rect, () => rect.Offset.X, x => rect.Offset = rect.Offset with { X = x }, to, seconds);

        public Tween TweenOffsetY(float to, float seconds) =>
            ValueTween.Of(rect, () => rect.Offset.Y, y => rect.Offset = rect.Offset with { Y = y }, to, seconds);

        public Tween TweenExtraSize(Vector2 to, float seconds) =>
            ValueTween.Of(rect, () => rect.ExtraSize, value => rect.ExtraSize = value, to, seconds);
    }

    /// <summary>
    /// Each write reads the position again and replaces one element, so tweens of X and Y can run
    /// together. A TweenPosition beside them writes all three and would contend with both.
    /// </summary>
    private static Tween PositionAxis(SceneNode node, int axis, float to, float seconds) =>
        ValueTween.OfAxis(node, () => node.Position, value => node.Position = value, axis, to, seconds);

    private static Tween LocalPositionAxis(SceneNode node, int axis, float to, float seconds) =>
        ValueTween.OfAxis(node, () => node.LocalPosition, value => node.LocalPosition = value, axis, to, seconds);

    private static Tween ScaleAxis(SceneNode node, int axis, float to, float seconds) =>
        ValueTween.OfAxis(node, () => node.LocalScale, value => node.LocalScale = value, axis, to, seconds);

    /// <summary>
    /// Null for Shortest and Full tells the caller to tween the angles as numbers. The angles are
    /// scaled by t before they become a quaternion, so 720 keeps its two turns, and in an Onward
    /// loop a t of 1.5 makes 135 out of 90. The order of the product picks the axes: the turn on
    /// the left is about the world's, on the right about the node's own.
    /// </summary>
    private static Tween? TurnBy(SceneNode node, Vector3 angles, float seconds, TurnMode mode) =>
        mode switch
        {
            TurnMode.AddInWorld => new TurnTween(
                node,
                Axes.World,
                (start, t) => Quaternion.FromAngles(angles * t) * start,
                seconds
            ),
            TurnMode.AddOwn => new TurnTween(
                node,
                Axes.Own,
                (start, t) => start * Quaternion.FromAngles(angles * t),
                seconds
            ),
            _ => null,
        };
}
