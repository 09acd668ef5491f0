namespace Tavro.App;

/// <summary>Whether a seed of the chosen kind can germinate: not yet, yes, or never, its embryo being dead.</summary>
public enum MengType
{
    No = 0,
    Yes = 1,
    Die = 2,
}
