namespace Tavro.Engine;

/// <summary>Hands each frame's touches, hovering and wheel to the UI.</summary>
internal sealed class PointerRouter : SceneSystem
{
    /// <summary>A resting mouse looks at what has come under it only once in this many frames.</summary>
    private const int RestingFrames = 6;

    private readonly List<PointerTrack> _tracks = [new(Touch.Mouse)];
    private Vector2 _lastPointer = InputState.OffScreen;

    /// <summary>Ends every press on a node that has just been hidden.</summary>
    public void Forget(SceneNode node)
    {
        foreach (var track in _tracks)
            track.Forget(node);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input)
            return;

        var input = Input.State;
        foreach (var track in _tracks)
            track.ForgetHidden();
        foreach (var touch in input.Touches)
            Follow(touch, touch.Position == input.Pointer ? input.UnderPointer : UIHits.At(touch.Position));

        var isStirring = input.Pointer != _lastPointer || input.Wheel != 0 || Clock.Frame % RestingFrames == 0;
        _lastPointer = input.Pointer;
        if (!input.Touches.IsEmpty || !input.Hovers || !isStirring)
            return;
        _tracks[0].MoveTo(input.Pointer, input.PointerDelta, input.UnderPointer?.Node);
        if (input.Wheel != 0)
            _tracks[0].Roll(input.Wheel);
    }

    private void Follow(Touch touch, UIGraphic? under)
    {
        var track = TrackOf(touch.Finger);
        track.Follow(touch, under?.Node);
        if (touch.IsDown || touch.Finger == Touch.Mouse)
            return;
        track.MoveTo(touch.Position, default, null);
        _tracks.Remove(track);
    }

    private PointerTrack TrackOf(int finger)
    {
        foreach (var track in _tracks)
            if (track.Finger == finger)
                return track;
        _tracks.Add(new PointerTrack(finger));
        return _tracks[^1];
    }
}
