namespace Tavro.App.Character;

/// <summary>A stretch of one narration, without its bounds. What acts on it does so on every frame inside.</summary>
public readonly record struct NarrationWindow(string Narration, float From, float To)
{
    public bool Contains(string narration, float seconds) => narration == Narration && seconds > From && seconds < To;
}
