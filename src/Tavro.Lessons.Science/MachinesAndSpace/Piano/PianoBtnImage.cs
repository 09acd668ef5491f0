/*
 * Passes each pointer event to the callback for its kind, so that whoever subscribes decides what
 * a press or click does, and handles only the hover sprite itself.
 */
namespace Tavro.MSIC;

/// <summary>A piano key: it shows its other sprite while the pointer is over it, and reports the pointer.</summary>
public class PianoBtnImage : UIImage, IPointerListener
{
    /// <summary>Shown while the pointer is over the key.</summary>
    public Sprite? replaceSprite;

    public Action<PointerEvent>? onPointerClick;
    public Action<PointerEvent>? onPointerDown;
    public Action<PointerEvent>? onPointerEnter;
    public Action<PointerEvent>? onPointerExit;
    public Action<PointerEvent>? onPointerUp;

    public PointerKinds Listens => PointerKinds.Hover | PointerKinds.Press | PointerKinds.Click;

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            // The sprite changes before the callback runs, so a subscriber finds the key already
            // in its hover state. Without a replaceSprite the override stays as it was, and the
            // callback still runs.
            case PointerKinds.Enter:
                if (replaceSprite is not null)
                    OverrideSprite = replaceSprite;
                onPointerEnter?.Invoke(pointer);
                break;
            case PointerKinds.Exit:
                ResetImg();
                onPointerExit?.Invoke(pointer);
                break;
            case PointerKinds.Down:
                onPointerDown?.Invoke(pointer);
                break;
            case PointerKinds.Up:
                onPointerUp?.Invoke(pointer);
                break;
            case PointerKinds.Click:
                onPointerClick?.Invoke(pointer);
                break;
        }
    }

    /// <summary>
    /// Other code can call this to end the hover look without an Exit event; no callback runs.
    /// </summary>
    public void ResetImg() => OverrideSprite = null;
}
