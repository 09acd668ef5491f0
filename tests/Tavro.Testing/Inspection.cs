namespace Tavro.Testing;

/// <summary>What is wrong with a scene as it stands at this moment.</summary>
internal static class Inspection
{
    /// <summary>A node with this tag may cover controls.</summary>
    private const string DialogTag = "Dialog";

    public static IEnumerable<string> BrokenPoses(Scene scene) =>
        from node in scene.FindAll<SceneNode>(activeOnly: false)
        where !float.IsFinite((node.LocalPosition + node.LocalScale).Length() + node.LocalRotation.Length())
        select $"the pose of {node.Path} is not a number";

    public static List<string> Layout(Scene scene)
    {
        List<string> problems = [];
        foreach (var text in scene.FindAll<UIText>())
            if (text.IsLive && Sight.IsShown(text.Node) && text.Overflows)
                problems.Add($"the text of {text.SceneObject} overflows its box");

        problems.AddRange(Unglossed(scene));

        // A pop-out that only keeps the presses landing in it is no control of its own.
        foreach (var listener in scene.FindAll<IPointerListener>())
            if (
                listener is Component { IsLive: true, Node: UIRect rect } and not UIPressCatcher
                && IsMeantToBePressed(rect)
            )
                if (Sight.Aim(rect, out var obstacle) is null && !IsExcused(rect, obstacle))
                    problems.Add($"{rect.Path} is shown but {obstacle}");
        return problems;
    }

    /// <summary>
    /// Texts shown in another language that the scene's glosses do not give in English. What the learner typed, shown in
    /// its field or repeated by a mark, is the learner's own and needs none.
    /// </summary>
    public static IEnumerable<string> Unglossed(Scene scene)
    {
        var glosses = scene.System<Glosses>();
        var typed = scene
            .FindAll<UIInput>()
            .Select(input => input.Text.Trim())
            .Where(text => text.Length > 0)
            .ToHashSet();
        var flat = scene.FindAll<UIText>().Select(text => (Component)text);
        foreach (var text in flat.Concat(scene.FindAll<Text3D>()))
            if (text.IsLive && Sight.IsShown(text.Node) && TextOf(text) is var words && Glosses.NeedsGloss(words))
                if (glosses.Of(words) is null && !typed.Contains(words.Trim()) && text is not UIText { IsTyped: true })
                    yield return $"the text \"{words.ReplaceLineEndings(" ")}\" of {text.SceneObject} has no English gloss";
    }

    private static string TextOf(Component text) => (text as UIText)?.Text ?? (text as Text3D)?.Text ?? "";

    /// <summary>A list scrolls its rows out of reach, and a lesson may switch a control's ray targets off.</summary>
    private static bool IsMeantToBePressed(UIRect rect) =>
        Sight.IsShown(rect)
        && rect.FirstAbove<UIControl>() is not { IsUsable: false }
        && rect.Parent?.FirstAbove<UIMask>() is null
        && !Ancestry(rect).Any(node => node.Get<UIGroup>() is { IsLive: true, BlocksPointer: false })
        && rect.AllBelow<UIGraphic>(activeOnly: true).Exists(graphic => graphic is { IsLive: true, RayTarget: true });

    /// <summary>Behind a dialog, or a list whose own rows fill it.</summary>
    private static bool IsExcused(UIRect rect, string obstacle) =>
        obstacle != "is off the screen"
        && UIHits.At(UIHits.ScreenArea(rect).Intersect(Screen.Area).Center) is { } cover
        && (
            cover.Node.IsWithin(rect)
            || Ancestry(cover.Node).Any(node => node.SceneObject.Tag == DialogTag && !rect.IsWithin(node))
        );

    private static IEnumerable<SceneNode> Ancestry(SceneNode? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }
}
