namespace Tavro.Engine;

/// <summary>
/// A film on a screen. With a <see cref="Video"/> it shows the film's pictures on its node's surface (or image) and
/// runs on the scene's clock, so that a paused or slowed scene holds it and a run without a window sees the same
/// pictures. Without one it stands in with the looping <see cref="Clip"/> of the node's own clips.
/// </summary>
/// <remarks>Hiding it stops it and puts it back at its start; shown again, it plays if it <see cref="PlaysOnShow"/>.</remarks>
public sealed class VideoPlayer : Component
{
    private float _time;
    private int _shownFrame = -1;
    private bool _isOnScreen;
    private Texture? _picture;
    private float _pausedClipSpeed = -1;

    /// <summary>The film. Without one the player plays <see cref="Clip"/> instead.</summary>
    public Video? Video
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            (_picture, _shownFrame, _isOnScreen, _time) = (null, -1, false, 0);
        }
    }

    /// <summary>The clip that stands in for a film.</summary>
    public string Clip { get; set; } = "film";

    /// <summary>Starts from the beginning whenever it is shown.</summary>
    public bool PlaysOnShow { get; set; }

    /// <summary>Begins again at the end; else it stops on its last picture.</summary>
    public bool Loops { get; set; }

    /// <summary>The picture being shown, of the film's size: one pixel before a film is given.</summary>
    [RunState]
    public Texture Picture =>
        _picture ??= new Texture(Video?.Width ?? 1, Video?.Height ?? 1) { Name = Video?.Name ?? "" };

    [RunState]
    public bool IsPlaying =>
        Video is null ? SceneObject.Get<ClipPlayer>()?.IsPlaying(Clip) ?? false : Videos.IsPlaying(this);

    /// <summary>Stopped where it was by <see cref="Pause"/>.</summary>
    [RunState]
    public bool IsPaused { get; private set; }

    public int FrameCount => Video?.FrameCount ?? 0;

    /// <summary>In seconds.</summary>
    public float Length => Video?.Length ?? 0;

    /// <summary>Seconds into the film, from 0 to its <see cref="Length"/>. Setting it shows that moment's picture at once.</summary>
    [RunState]
    public float Time
    {
        get => _time;
        set
        {
            _time = value > 0 ? MathF.Min(value, Length) : 0;
            Show();
        }
    }

    /// <summary>The picture shown; setting it clamps to the pictures there are and moves the time to its start.</summary>
    [RunState]
    public int Frame
    {
        get => Video?.FrameAt(_time) ?? 0;
        set => Time = Video?.StartOf(value) ?? 0;
    }

    /// <summary>Plays on from where it is, or from the start once it has ended. Nothing while it is hidden.</summary>
    public void Play()
    {
        if (!Enabled || IsDestroyed || !SceneObject.ActiveInScene)
            return;
        IsPaused = false;
        if (Video is null)
        {
            PlayClip();
            return;
        }
        if (_time >= Length)
            _time = 0;
        Show();
        Videos.Start(this);
    }

    /// <summary>Holds the picture that is showing; <see cref="Play"/> goes on from it.</summary>
    public void Pause()
    {
        IsPaused = IsPlaying || IsPaused;
        if (Video is null)
        {
            if (IsPaused && _pausedClipSpeed < 0 && SceneObject.Get<ClipPlayer>()?[Clip] is { } state)
                (_pausedClipSpeed, state.Speed) = (state.Speed, 0);
            return;
        }
        Videos.End(this);
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (Video is null)
        {
            if (SceneObject.Get<ClipPlayer>() is not { } player)
                return;
            RestoreClipSpeed(player);
            player.Stop(Clip);
            player.Rewind(Clip);
            return;
        }
        Videos.End(this);
        Time = 0;
    }

    /// <summary>Runs the film on by the scene's step.</summary>
    internal void Advance(float seconds)
    {
        var time = _time + seconds;
        if (time >= Length)
        {
            if (Loops && Length > 0)
                time %= Length;
            else
            {
                time = Length;
                Videos.End(this);
            }
        }
        _time = time;
        Show();
    }

    protected override void OnActivated()
    {
        PutOnScreen();
        if (PlaysOnShow)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private VideoSystem Videos => Scene.System<VideoSystem>();

    private void PlayClip()
    {
        if (SceneObject.Get<ClipPlayer>() is not { } player)
            return;
        RestoreClipSpeed(player);
        player.Play(Clip);
    }

    private void RestoreClipSpeed(ClipPlayer player)
    {
        if (_pausedClipSpeed >= 0 && player[Clip] is { } state)
            state.Speed = _pausedClipSpeed;
        _pausedClipSpeed = -1;
    }

    /// <summary>Draws the picture of this moment, if another one is showing.</summary>
    private void Show()
    {
        if (Video is not { } video)
            return;
        var frame = video.FrameAt(_time);
        if (frame == _shownFrame)
            return;
        video.Draw(frame, Picture);
        _shownFrame = frame;
        PutOnScreen();
    }

    /// <summary>The node's own surface shows the picture: its image in a UI, else its material.</summary>
    private void PutOnScreen()
    {
        if (_isOnScreen || Video is null)
            return;
        _isOnScreen = true;
        Show();
        if (SceneObject.Get<UIImage>() is { } image)
            image.Sprite = new Sprite { Texture = Picture, Name = Video.Name };
        else if (SceneObject.Get<View>() is { } view)
            view.OwnMaterial.Texture = Picture;
    }
}
