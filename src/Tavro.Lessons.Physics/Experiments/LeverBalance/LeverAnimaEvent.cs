namespace Tavro.MSIC;

/// <summary>
/// Called by the events of the App's clips: once the weights hang, the slider drives the balance clip of that point and
/// number of weights, held still, so that the lever's pose follows the slider. The slider stops only where the rider
/// hangs on one of the beam's marks, as a weight hooked on a notched lever does.
/// </summary>
public class LeverAnimaEvent : ScriptComponent
{
    public ClipPlayer? animationl;
    public UISlider? slider;

    public bool pointa;
    public bool pointb;
    public bool pointaa;
    public bool pointbb;

    /// <summary>The weight that the slider carries along the beam.</summary>
    [MayBeUnset]
    public SceneNode? rider;

    /// <summary>The distance between the beam's marks; 0 lets the rider slide freely.</summary>
    public float notch;

    private bool _listening;

    /// <summary>Point A, one weight.</summary>
    public void playa() => Drive("LeverBalance", a: true);

    /// <summary>Point B, one weight.</summary>
    public void playB() => Drive("LeverBalance20", b: true);

    /// <summary>Point A, two weights.</summary>
    public void changePointAfama2() => Drive("LeverBalance2", aa: true);

    /// <summary>Point B, two weights.</summary>
    public void changePointBfama2() => Drive("LeverBalance202", bb: true);

    public void showtext1() { }

    public void showtext2() { }

    public void showtext3() { }

    public void showtext4() { }

    /// <summary>The balance clip that the slider drives now, or null before any.</summary>
    public string? Driven =>
        pointa ? "LeverBalance"
        : pointb ? "LeverBalance20"
        : pointaa ? "LeverBalance2"
        : pointbb ? "LeverBalance202"
        : null;

    private void Drive(string clip, bool a = false, bool b = false, bool aa = false, bool bb = false)
    {
        Listen();
        (pointa, pointb, pointaa, pointbb) = (a, b, aa, bb);
        if (animationl is { } player)
        {
            CharacterBase.PlayAnim(player, clip, 0);
            CharacterBase.SetAnimTime(player, clip, 0);
        }
        if (slider.Alive() is not { } bar)
            return;
        bar.Value = 0;
        bar.SceneObject.Show();
        bar.Max = animationl is null ? 0 : CharacterBase.GetAnimLength(animationl, clip);
        bar.Step = NotchTime(animationl?.ClipNamed(clip));
    }

    private void Listen()
    {
        if (_listening || slider is null)
            return;
        _listening = true;
        slider.Changed.Add(value =>
        {
            if (animationl is { } player && Driven is { } clip)
                CharacterBase.SetAnimTime(player, clip, value);
        });
    }

    /// <summary>How long the clip takes to carry the rider from one mark to the next, read from its own keys; 0 for no marks.</summary>
    private float NotchTime(Clip? clip)
    {
        if (clip is null || rider is null || notch <= 0)
            return 0;
        // The rider's one moving track is its distance along the beam; it is also shown, at a value that stays.
        foreach (var track in clip.Tracks)
            if (
                track.Property.Target == rider
                && track.ValueAt(clip.Length).X - track.ValueAt(0).X is var reach and > 0
            )
                return clip.Length * notch / reach;
        return 0;
    }
}
