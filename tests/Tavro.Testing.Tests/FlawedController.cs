using Tavro.App;
using Tavro.Core;

namespace Tavro.Testing.Tests;

/// <summary>A lesson with one sound handler and several that are not.</summary>
public class FlawedController : SubjectCharacterBase
{
    public SceneObject? lamp;

    public void Spin() => PlayAnim("spin");

    public void Throw() => throw new InvalidOperationException("Out of order");

    public void Leak() => Tween.Value(() => 0f, _ => { }, 1, 1).Looped(Tween.Endless);

    public void Vanish() => lamp?.Node.LocalPosition = new Vector3(float.NaN);

    public void Warn() => OpenUIView(UIPanelName.TipPanel);

    /// <summary>Writes a count in the button's label, in the words of another language.</summary>
    public void Count() => Scene.Find("Canvas/Go/Text")?.Get<UIText>()?.Text = "振荡3次";
}
