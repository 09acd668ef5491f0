/*
 * Fixed names, texts and numbers that the rest of the framework refers to by constant. They are
 * compile-time constants, so the compiler copies each value into the code that uses it: after a
 * change here, assemblies built against the old value keep it until they are rebuilt.
 */
namespace Tavro.Core;

/// <summary>The framework's fixed values.</summary>
public static class ProConst
{
    /// <summary>The width of each manager's range of message ids.</summary>
    public const int MSG_SPAN = 3000;
    public const int MAX_POS = 9999;

    /// <summary>
    /// U+00A0 looks like an ordinary space, but a line may not be broken at it.
    /// </summary>
    public const string NON_BREAKING_SPACE = "\u00a0";

    /// <summary>The indent of a paragraph's first line: two ideographic spaces.</summary>
    public const string INDENTASTION = "\u3000\u3000";
    /// <summary>
    /// The last digit of the colour is its alpha, 0, so where colour tags are read the two
    /// characters take up their width without being seen.
    /// </summary>
    public const string INDENTASTION_TMP = "<color=#0000>空格</color>";

    /// <summary>Matches one character that must not start a line.</summary>
    public const string MATCH_CHAR =
        @"[\u3002|\uff1f|\uff01|\uff0c|\u3001|\uff1b|\uff1a|\u201c|\u201d|\u2018|\u2019|\uff08|\uff09|\u300a|\u300b|\u3008|\u3009|\u3010|\u3011|\u300e|\u300f|\u300c|\u300d|\ufe43|\ufe44|\u3014|\u3015|\u2026|\u2014|\uff5e|\ufe4f|\uffe5]|[a-z]|[\'|\.|\/|\<|\>]|[¹|²|³|₁|₂|₃|°]";

    public const string PATH_UI_ANDROIDTVPROGRESS = "UI/AndroidTVProgress";
    public const string TAG_MAINCAMERA = "MainCamera";
    public const string TAG_UNTAGGED = "Untagged";
    public const string LAYER_IGNORERAYCAST = "Ignore Raycast";
    public const string LAYER_DRAGITEMRAYCAST = "DragItemRaycast";
    public const string LAYER_DRAGITEMMATCH = "DragItemMatch";
    public const string LAYER_NODISPLAY = "NoDisplay";
    public const string LAYER_FILTER = "Filter";

    // A step's narration is named by its stem and its index.
    public const string AUDIO_TITLE = "Title";
    public const string AUDIO_INTRODUCE = "Introduce";
    public const string AUDIO_CONCEPT = "Concept";
    public const string AUDIO_APP = "App";
    public const string AUDIO_EXTEND = "Extend";

    /// <summary>
    /// Colour parts run from 0 to 1 here, so a part of 255 is written as 1.
    /// </summary>
    public const float COLOR_RGB_255 = 1;
    public const float COLOR_RGB_0 = 0;
    public const float COLOR_A_0 = 0;
    /// <summary>
    /// The f keeps the division in floating point: 100f / 255 is about 0.392, while the integer
    /// division 100 / 255 would give 0.
    /// </summary>
    public const float COLOR_A_100 = 100f / 255;
    public const float COLOR_A_150 = 150f / 255;

    public const float COMPORE_VALUE_0DOT01 = 0.01f;
    public const float COMPORE_VALUE_0DOT05 = 0.05f;
    public const float COMPORE_VALUE_0DOT1 = 0.1f;
    public const float COMPORE_VALUE_0DOT5 = 0.5f;
    public const float COMPORE_VALUE_0DOT9 = 0.9f;
    public const float COMPORE_VALUE_0DOT95 = 0.95f;
    public const float COMPORE_VALUE_1 = 1f;

    public const float INTERVAL_TIME_0DOT001 = 0.001f;
    public const float INTERVAL_TIME_0DOT01 = 0.01f;
    public const float INTERVAL_TIME_0DOT05 = 0.05f;
    public const float INTERVAL_TIME_1 = 1f;
}
