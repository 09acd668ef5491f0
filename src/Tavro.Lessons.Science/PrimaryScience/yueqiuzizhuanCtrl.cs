namespace Tavro.App;

/// <summary>
/// The Moon's rotation: writes under a bar that the scene's clip grows how many days that share of a turn takes,
/// "13.66天" (13.66 days) half way.
/// </summary>
public class yueqiuzizhuanCtrl : ScriptComponent
{
    /// <summary>The reading.</summary>
    public Text3D? txt;

    /// <summary>The bar, whose x scale runs from 0 to 1 over one turn.</summary>
    public SceneNode? slider;

    /// <summary>Days for one whole turn.</summary>
    public float maxValue = 27.32f;

    /// <summary>After the clips, so that the reading is of the bar as this frame shows it.</summary>
    protected override void OnEveryFrameLate()
    {
        if (txt is null || slider is null)
            return;
        var text = DayCount.HundredthsText(slider.LocalScale.X * maxValue);
        // The texts are kept, so that an unchanged reading is the same text and is not set again.
        if (!ReferenceEquals(text, txt.Text))
            txt.Text = text;
    }
}
