namespace Tavro.App;

/// <summary>The base of the encyclopaedia's panels.</summary>
public class NewElementUIBase : FadingPanel
{
    public virtual NewElementTextData? TextData => NewElementTextData.Instance;
}
