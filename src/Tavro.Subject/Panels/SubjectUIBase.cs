namespace Tavro.App;

/// <summary>The base of the standard panels and of the lessons' own.</summary>
public class SubjectUIBase : FadingPanel
{
    public virtual SubjectTextData? TextData => SubjectTextData.Instance;
}
