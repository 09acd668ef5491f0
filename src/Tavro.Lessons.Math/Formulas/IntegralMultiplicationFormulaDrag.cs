namespace Tavro.App;

/// <summary>A card of the formula board, chosen and put down by clicks. Its name is its code.</summary>
public class IntegralMultiplicationFormulaDrag : ScriptComponent
{
    /// <summary>The card is chosen.</summary>
    [RunState]
    public bool isClick;

    // Where lines meet the card's left and right edges. A formula card has only the edge that faces the figures.
    [RunState]
    public SceneNode? left;

    [RunState]
    public SceneNode? right;

    [RunState]
    public OutlineHighlight? effect;

    private IntegralMultiplicationFormulaController? _Controller;

    /// <summary>A figure card, in the middle, has both edges.</summary>
    public bool IsMiddle => left is not null && right is not null;

    public void OnStart(IntegralMultiplicationFormulaController controller)
    {
        _Controller = controller;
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
        if (_Controller is null)
            return;
        if (wasChosen)
            _Controller.Cancel(this);
        else
            _Controller.Select(this);
    }
}
