namespace Tavro.Classic;

/// <summary>A fruit let go while food is being digested goes back to the plate, with a note that the figure is full.</summary>
public class foodOndeselectListener : ScriptComponent
{
    public tavro_xiaohuaController? xiaohuaScript;

    [RunState]
    public Vector3 startPosition;

    public void onDeselect()
    {
        if (xiaohuaScript?.isFoodAnimating() != true)
            return;
        Node.LocalPosition = startPosition;
        xiaohuaScript.eatingTipToast();
    }

    protected override void OnFirstFrame()
    {
        startPosition = Node.LocalPosition;
        Get<DragGesture>()?.Ended.Add(_ => onDeselect());
    }
}
