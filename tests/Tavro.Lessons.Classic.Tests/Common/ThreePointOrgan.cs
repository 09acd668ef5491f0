using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

/// <summary>The least that an organ lesson can be.</summary>
public class ThreePointOrgan() : OrganLesson("【0】", "【1】", "【2】")
{
    public SceneNode? organ;

    protected override SceneNode? Model => organ;
}
