using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Tiny organisms: each one, tapped, plays its own clip and tells about itself in the App text of its number. The
/// one on show cannot be tapped again until another has been.
/// </summary>
public class weixiaoshengwuCtrl : ScienceCommonCharacterController
{
    /// <summary>The organisms, each named by its number: that of its clip and of its App text.</summary>
    public ClickModel?[] cms = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var model in cms)
            model?.onClickModel.Add(name => Tapped(model, name));
    }

    public override void Init()
    {
        app.Hide();
        EnableAll();
    }

    public override void ClickApp() => app.Show();

    /// <summary>The number that a name gives, when it is a whole number written in digits.</summary>
    public static int? NumberOf(string? name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    private void Tapped(ClickModel tapped, string name)
    {
        EnableAll();
        tapped.DisableClick();
        if (NumberOf(name) is not { } n)
            return;
        PlayAnim(n.ToString(CultureInfo.InvariantCulture));
        SwitchAppTxt(n);
    }

    private void EnableAll()
    {
        foreach (var model in cms)
            model?.EnableClick();
    }
}
