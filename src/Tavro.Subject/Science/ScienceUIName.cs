/*
 * Holds only compile-time strings: each must match the name of a child object in the scene, so
 * change both together, and rebuild assemblies that use a constant, since the compiler copies its
 * value into them.
 */
namespace Tavro.App;

/// <summary>The names of the children that science panels look up.</summary>
public static class ScienceUIName
{
    public const string TRAN_GUIDE = "Guide";
    public const string TRAN_BG = "BG";
    public const string TRAN_CLOSEBG = "CloseBgImg";
    public const string TRAN_OPENBG = "OpenBgImg";
    public const string TRAN_CLOSE = "CloseImg";
    public const string TRAN_OPEN = "OpenImg";
    /// <summary>
    /// Also the start of "SliderR" and "SliderL", so a prefix match would confuse the three.
    /// </summary>
    public const string SLIDER = "Slider";
    public const string SLIDER_R = "SliderR";
    public const string SLIDER_L = "SliderL";
    public const string CG_SHADEL = "ShadeL";
    /// <summary>
    /// The last R pairs with the L of "ShadeL"; this is no shader.
    /// </summary>
    public const string CG_SHADER = "ShadeR";
    public const string BTN_BTN1 = "Btn1";
    public const string BTN_BTN2 = "Btn2";
    public const string BTN_BTN3 = "Btn3";
    public const string BTN_OPERATE = "OperateBtn";
    public const string BTN_CLOSE = "CloseBtn";
    public const string BTN_AGAIN = "AgainBtn";
    public const string BTN_CLICKR = "ClickRBtn";
    public const string BTN_CLICKL = "ClickLBtn";
    public const string ETC_JOYSTICK = "Joystick";
    public const string TXT_DETAILS = "DetailsTxt";
}
