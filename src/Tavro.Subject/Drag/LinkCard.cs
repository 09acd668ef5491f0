namespace Tavro.App;

/// <summary>The board that a <see cref="LinkCard{TCard}"/> is chosen on: it links the chosen cards by lines.</summary>
public interface ILinkBoard<in TCard>
{
    void Select(TCard card);

    void Cancel(TCard card);
}

/// <summary>A card of a linking board, chosen and put down by clicks. Its name is its code.</summary>
public abstract class LinkCard<TCard> : ScriptComponent
    where TCard : LinkCard<TCard>
{
    /// <summary>The card is chosen.</summary>
    [RunState]
    public bool isClick;

    // Where lines meet the card's left and right edges. An outer card has only the edge that faces the middle.
    [RunState]
    public SceneNode? left;

    [RunState]
    public SceneNode? right;

    [RunState]
    public OutlineHighlight? effect;

    private ILinkBoard<TCard>? _board;

    /// <summary>A middle card has both edges.</summary>
    public bool IsMiddle => left is not null && right is not null;

    protected void Start(ILinkBoard<TCard> board)
    {
        _board = board;
        effect = SceneObject.Get<OutlineHighlight>();
        left = Node.Descendant("l");
        right = Node.Descendant("r");
        effect?.Enabled = false;
    }

    /// <summary>Puts the card down.</summary>
    public void Init()
    {
        isClick = false;
        effect?.Enabled = false;
    }

    protected override void OnClicked()
    {
        if (UITool.IsPointerOverUIObject())
            return;
        var wasChosen = isClick;
        isClick = !isClick;
        effect?.Enabled = isClick;
        if (_board is null)
            return;
        if (wasChosen)
            _board.Cancel((TCard)this);
        else
            _board.Select((TCard)this);
    }
}
