namespace Tavro.App;

/// <summary>The base of the geography lessons, which open on the ground plane.</summary>
public abstract class GeographyCharacterBase : SubjectCharacterBase
{
    protected override void OpenAnim() => OpenOnGround();
}
