namespace Tavro.Core;

/// <summary>The argument of a clip event that steers a clip. Text with too few pieces gives an empty record.</summary>
public struct AnimParams()
{
    public int animLayer;
    public float animSpeed;
    public float time;
    public float waitTime;
    public string animName = "";

    /// <summary>"name; speed"</summary>
    public static AnimParams ParsePlayAnimParam(string? param) =>
        Pieces(param) is [var name, var speed, ..] ? Of(name, speed) : new();

    /// <summary>"name; speed; layer"</summary>
    public static AnimParams ParsePlayAnimAndSetLayerParam(string? param) =>
        Pieces(param) is [var name, var speed, var layer, ..]
            ? Of(name, speed) with
            {
                animLayer = layer.ToInt32(),
            }
            : new();

    /// <summary>"name; speed; seconds to wait"</summary>
    public static AnimParams ParsePauseAnimParam(string? param) =>
        Pieces(param) is [var name, var speed, var wait, ..]
            ? Of(name, speed) with
            {
                waitTime = wait.ToFloat(),
            }
            : new();

    /// <summary>"name; speed; time"</summary>
    public static AnimParams ParsePlayAnimAndSetTimeParam(string? param) =>
        Pieces(param) is [var name, var speed, var at, ..] ? Of(name, speed) with { time = at.ToFloat() } : new();

    internal static string[] Pieces(string? param) =>
        param?.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    private static AnimParams Of(string name, string speed) => new() { animName = name, animSpeed = speed.ToFloat() };
}
