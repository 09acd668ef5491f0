namespace Tavro.Engine;

internal static class TextAligns
{
    extension(TextAlign align)
    {
        /// <summary>The share of the spare room that lies to the left of the content and below it.</summary>
        public Vector2 Shares => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
