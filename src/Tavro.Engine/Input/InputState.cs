/*
 * Drains the InputFeed once per frame into touches, keys, wheel and pointer. Settled compares
 * frame numbers and starts BeginFrame on the first request; that clears what lasted one frame,
 * then applies queued events until MustWait holds one back for a later frame. Point keeps the
 * touches, and the oldest of them drives the pointer. Readers should come through Settled, since
 * the properties themselves do not refresh.
 */
using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>Turns the feed into the state of one frame. Whoever asks first in a frame brings it up to date.</summary>
internal sealed class InputState : SceneSystem
{
    public static readonly Vector2 OffScreen = new(-1);

    private readonly List<Touch> _touches = [];
    /// <summary>
    /// Starts at the current frame, so a state created mid-frame takes nothing from the feed until
    /// the next one.
    /// </summary>
    private int _frame = Clock.Frame;
    private bool _knowsWhatIsUnder;
    private UIGraphic? _under;

    public InputFeed Feed { get; } = new();

    public Vector2 Pointer { get; private set; } = OffScreen;

    public Vector2 PointerDelta { get; private set; }

    /// <summary>The pointer is the mouse, which hovers between presses as a finger does not.</summary>
    public bool Hovers { get; private set; }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public float Wheel { get; private set; }

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    /// <summary>What a text field must hear in this frame, in order.</summary>
    public List<InputEvent> Typing { get; } = [];

    public UIRect? TextTarget { get; set; }

    /// <summary>
    /// Looked up on first request and kept until the next BeginFrame, so UI that handlers move or
    /// hide does not change the answer within the frame.
    /// </summary>
    public UIGraphic? UnderPointer
    {
        get
        {
            if (!_knowsWhatIsUnder)
                (_under, _knowsWhatIsUnder) = (UIHits.At(Pointer), true);
            return _under;
        }
    }

    public InputState Settled()
    {
        if (_frame != Clock.Frame)
            BeginFrame();
        return this;
    }

    protected internal override void Run(Phase phase) => Settled();

    private void BeginFrame()
    {
        (_frame, _knowsWhatIsUnder, Wheel) = (Clock.Frame, false, 0);
        Pressed.Clear();
        Typing.Clear();
        // Must come before the loop below, which would turn an ended touch back into a held one.
        _touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Delta = default, Stage = TouchStage.Held };

        // Saved first because a mouse event moves Pointer while it is applied; OffScreen gives no
        // delta, so the mouse's first appearance is not a jump.
        var before = Pointer;
        // Stops at the first event that must wait, so order holds: for a press, release and press
        // queued together, the press lands in this frame, the release in the next and the second
        // press in the one after.
        while (Feed.Events.TryPeek(out var next) && !MustWait(next))
            Apply(Feed.Events.Dequeue());

        if (_touches is [var first, ..])
            (Pointer, PointerDelta, Hovers) = (first.Position, first.Delta, first.Finger == Touch.Mouse);
        else
            PointerDelta = before == OffScreen ? default : Pointer - before;
    }

    /// <summary>A finger or key changes at most once a frame, and a finger stays where it changed.</summary>
    private bool MustWait(in InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.Move or InputEventKind.Press or InputEventKind.Release => IndexOf(next.Finger)
                is >= 0
                    and var index
                && _touches[index].Stage != TouchStage.Held,
            InputEventKind.KeyUp => Pressed.Contains(next.Key),
            InputEventKind.LoseFocus => _touches.Exists(static touch => touch.Stage == TouchStage.Began),
            _ => false,
        };

    private void Apply(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.Move or InputEventKind.Press or InputEventKind.Release:
                Point(happened);
                return;
            case InputEventKind.Wheel:
                Wheel += happened.Value.Y;
                return;
            case InputEventKind.KeyUp:
                Held.Remove(happened.Key);
                return;
            // A repeat fails the guard and drops through to Typing without entering Pressed.
            case InputEventKind.KeyDown when Held.Add(happened.Key):
                Pressed.Add(happened.Key);
                break;
            case InputEventKind.LoseFocus:
                Held.Clear();
                foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
                    if (touch.IsDown)
                        touch = touch with { Stage = TouchStage.Cancelled };
                break;
        }
        Typing.Add(
            happened.Kind == InputEventKind.KeyDown
                ? happened with
                {
                    Shift = Held.Contains(Key.Shift),
                    Control = Held.Contains(Key.Control),
                }
                : happened
        );
    }

    private void Point(in InputEvent happened)
    {
        if (happened.Finger == Touch.Mouse)
            (Pointer, Hovers) = (happened.Value, true);

        if (IndexOf(happened.Finger) is >= 0 and var index)
        {
            var touch = _touches[index];
            var stage = happened.Kind == InputEventKind.Release ? TouchStage.Ended : TouchStage.Held;
            // The delta adds up over several moves in one frame: from x 10 to 14 and then 19 it is
            // 4, then 9.
            _touches[index] = new Touch(
                touch.Finger,
                happened.Value,
                touch.Delta + happened.Value - touch.Position,
                stage
            );
        }
        else if (happened.Kind == InputEventKind.Press)
        {
            // Only a press creates a touch; it is appended last, which keeps the list oldest
            // first.
            _touches.Add(new Touch(happened.Finger, happened.Value, default, TouchStage.Began));
        }
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].Finger == finger)
                return i;
        return -1;
    }
}
