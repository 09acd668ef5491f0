/// <summary>A slot for the cards of a kind: it takes the card named as it is. Its six flags are recorded and restored.</summary>
public class ReceiverItem140 : CardSlot
{
    public bool kapian_DNA;
    public bool kapian_jiyin1;
    public bool kapian_renseti;
    public bool kapian_renti;
    public bool kapian_xibao;
    public bool kapian_xibaohe;

    protected override bool[] Flags
    {
        get => [kapian_DNA, kapian_jiyin1, kapian_renseti, kapian_renti, kapian_xibao, kapian_xibaohe];
        set =>
            (kapian_DNA, kapian_jiyin1, kapian_renseti, kapian_renti, kapian_xibao, kapian_xibaohe) = (
                value[0],
                value[1],
                value[2],
                value[3],
                value[4],
                value[5]
            );
    }

    protected override void OnCreated() => Record();
}
