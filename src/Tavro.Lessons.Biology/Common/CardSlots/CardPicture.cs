/// <summary>
/// A picture of a card bar: pressing it brings out the first hidden card model below <see cref="DragParent"/> that
/// bears its name, which the pointer then carries.
/// </summary>
public abstract class CardPicture : ApplicationBase, IPointerListener
{
    /// <summary>What a used-up picture is dimmed to.</summary>
    public const float UsedUpAlpha = 0.3f;

    /// <summary>The parent of the card models.</summary>
    public SceneNode? DragParent;

    /// <summary>How many more times this picture's card can be placed.</summary>
    public int count = 1;

    /// <summary><see cref="count"/> as it was when the picture was made; -1 before that.</summary>
    [RunState]
    public int initCount = -1;

    public PointerKinds Listens => PointerKinds.Down | PointerKinds.Up;

    private UIGraphic? Picture => Get<UIGraphic>();

    /// <summary>The picture can be pressed: it is at full strength, not dimmed.</summary>
    public bool IsUsable => Picture is { Color.A: 1 };

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Down)
            OnPointerDown();
    }

    public void OnPointerDown()
    {
        if (!IsUsable)
            return;
        if (DragParent is null)
            return;
        foreach (var child in DragParent.Children)
        {
            if (child.SceneObject.Active || child.Name != Name)
                continue;
            child.SceneObject.Active = true;
            ModelOf(child.SceneObject)?.Enabled = true;
            return;
        }
    }

    public void resetCount()
    {
        if (initCount != -1)
            count = initCount;
    }

    /// <summary>A card of this picture has been placed: one fewer to go, and dimmed when it was the last.</summary>
    public void UseOne()
    {
        if (count == 1)
            Dim(UsedUpAlpha);
        count--;
    }

    /// <summary>The picture at full strength again, with its first count.</summary>
    public void Restore()
    {
        Dim(1);
        resetCount();
    }

    /// <summary>The card model of this picture's kind on that object.</summary>
    protected abstract CardModel? ModelOf(SceneObject card);

    protected override void OnCreated() => initCount = count;

    private void Dim(float alpha)
    {
        if (Picture is { } picture)
            picture.Color = picture.Color with { A = alpha };
    }
}
