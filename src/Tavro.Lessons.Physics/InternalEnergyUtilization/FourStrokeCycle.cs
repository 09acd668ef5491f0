namespace Tavro.App;

/// <summary>Runs an engine through intake, compression, power and exhaust for as long as the routine lives.</summary>
public static class FourStrokeCycle
{
    /// <summary>The speed of every stroke.</summary>
    public const float Speed = 0.1f;

    private static readonly string[] Strokes = ["xiqi", "yasuo", "zuogong", "paiqi"];

    /// <summary>The seconds that a stroke lasts at that speed.</summary>
    public static float StrokeSeconds(ClipPlayer? engine) =>
        engine is null ? 0 : CharacterBase.GetAnimLength(engine, Strokes[0]) / Speed;

    /// <summary>Poses each stroke's start and plays it, one after another, without end.</summary>
    public static IEnumerator<Wait> Run(ClipPlayer? engine, float strokeSeconds, string prefix = "")
    {
        if (engine is null)
            yield break;
        while (true)
        {
            foreach (var (index, stroke) in Strokes.Index())
            {
                if (index > 0)
                    CharacterBase.StopAnim(engine, prefix + Strokes[index - 1]);
                CharacterBase.ResetAnim(engine, $"{prefix}{stroke}reset");
                CharacterBase.PlayAnim(engine, prefix + stroke, Speed);
                yield return Wait.Seconds(strokeSeconds);
            }
        }
    }
}
