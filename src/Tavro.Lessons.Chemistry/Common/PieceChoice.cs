namespace Tavro.App;

/// <summary>
/// Picking the right pieces of a set-up among clickable models. A right piece keeps its outline and can be picked
/// only once; a wrong one shakes in a red outline, locking every piece until it stops, and loses its outline again.
/// Once every right piece is picked, all are locked and the choice is over. <paramref name="picked"/> hears each pick,
/// told whether it was right, so that the lesson can say so in words.
/// </summary>
public sealed class PieceChoice(
    ClickModel?[] models,
    OutlineHighlight?[] outlines,
    SceneObject? hint,
    string[] rightPieces,
    Action chosen,
    Action<bool>? picked = null
)
{
    /// <summary>Long enough for the red outline of a wrong pick to be seen.</summary>
    private const float ShakeSeconds = 1.0f;
    private const float ShakeStrength = 0.2f;

    /// <summary>The outline of a wrong pick, the theme's colour for a mistake.</summary>
    public static readonly Color Wrong = Color.FromBytes(0xdd, 0x44, 0x38);

    private readonly List<string> _match = new(rightPieces.Length);

    /// <summary>The right pieces picked so far.</summary>
    public IReadOnlyList<string> Match => _match;

    /// <summary>Hears the models, once.</summary>
    public void Wire()
    {
        foreach (var model in models)
            model?.onClickModel.Add(name => Pick(model, name));
    }

    /// <summary>Nothing picked, no outline, every piece at its size and clickable.</summary>
    public void Reset()
    {
        _match.Clear();
        foreach (var outline in outlines)
            outline?.Highlighted = false;
        foreach (var model in models)
        {
            model?.Node.KillTweens();
            model?.Node.LocalScale = Vector3.One;
            model?.EnableClick();
        }
    }

    private void Pick(ClickModel? model, string name)
    {
        hint.Hide();
        var outline = Array.Find(outlines, each => each?.SceneObject.Name == name);
        outline?.Highlighted = true;
        if (rightPieces.Contains(name))
        {
            _match.Add(name);
            model?.DisableClick();
            AudioMgr.Instance?.PlayCharacterEffectMusic("Correct");
        }
        else
        {
            SetClickable(_ => false);
            outline?.Color = Wrong;
            model?.Node.LocalScale = Vector3.One;
            model
                ?.Node.ShakeScale(ShakeSeconds, ShakeStrength)
                .Then(() =>
                {
                    outline?.Highlighted = false;
                    SetClickable(each => !_match.Contains(each.SceneObject.Name));
                });
            AudioMgr.Instance?.PlayCharacterEffectMusic("Error");
        }
        picked?.Invoke(rightPieces.Contains(name));
        if (_match.Count < rightPieces.Length)
            return;
        SetClickable(_ => false);
        chosen();
    }

    private void SetClickable(Func<ClickModel, bool> clickable)
    {
        foreach (var model in models)
        {
            if (model is null)
                continue;
            if (clickable(model))
                model.EnableClick();
            else
                model.DisableClick();
        }
    }
}
