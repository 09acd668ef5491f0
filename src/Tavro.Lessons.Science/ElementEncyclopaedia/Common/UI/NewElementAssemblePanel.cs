namespace Tavro.App;

/// <summary>A tray of pictures. It reports, by the picture's name, when a drag begins and ends.</summary>
public class NewElementAssemblePanel : NewElementUIBase
{
    public UIImage[] dragImgs = [];

    public void EnableDrag() => SetGraphicsRaycastTarget(dragImgs, true);

    public void DisableDrag() => SetGraphicsRaycastTarget(dragImgs, false);

    protected override void OnStart()
    {
        foreach (var picture in dragImgs)
        {
            AddPointerDownEvent(picture.Node, _ => SendMsg(CommonCharacterEvent.DisableSwipeAndPinch));
            AddPointerUpEvent(picture.Node, _ => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch));
            AddBeginDragEvent(picture.Node, _ => BeginDrag(picture.Name));
            AddEndDragEvent(picture.Node, _ => EndDrag(picture.Name));
        }
        SetActive(false);
    }

    private void BeginDrag(string name)
    {
        DisableDrag();
        EventCenter.HandleEvent(EventMsgEnum.StartDrag, name);
    }

    // The pictures come back first, so that a drop which ends the exercise can lock them.
    private void EndDrag(string name)
    {
        EnableDrag();
        EventCenter.HandleEvent(EventMsgEnum.EndDrag, name);
    }
}
