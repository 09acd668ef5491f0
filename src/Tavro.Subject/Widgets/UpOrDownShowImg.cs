/*
 * Shows one picture of an array at a time and moves through them by two buttons. Both handlers go
 * through Show, which sets the index and the picture, and then raise their event with the new
 * index. Each activation starts again at the first picture.
 */
namespace Tavro.App;

/// <summary>Pages through pictures with "PrevBtn" and "NextBtn". Reaching the last one completes it.</summary>
public class UpOrDownShowImg : ApplicationBase
{
    public Sprite[] sprites = [];

    public readonly SceneEvent onComplete = new();

    /// <summary>Raised with the index of the picture now shown.</summary>
    public readonly SceneEvent<int> onPointerNext = new();

    /// <inheritdoc cref="onPointerNext"/>
    public readonly SceneEvent<int> onPointerPrev = new();

    private UIImage? _picture;
    private UIButton? _previous,
        _next;
    private int _index;

    protected override void OnCreated()
    {
        _picture = GetAssignChildT<UIImage>("ShowImg");
        _previous = GetAssignChildT<UIButton>("PrevBtn");
        _next = GetAssignChildT<UIButton>("NextBtn");
        _previous?.Clicked.Add(Previous);
        _next?.Clicked.Add(Next);
    }

    protected override void OnActivated()
    {
        Show(0);
        // Show sets only the previous button, so the lock that Next puts on at the last picture is
        // lifted here.
        _next?.Interactable = true;
    }

    private void Next()
    {
        Show(_index + 1);
        // With 4 sprites, the step to index 3 completes the widget, and onComplete is raised
        // before onPointerNext.
        if (_index >= sprites.Length - 1)
        {
            _next?.Interactable = false;
            onComplete.Raise();
        }
        onPointerNext.Raise(_index);
    }

    private void Previous()
    {
        Show(_index - 1);
        onPointerPrev.Raise(_index);
    }

    private void Show(int index)
    {
        _index = index;
        _previous?.Interactable = index > 0;
        // An empty array comes here with index 0 on activation and is reported as a miss.
        if (index < sprites.Length)
            _picture?.Sprite = sprites[index];
        else
            Miss.Report(MissKind.Data, $"picture {index}", this);
    }
}
