namespace Tavro.App;

/// <summary>The base of the science lessons' panels.</summary>
public class ScienceUIBase : FadingPanel
{
    public virtual ScienceTextData? TextData => ScienceTextData.Instance;
}
