namespace Tavro.Testing;

// What the learner does.
public sealed partial class Lesson
{
    /// <summary>Seconds that the learner waits for a control to come into reach and stand still.</summary>
    private const float Patience = 3;

    /// <summary>Pixels that the pointer travels in a frame, unless a move is given a duration.</summary>
    private const float PointerSpeed = 20;

    private Vector2 _pointer;

    /// <summary>Aims at the thing and clicks. It fails, saying why, if that stays hidden, covered or disabled.</summary>
    public Lesson Click(string name) => Press(name).Release();

    public Lesson Click(SceneNode node) => ClickAt(Reach(node.Name, () => [node]));

    public Lesson ClickAt(Vector2 point) => PressAt(point).Release();

    /// <summary>Clicks each in turn, waiting for it however long the lesson takes to offer it.</summary>
    public Lesson ClickWhenOffered(params string[] names)
    {
        foreach (var name in names)
            ClickAt(Reach(name, () => Matches(name), patience: 90));
        return this;
    }

    public Lesson Hold(string name, float seconds) => Press(name).Wait(seconds).Release();

    public Lesson Press(string name) => PressAt(Reach(name, () => Matches(name)));

    public Lesson PressAt(Vector2 point)
    {
        Input.Feed.Move(_pointer = point);
        Input.Feed.Press();
        return Wait(2 * Clock.Step);
    }

    public Lesson Release()
    {
        Input.Feed.Release();
        return Wait(2 * Clock.Step);
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public Lesson MoveTo(Vector2 point, float? seconds = null)
    {
        var start = _pointer;
        var frames = (int)
            Maths.Clamp(MathF.Ceiling(seconds / Clock.Step ?? Vector2.Distance(start, point) / PointerSpeed), 1, 3600);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Feed.Move(_pointer = Vector2.Lerp(start, point, (float)frame / frames));
            Update();
        }
        return this;
    }

    /// <summary>Moves the pointer to the middle of the thing, which need not be visible: a slot, for one.</summary>
    public Lesson MoveTo(string name, float? seconds = null) => MoveTo(PointOf(name), seconds);

    public Lesson MoveBy(float x, float y, float? seconds = null) => MoveTo(_pointer + new Vector2(x, y), seconds);

    /// <summary>Drags one thing onto another, and rests there for a moment before letting go.</summary>
    public Lesson Drag(string name, string onto) => Press(name).MoveTo(onto).Wait(0.1f).Release();

    /// <summary>
    /// Drags as a quick hand does in a window: a few long strides, one a frame, and the release in the frame of the last.
    /// </summary>
    public Lesson Fling(string name, string onto, int strides = 3)
    {
        Press(name);
        var (start, end) = (_pointer, PointOf(onto));
        for (var stride = 1; stride <= strides; stride++)
        {
            Input.Feed.Move(_pointer = Vector2.Lerp(start, end, (float)stride / strides));
            if (stride == strides)
                Input.Feed.Release();
            Update();
        }
        return Wait(2 * Clock.Step);
    }

    public Lesson DragBy(string name, float x, float y, float? seconds = null) =>
        Press(name).MoveBy(x, y, seconds).Wait(0.1f).Release();

    /// <summary>Drags a plain slider's handle to that value.</summary>
    public Lesson Slide(string name, float value, float? seconds = null)
    {
        Reach(name, () => Matches(name));
        var slider = Get<UISlider>(name);
        return PressAt(slider.ScreenPointOf(slider.Value)).MoveTo(slider.ScreenPointOf(value), seconds).Release();
    }

    /// <summary>Carries the pressed pointer round the pivot of a node, anticlockwise for positive degrees.</summary>
    public Lesson MoveAround(string center, float degrees, float degreesPerFrame = 3) =>
        MoveAround(Node(center), degrees, degreesPerFrame);

    public Lesson MoveAround(SceneNode node, float degrees, float degreesPerFrame = 3)
    {
        var pivot = node is UIRect ? UIHits.ToScreen(node, Vector2.Zero) : Camera.Main!.ToScreen(node.Position).XY;
        var arm = _pointer - pivot;
        var frames = (int)MathF.Ceiling(MathF.Abs(degrees) / degreesPerFrame);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(pivot + (Quaternion.FromAngles(0, 0, degrees * frame / frames) * arm.AtZ()).XY, Clock.Step);
        return this;
    }

    /// <summary>Takes a rotary slider by its handle, turns it anticlockwise by those degrees and lets go.</summary>
    public Lesson Turn(string slider, float degrees)
    {
        if (Node(slider).FirstBelow<Core.RotarySlider>() is not { } dial)
            return Press($"{slider}/Handle").MoveAround(slider, degrees).Release();

        // Its handle lies beside it, and may let the pointer through to it.
        var handle = dial.Node.Parent!.Descendant("Handle")!;
        Reach(slider, () => [dial.Node, handle]);

        // An arc follows the pointer by halves, and needs a moment to catch up.
        return PressAt(Sight.MiddleOf(handle)).MoveAround(dial.Node, degrees).Wait(0.3f).Release();
    }

    /// <summary>Clicks into an input field, types and presses Enter.</summary>
    public Lesson Type(string name, string text) => Click(name).TypeText(text).PressKey(Key.Enter);

    public Lesson TypeText(string text)
    {
        Input.Feed.Type(text);
        return Wait(Clock.Step);
    }

    public Lesson PressKey(Key key, float seconds = Clock.Step)
    {
        Input.Feed.KeyDown(key);
        Wait(seconds);
        Input.Feed.KeyUp(key);
        return Wait(Clock.Step);
    }

    /// <summary>Where on the screen the middle of the thing is.</summary>
    public Vector2 PointOf(string name) => Sight.MiddleOf(Node(name));

    private Vector2 Reach(string name, Func<List<SceneNode>> candidates, float patience = Patience)
    {
        var obstacle = "does not exist";
        Vector2? last = null;
        var giveUp = Clock.RealTime + patience;
        while (true)
        {
            Vector2? point = null;
            foreach (var node in candidates().OrderBy(Sight.IsShown))
                point = Sight.Aim(node, out obstacle) is { } found && point is null ? found : point;

            // Something that never stands still is caught on the move.
            if (
                point is { } aim
                && (last is { } before && Vector2.Distance(aim, before) < 0.5f || Clock.RealTime >= giveUp)
            )
                return aim;
            if (Clock.RealTime >= giveUp)
                throw Failure($"\"{name}\" {obstacle}.");
            last = point;
            Wait(point is null ? 0.05f : Clock.Step);
        }
    }
}
