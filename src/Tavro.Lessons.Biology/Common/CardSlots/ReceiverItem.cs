/// <summary>A slot for the cards named "X" and "Y", taking each as the scene says.</summary>
public class ReceiverItem : CardSlot
{
    public bool receiveX;
    public bool receiveY;

    protected override bool[] Flags
    {
        get => [receiveX, receiveY, false, false, false, false];
        set => (receiveX, receiveY) = (value[0], value[1]);
    }

    protected override void OnFirstFrame() => Record();
}
