/*
 * Steps an image through an array of sprites with a timed routine. Activation starts Play when
 * isAutoPlay is set, and deactivation stops it and goes back to the first sprite.
 */
namespace Tavro.Core;

/// <summary>Shows sprites one after another in its object's image.</summary>
public class SeqFramePlay : ScriptComponent
{
    public bool isAutoPlay = true;
    public bool isLoopPlay = true;

    /// <summary>The seconds for which each sprite shows.</summary>
    public float speed = 0.05f;
    public Sprite[] sprites = [];
    public SceneEvent onStartPlay = new();

    /// <summary>Raised each time the last sprite comes up.</summary>
    public SceneEvent onEndPlay = new();

    private int _Index;
    private UIImage? _Img;

    private bool CanShow => _Img.Exists() && sprites is [_, ..];

    public void StartPlay()
    {
        // Play goes on from the current index, so a start after StopPlay resumes; only ResetPlay
        // rewinds.
        onStartPlay.Raise();
        StartRoutine(Play);
    }

    public void StopPlay() => StopRoutine(Play);

    public void ResetPlay()
    {
        StopPlay();
        Show(0);
    }

    protected override void OnCreated()
    {
        _Img = Get<UIImage>();
        Show(0);
    }

    protected override void OnActivated()
    {
        if (isAutoPlay)
            StartPlay();
    }

    protected override void OnDeactivated() => ResetPlay();

    private void Show(int index)
    {
        // The remainder wraps the index: with 3 sprites, 2 + 1 gives 0. Testing CanShow first
        // avoids a division by zero on an empty array.
        _Index = CanShow ? index % sprites.Length : 0;
        if (CanShow)
            _Img!.Sprite = sprites[_Index];
    }

    private IEnumerator<Wait> Play()
    {
        while (CanShow)
        {
            yield return Wait.Seconds(speed);
            Show(_Index + 1);
            if (_Index != sprites.Length - 1)
                continue;
            // Raised as the last sprite appears, before its time has passed.
            onEndPlay.Raise();
            if (!isLoopPlay)
                yield break;
        }
    }
}
