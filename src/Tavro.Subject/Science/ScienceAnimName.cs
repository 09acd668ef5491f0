/*
 * Gives lessons one spelling for each clip name they pass to the animation calls, as compile-time
 * constants with no state or logic, so a changed value reaches another assembly only when that is
 * rebuilt.
 */
namespace Tavro.App;

/// <summary>The clip names that science lessons share.</summary>
public static class ScienceAnimName
{
    public const string STEP1 = "step1";
    public const string STEP2 = "step2";
    public const string STEP3 = "step3";
    public const string STEP4 = "step4";
    public const string IDLE = "idle";
    public const string OPEN = "open";
    public const string MOVE = "move";
    public const string STARTMOVE = "startmove";
    public const string ENDMOVE = "endmove";
    public const string WALK = "walk";
    /// <summary>
    /// ScienceDragCharacterBase runs this clip both ways, with an event at each end, and sets its
    /// speed from its length: 4 seconds, one round trip and 6.5 seconds of narration give 4 * 2 /
    /// (6.5 + 1.5) = 1.
    /// </summary>
    public const string PACK = "pack"; // comes apart
    public const string LEFT = "left";
    public const string RIGHT = "right";
    public const string ROTATE = "rotate";
    public const string YUNXING = "yunxing"; // runs
    public const string GAIZI = "gaizi"; // the lid
    public const string TIAOZHENG = "tiaozheng"; // adjusts
    public const string FANGZHI = "fangzhi"; // sets down
    public const string UP = "up";
    public const string DOWN = "down";
    public const string ATTACK = "attack";
    public const string UPATTACK = "upattack";
    /// <summary>
    /// The value is shorter than the constant's name, so nameof would not give it.
    /// </summary>
    public const string WANI = "wa"; // digs
    public const string XULI = "xuli"; // winds up
    public const string FLY1 = "fly1";
    public const string FLY2 = "fly2";
    public const string DIQIAO = "diqiao"; // the crust
    public const string DIMAN = "diman"; // the mantle
    public const string WAIHE = "waihe"; // the outer core
    public const string NEIHE = "neihe"; // the inner core
    /// <summary>
    /// The capital B in this and the next two values counts in an ordinal comparison.
    /// </summary>
    public const string DIMANBACK = "dimanBack";
    public const string WAIHEBACK = "waiheBack";
    public const string NEIHEBACK = "neiheBack";
    public const string SHACHE = "shache"; // brakes
}
