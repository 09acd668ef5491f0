namespace Tavro.Testing;

/// <summary>Something that went wrong on a tour, with what it takes to see it again.</summary>
public sealed record TourFault(string Scene, string Place, int Seed, string Problem)
{
    public override string ToString() => $"{Scene}, {Place}, seed {Seed}: {Problem}";
}
