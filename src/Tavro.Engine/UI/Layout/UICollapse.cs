namespace Tavro.Engine;

/// <summary>
/// Takes no room in its parent's stack or grid while none of its own children shows, as a row of hints does once all
/// of them have given way to something else.
/// </summary>
public sealed class UICollapse : Component
{
    internal bool IsEmpty
    {
        get
        {
            foreach (var child in Node.Children)
                if (child.SceneObject.Active)
                    return false;
            return true;
        }
    }
}
