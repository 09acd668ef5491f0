namespace Tavro.App.Character;

/// <summary>Where the hint's hand starts: just above a button, so that it does not hide the button's name.</summary>
internal static class HandHint
{
    private const float Above = 16;

    public static Vector3 StartAt(SceneNode begin) =>
        begin is UIRect button
            ? button.PointToWorld(new Vector2(button.Area.Center.X, button.Area.Max.Y + Above).AtZ())
            : begin.Position;
}
