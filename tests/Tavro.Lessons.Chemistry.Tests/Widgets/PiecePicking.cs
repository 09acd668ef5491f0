using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>A lesson that takes the pieces of variant "a" and refuses the others, as a gas lesson judges its apparatus.</summary>
public class PiecePicking : ScriptComponent
{
    public List<string> chosen = [];

    public void choose(SceneObject piece)
    {
        chosen.Add(piece.Name);
        var check = piece.Get<GasProduceOfAppCheckController>();
        if (check?.groups.Contains("a") == true)
            check.rightCheck();
        else
            check?.errorCheck();
    }
}
