namespace Tavro.Props;

/// <summary>Shows a name's plate only while the name has letters, so that a reading not yet filled in shows nothing.</summary>
public sealed class PlateFollowsText : ScriptComponent
{
    public SceneObject? plate;
    public Text3D? text;

    protected override void OnEveryFrameLate()
    {
        var hasLetters = !string.IsNullOrWhiteSpace(text?.Text);
        if (plate is not null && plate.Active != hasLetters)
            plate.Active = hasLetters;
    }
}
