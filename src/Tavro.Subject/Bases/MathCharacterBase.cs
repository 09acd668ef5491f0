namespace Tavro.App;

/// <summary>The base of the maths lessons, which open on the ground plane.</summary>
public abstract class MathCharacterBase : SubjectCharacterBase
{
    protected override void OpenAnim() => OpenOnGround();
}
