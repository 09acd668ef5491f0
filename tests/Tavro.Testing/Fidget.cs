using Tavro.Shell;

namespace Tavro.Testing;

/// <summary>A restless learner, who clicks, holds, drags and types at random on whatever is in reach, paused or not.</summary>
public sealed class Fidget(Lesson lesson, int seed)
{
    private static readonly string[] Entries = ["", "0", "7", "-3.5", "1e99", "abc", "水", "<b>"];
    private static readonly float[] Pauses = [0, 0.1f, 0.3f, 0.6f, 1.2f, 3];

    private readonly Random _random = new(seed);

    /// <summary>Does one thing and waits a little. False when nothing was in reach.</summary>
    public bool Act()
    {
        var targets = Targets().ToArray();
        _random.Shuffle(targets);
        foreach (var target in targets)
        {
            if (Sight.Aim(target, out _) is not { } point)
                continue;
            Operate(target, point, targets);
            lesson.Wait(Any(Pauses));
            return true;
        }
        return false;
    }

    /// <summary>Everything that listens to the pointer, but for what leaves the step or the lesson.</summary>
    private IEnumerable<SceneNode> Targets()
    {
        List<SceneNode?> exits = [lesson.Scene.Find<NewUIInterface>()?.Node];
        if (lesson.Steps is { } steps)
            exits.AddRange([.. steps.Tabs, steps.Forward, steps.Backward]);

        return lesson
            .Scene.FindAll<Component>()
            .Where(component => component is IPointerListener or Collider && component.IsLive)
            .Select(component => component.Node)
            .Distinct()
            .Where(node => !exits.Exists(exit => exit is not null && node.IsWithin(exit)));
    }

    private void Operate(SceneNode target, Vector2 point, SceneNode[] others)
    {
        var onlyClicks = target.Get<UIButton>() is not null || target.Get<UIToggle>() is not null;
        lesson.PressAt(point);
        switch (_random.Next(onlyClicks ? 16 : 5))
        {
            case 0:
                lesson.Wait(Any(Pauses));
                break;
            case 1:
                lesson.MoveTo(Sight.MiddleOf(Any(others)), 0.4f).Wait(0.1f);
                break;
            case 2 or 3:
                lesson.MoveBy(_random.Next(-400, 400), _random.Next(-300, 300), 0.3f);
                lesson.MoveBy(_random.Next(-400, 400), _random.Next(-300, 300), 0.3f);
                break;
        }
        Interrupt();
        lesson.Release();

        if (Input.WantsText)
            lesson.TypeText(Any(Entries)).PressKey(Key.Enter);
    }

    /// <summary>Now and then the window loses the focus, or the lesson is paused, with the button still down.</summary>
    private void Interrupt()
    {
        if (Clock.Scale == 0 || _random.Next(20) == 0)
            lesson.PressKey(Key.Space);
        else if (_random.Next(20) == 0)
            Input.Feed.LoseFocus();
    }

    private T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
