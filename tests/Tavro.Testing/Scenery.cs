namespace Tavro.Testing;

/// <summary>
/// The 3D things that a step shows once it has settled, by node path, from several looks a moment apart: those shown in
/// every look and those shown in any. What a looping clip makes flicker is in the second and not in the first, so that
/// two records of one step differ only where one of them always shows what the other never does.
/// </summary>
internal sealed class Scenery
{
    private const int Looks = 6;
    private const float BetweenLooks = 0.8f;

    /// <summary>Long clips at half speed, and narration that names things near its end, run well past half a minute.</summary>
    private const float LongestSettling = 45;

    /// <summary>A clip that ends may start the next one in the frame after.</summary>
    private const float Quiet = 0.3f;

    private readonly HashSet<string> _always;
    private readonly HashSet<string> _ever;

    private Scenery(HashSet<string> always, HashSet<string> ever) => (_always, _ever) = (always, ever);

    /// <summary>Waits until the step's clips and narration have ended, then looks.</summary>
    /// <param name="arrived">When the learner entered the step, in seconds of <see cref="Clock.RealTime"/>.</param>
    public static Scenery Of(Lesson lesson, float arrived) => Record(lesson, arrived, forwards: null);

    /// <summary>
    /// Records the step as it is entered by Back, and says what it always shows that entered forwards it never did, and
    /// the other way round.
    /// </summary>
    public static IEnumerable<string> DifferencesFrom(Scenery forwards, Lesson lesson, float arrived)
    {
        var back = Record(lesson, arrived, forwards);
        return back
            ._always.Except(forwards._ever)
            .Order(StringComparer.Ordinal)
            .Select(path => $"shown only after Back: {path}")
            .Concat(
                forwards
                    ._always.Except(back._ever)
                    .Order(StringComparer.Ordinal)
                    .Select(path => $"not shown after Back: {path}")
            );
    }

    /// <summary>
    /// Settles and looks. Further looks only narrow what is always shown and widen what is ever shown, so when the first
    /// look is at odds with nothing in the record that it is to be compared with, no further look can be, and none is taken.
    /// </summary>
    private static Scenery Record(Lesson lesson, float arrived, Scenery? forwards)
    {
        Settle(lesson, arrived + LongestSettling);
        var always = Shown(lesson.Scene);
        var ever = new HashSet<string>(always, StringComparer.Ordinal);
        if (forwards is not null && always.IsSubsetOf(forwards._ever) && forwards._always.IsSubsetOf(always))
            return new Scenery(always, ever);
        for (var look = 1; look < Looks; look++)
        {
            var shown = Shown(lesson.Wait(BetweenLooks).Scene);
            always.IntersectWith(shown);
            ever.UnionWith(shown);
        }
        return new Scenery(always, ever);
    }

    /// <summary>The views that are drawn in the world now: live, shown, seen by a camera and not faded out.</summary>
    public static HashSet<string> Shown(Scene scene)
    {
        var seen = scene
            .FindAll<Camera>()
            .Where(camera => camera.IsLive)
            .Aggregate(0, (mask, camera) => mask | camera.LayerMask);
        HashSet<string> paths = new(StringComparer.Ordinal);
        List<string> trail = [];
        foreach (var root in scene.Roots)
            Gather(root, trail, seen, paths);
        return paths;
    }

    /// <summary>
    /// Walks the tree as the drawing does, leaving out what is inactive or flattened. Things on a canvas belong to the
    /// screen's panels, which the tour judges by other means.
    /// </summary>
    private static void Gather(SceneNode node, List<string> trail, int seen, HashSet<string> paths)
    {
        var scale = node.LocalScale;
        if (
            !node.SceneObject.ActiveInScene
            || node is UIRect
            || node.Get<UICanvas>() is not null
            || MathF.Abs(scale.X) < 1e-4f
            || MathF.Abs(scale.Y) < 1e-4f
        )
            return;
        trail.Add(node.Name);
        foreach (var component in node.SceneObject.Components)
            if (
                component is View { IsLive: true } view and not Text3D { Text: "" }
                && Layers.Contains(seen, node.SceneObject.Layer)
                && Array.Exists(view.Materials, material => material.ShownColor.A > 0.01f)
            )
                paths.Add(string.Join('/', trail));
        foreach (var child in node.Children)
            Gather(child, trail, seen, paths);
        trail.RemoveAt(trail.Count - 1);
    }

    /// <summary>Waits until nothing that has an end plays, twice a moment apart, or until the end.</summary>
    private static void Settle(Lesson lesson, float end)
    {
        var clips = lesson.Scene.System<ClipSystem>();
        var sources = lesson.Scene.FindAll<SoundSource>(activeOnly: false);
        bool IsQuiet() => !clips.IsBusy && !sources.Exists(source => source is { IsPlaying: true, Loops: false });
        while (lesson.TryWaitUntil(IsQuiet, end - Clock.RealTime) && Clock.RealTime < end)
        {
            lesson.Wait(Quiet);
            if (IsQuiet())
                return;
        }
    }
}
