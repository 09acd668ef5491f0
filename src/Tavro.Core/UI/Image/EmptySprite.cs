namespace Tavro.Core;

/// <summary>The shared sprite of one white pixel.</summary>
public static class EmptySprite
{
    private static Sprite? s_sprite;

    public static Sprite Get() => s_sprite ??= new Sprite { Texture = new Texture(1, 1) { [0, 0] = Color.White } };
}
