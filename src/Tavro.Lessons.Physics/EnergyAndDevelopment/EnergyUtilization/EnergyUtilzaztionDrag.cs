namespace Tavro.App;

/// <summary>A card of the energy board, chosen and put down by taps. Its name is its code.</summary>
public class EnergyUtilzaztionDrag : ScriptComponent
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

    private EnergyUtilizationController? _Controller;

    /// <summary>A middle card, a kind of energy, has both edges.</summary>
    public bool IsMiddle => left is not null && right is not null;

    public void OnStart(EnergyUtilizationController controller)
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
