namespace Tavro.App;

/// <summary>The base of the biology lessons, which open on the ground plane.</summary>
public abstract class BiologyCharacterBase : SubjectCharacterBase
{
    protected override void OpenAnim() => OpenOnGround();
}
