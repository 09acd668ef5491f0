/// <summary>A slot that a card model is dropped on: it holds what it accepts and its outline.</summary>
public abstract class CardSlot : ApplicationBase
{
    private static readonly Color Right = new(0, 1, 0, 1);
    private static readonly Color Wrong = new(1, 0, 0, 1);

    /// <summary>The outline, on while a card is over the slot.</summary>
    [RunState]
    public OutlineHighlight? fx;

    /// <summary>The acceptance flags as recorded when the slot was made; null before.</summary>
    [RunState]
    public bool[]? initValues;

    [RunState]
    public Collider? coll;

    /// <summary>The slot's acceptance flags, in their order.</summary>
    protected abstract bool[] Flags { get; set; }

    /// <summary>The slot as it began: its flags restored, its outline off and its collider on.</summary>
    public void reset()
    {
        if (initValues is { } recorded)
            Flags = [.. recorded];
        SetHighlight(false);
        TakeCards(true);
    }

    public void righChose() => Tint(Right);

    public void errorChose() => Tint(Wrong);

    public void SetHighlight(bool on) => fx?.Highlighted = on;

    /// <summary>Whether the slot takes a card at all: off once one has landed in it.</summary>
    public void TakeCards(bool on) => (coll ?? Get<Collider>())?.Enabled = on;

    public bool IsTaking =>
        (coll ?? Get<Collider>()) is { Enabled: true } collider && collider.SceneObject.ActiveInScene;

    /// <summary>Takes its collider and outline, and records its flags.</summary>
    protected void Record()
    {
        coll = Get<Collider>();
        fx = Get<OutlineHighlight>();
        initValues = Flags;
    }

    private void Tint(Color color) => fx?.Color = color;
}
